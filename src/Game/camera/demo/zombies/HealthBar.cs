namespace Game.Character.Demo;

/// <summary>A tall gauge of health out of 100: the full picture over the empty one, shrinking from the top.</summary>
public sealed class HealthBar : Component
{
    const float Width = 50, Height = 200, Full = 100, LowEdge = 0.1f, Shortening = 5;

    public static HealthBar? Instance { get => field.OrNull(); private set; }

    /// <summary>Fractions of the screen, from its top left.</summary>
    public float PosX = 0.02f, PosY = 0.3f;

    public required Sprite HealthBarFull, HealthBarEmpty;

    float health = Full;

    public float Health => health;

    public void SetHealth(float h) => health = h < 0 ? LowEdge : h;

    protected override void OnCreate() => Instance = this;

    protected override void OnOverlay()
    {
        float x = PosX * Screen.Width, y = PosY * Screen.Height;
        Overlay.Picture(new(x, y, Width, Height), HealthBarEmpty);
        float top = Height - Height * health / Full;
        float shortened = health > LowEdge ? Maths.Clamp01(1 - health / Full) * Shortening : 0;
        Overlay.Picture(new(x, y + top, Width, Height - top - shortened), HealthBarFull);
    }
}
