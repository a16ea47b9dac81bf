namespace Engine;

/// <summary>
/// A rectangle anchored in its parent's, with y up. It keeps its object's transform at its pivot, and follows when that is moved.
/// Between anchors that coincide, and in a layout, a side with no <see cref="Extent"/> is as long as the content needs.
/// </summary>
public sealed partial class Element : Widget
{
    Vector2 anchorPoint, offset;
    Vector3 placedAt;

    internal Element() { }

    /// <summary>Fractions of the parent, from its bottom left.</summary>
    public Vector2 AnchorMin { get; set; } = Vector2.Zero;
    public Vector2 AnchorMax { get; set; } = Vector2.One;

    /// <summary>The point that it is placed by, turns about and scales from, as a fraction of itself.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>Its size beyond the space between the anchors; negative for margins.</summary>
    public Vector2 Extent { get; set; }

    /// <summary>Its share of the room left over in a <see cref="StackLayout"/>.</summary>
    public float Grow { get; set; }

    /// <summary>Keeps to its anchors although the parent has a layout.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => Transform.LocalPosition == placedAt ? offset : Transform.LocalPosition.AsVector2() - anchorPoint;
        set => PlaceAt(anchorPoint, value);
    }

    /// <summary>About its pivot, in its own units.</summary>
    public Rect Rect
    {
        get
        {
            Resolve(Parent?.Rect ?? default);
            return Area;
        }
    }

    public Vector2 Size => Rect.Size;

    /// <summary>Degrees anticlockwise.</summary>
    public float Angle
    {
        get => 2 * MathF.Atan2(Transform.LocalRotation.Z, Transform.LocalRotation.W) * Maths.Rad2Deg;
        set => Transform.LocalRotation = Quaternion.Euler(0, 0, value);
    }

    /// <summary>The pixels that it covers, from the bottom left, as if it were not turned.</summary>
    public Rect ScreenRect => ToScreen(Rect);

    internal bool IsRoot { get; set; }

    /// <summary><see cref="Rect"/> as last worked out.</summary>
    internal Rect Area { get; private set; }

    /// <summary>The place that the parent's layout gave it.</summary>
    internal Rect? Slot { get; set; }

    internal Element? Parent => IsRoot ? null : Transform.Parent?.Object.ElementIfAny;

    /// <summary>A point of the screen in the units of <see cref="Rect"/>.</summary>
    public Vector2 ToLocal(Vector2 pixel) => Transform.InverseTransformPoint(new(pixel, 0)).AsVector2();

    public bool Contains(Vector2 pixel) => Transform.Scale is { X: not 0, Y: not 0 } && Area.Contains(ToLocal(pixel));

    internal Rect ToScreen(Rect local) => Rect.Around(
        Transform.TransformPoint(new(local.Centre, 0)).AsVector2(), Vector2.Abs(local.Size * Transform.Scale.AsVector2()));

    internal float WantedWidth => Extent.X > 0 ? Extent.X : Content?.WantedWidth ?? 0;

    internal float WantedHeight(float width) => Extent.Y > 0 ? Extent.Y : Content?.WantedHeight(width) ?? 0;

    IContent? Content => Get<IContent>();

    /// <summary>Places it and everything active beneath it.</summary>
    internal void Arrange()
    {
        Resolve(Parent?.Area ?? default);
        RememberPose();
        var layout = Get<Layout>() is { IsInUse: true } found ? found : null;
        layout?.Arrange(Area);
        foreach (var child in Transform.Children)
        {
            if (!child.Object.IsActiveSelf)
                continue;

            var element = child.Object.Element;
            if (layout is null || element.IgnoresLayout)
                element.Slot = null;
            element.Arrange();
        }
    }

    protected override void OnActivate() => Resolve(Parent?.Area ?? default);

    void Resolve(Rect parent)
    {
        if (IsRoot)
        {
            Transform.LocalScale = new(Canvas.Scale);
            Occupy(Screen.Size / Canvas.Scale, Screen.Size / 2, Vector2.Zero);
        }
        else if (Slot is { } slot)
        {
            Occupy(slot.Size, slot.Min + slot.Size * Pivot, Vector2.Zero);
        }
        else
        {
            var span = (AnchorMax - AnchorMin) * parent.Size;
            float width = AnchorMin.X == AnchorMax.X ? WantedWidth : span.X + Extent.X;
            float height = AnchorMin.Y == AnchorMax.Y ? WantedHeight(width) : span.Y + Extent.Y;
            Occupy(Vector2.Max(new(width, height), Vector2.Zero), parent.Min + AnchorMin * parent.Size + span * Pivot, AnchoredPosition);
        }
    }

    void Occupy(Vector2 size, Vector2 anchor, Vector2 position)
    {
        Area = new(-size.X * Pivot.X, -size.Y * Pivot.Y, size.X, size.Y);
        PlaceAt(anchor, position);
    }

    void PlaceAt(Vector2 anchor, Vector2 position)
    {
        (anchorPoint, offset) = (anchor, position);
        Transform.LocalPosition = placedAt = new(anchor + position, 0);
    }
}
