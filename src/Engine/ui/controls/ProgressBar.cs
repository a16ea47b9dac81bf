namespace Engine;

/// <summary>Shows a fraction by the width of a graphic within its parent.</summary>
public sealed class ProgressBar : Widget
{
    public required Graphic Fill;

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
            Fill.Element.AnchorMax = new(field, 1);
        }
    }
}
