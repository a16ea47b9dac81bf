using System.Globalization;

namespace Game.Character.Demo;

/// <summary>The tally of the zombie demonstration: worms above, zombies below, on a plate in a corner.</summary>
public sealed class ZombieHUD : Component
{
    public static ZombieHUD? Instance { get => field.OrNull(); private set; }

    public Sprite? HUD;

    /// <summary>Fractions of the screen, from its top left.</summary>
    public Vector2 Position = new(0.02f, 0.8f), Size = new(0.12f, 0.16f), Pos2 = new(0.03f, 0.02f);

    /// <summary>Of the screen's height.</summary>
    public float Size2 = 0.03f;

    public int zombies, worms;

    string text = "0\n\n0";

    public void ZombieKilled() => Count(ref zombies);

    public void WormKilled() => Count(ref worms);

    protected override void OnCreate() => Instance = this;

    protected override void OnOverlay()
    {
        var area = new Rect(Position.X * Screen.Width, Position.Y * Screen.Height, Size.X * Screen.Width, Size.Y * Screen.Height);
        if (HUD is { } plate)
            Overlay.Picture(area, plate);
        var writing = new Rect(area.X + Pos2.X * Screen.Width, area.Y + Pos2.Y * Screen.Height, area.Width, area.Height);
        Overlay.Label(writing, text, size: Screen.Height * Size2);
    }

    void Count(ref int tally)
    {
        tally++;
        text = string.Create(CultureInfo.InvariantCulture, $"{worms}\n\n{zombies}");
    }
}
