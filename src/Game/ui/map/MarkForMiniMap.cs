namespace Game.UI;

/// <summary>Shows its object on the map. Beyond the minimap's reach, an arrow on the rim stands in for the icon.</summary>
public class MarkForMiniMap : Component
{
    /// <summary>Arrows keep this many metres inside the minimap's rim.</summary>
    const float MarkVisibleOffset = 13;

    /// <summary>On the full map an icon grows by the half height divided by this, so that zooming hardly changes its size.</summary>
    const float ScaleCounterReduction = 8;

    public required Sprite IconImage;

    /// <summary>Points north. With none, the mark never shows an arrow.</summary>
    public Sprite? ArrowImage;
    public bool RotateArrow = true;

    /// <summary>The arrow shows at any distance, and not only within <see cref="NotFullMapVisibleRange"/> metres.</summary>
    public bool FullMapArrow = true;
    public float NotFullMapVisibleRange;
    public Colour Color = Colour.White;

    /// <summary>Widths, in metres of the map.</summary>
    public float IconScale = 20, ArrowScale = 90;

    /// <summary>Higher ones lie on top.</summary>
    public float SortLayer;

    MiniMap? miniMap;
    float iconHeading;

    public bool IsDrawing { get; private set; }

    /// <summary>The colour that it has now, which <see cref="ShowIcon"/> puts back to <see cref="Color"/>.</summary>
    public Colour Tint { get; set; }

    /// <summary>While set, it stands in for the width that the icon would have.</summary>
    public float? ForcedScale { get; set; }

    public bool ShowsArrow => ArrowImage is not null && miniMap is { IsFullScreen: false, Target: not null }
        && FromTarget.Length() is var distance && distance > VisibleRange && (FullMapArrow || distance < NotFullMapVisibleRange);

    /// <summary>The icon or the arrow, as it is to be drawn now.</summary>
    public MapIcon Shown => ShowsArrow
        ? new(ArrowImage!, Position - FromTarget + FromTarget.Normalized * VisibleRange, ArrowScale, RotateArrow ? Bearing : 0, Tint)
        : new(ForcedSprite ?? IconImage, Position, ShownWidth, iconHeading, Tint);

    protected Sprite? ForcedSprite { get; set; }
    protected Vector2 Position => Transform.Position.XZ;
    protected float ShownWidth => ForcedScale ?? NaturalScale;
    protected float NaturalScale => IconScale + (miniMap is { IsFullScreen: true } ? miniMap.HalfHeight / ScaleCounterReduction : 0);

    Vector2 FromTarget => Position - miniMap!.Target!.Position.XZ;
    float Bearing => MathF.Atan2(FromTarget.X, FromTarget.Y) * Maths.Rad2Deg;
    float VisibleRange => miniMap!.MiniMapOrthographicSize - MarkVisibleOffset;

    public void ShowIcon() => (IsDrawing, Tint) = (true, Color.WithAlpha(1));

    public void HideIcon() => IsDrawing = false;

    public void RotateIcon(Vector3 eulerRotation) => iconHeading = eulerRotation.Y;

    public virtual bool IsClickableAt(Vector2 point) => false;

    public virtual void MarckOnClick() { }

    protected override void OnActivate()
    {
        miniMap = MiniMap.Current;
        miniMap?.Register(this);
        ShowIcon();
    }

    protected override void OnDeactivate()
    {
        miniMap?.Unregister(this);
        HideIcon();
    }
}
