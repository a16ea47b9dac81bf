namespace Content.Screens;

/// <summary>Draws a panel's widgets back into their corners for a player who only reads them, and brings them out for fingers.</summary>
sealed class PanelLayout : Component
{
    public const float CompactScale = 0.72f;

    const float ScalePerSecond = 2;

    readonly List<(Element Widget, Vector2 FullPlace)> widgets = [];
    float scale;

    static float WantedScale => Devices.LastUsed == DeviceKind.Touch ? 1 : CompactScale;

    /// <summary>It must have been placed, from a corner.</summary>
    public Element Add(Element widget)
    {
        widgets.Add((widget, widget.AnchoredPosition));
        return widget;
    }

    protected override void OnActivate() => Show(WantedScale);

    protected override void OnFrame()
    {
        // Nothing moves under a finger.
        if (scale != WantedScale && Devices.Fingers.IsEmpty)
            Show(Maths.MoveTowards(scale, WantedScale, ScalePerSecond * Time.RealDelta));
    }

    void Show(float newScale)
    {
        scale = newScale;
        foreach (var (widget, fullPlace) in widgets)
            (widget.AnchoredPosition, widget.Transform.LocalScale) = (fullPlace * scale, new(scale));
    }
}
