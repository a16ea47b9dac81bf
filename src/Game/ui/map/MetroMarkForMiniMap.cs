using Game.GlobalComponent;

namespace Game.UI;

/// <summary>A station's mark. On the metro map a click chooses the station, and a second click travels there.</summary>
public sealed class MetroMarkForMiniMap : MarkForMiniMap
{
    /// <summary>The icon takes clicks over twice its size.</summary>
    const float ColliderScaleRate = 2;

    /// <summary>The chosen station, and the one where the player is.</summary>
    public static readonly Colour SelectedColour = new(0, 1, 0), CurrentColour = new(1, 0.92f, 0.016f);

    public Metro? MainMetro { get => field.OrNull(); set; }

    public void Select() => Tint = SelectedColour;

    public void SetCurrent() => Tint = CurrentColour;

    public void DisableSelected() => Tint = Colour.White;

    /// <summary>The argument stands for the normal icon, which the mark already knows.</summary>
    public void SetNormalSprite(Sprite sprite) => (ForcedSprite, ForcedScale, Tint) = (null, null, Colour.White);

    public void SetMetroSprite(Sprite sprite) => ForcedSprite = sprite;

    public override bool IsClickableAt(Vector2 point) =>
        IsDrawing && Vector2.Abs(point - Position) is var away && MathF.Max(away.X, away.Y) <= ShownWidth * ColliderScaleRate / 2;

    public override void MarckOnClick()
    {
        if (MetroManager.Current is not { InMetro: true } manager || MainMetro is not { } station)
            return;

        if (manager.TerminusMetro == station)
            manager.TakeTheSubway();
        else
            manager.SetTerminus(station);
        MetroPanel.Instance?.CheckSelected();
    }
}
