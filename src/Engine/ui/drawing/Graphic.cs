namespace Engine;

/// <summary>Something drawn in an element's rectangle.</summary>
public abstract class Graphic : Widget
{
    public Colour Colour = Colour.White;

    /// <summary>Takes the pointer from whatever lies beneath.</summary>
    public bool BlocksPointer;
    public FillMethod FillMethod;

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float FillAmount = 1;

    /// <summary>Towards white above 0 and towards black below, as its control is hovered or pressed.</summary>
    internal float Light { get; set; }

    internal void Render(Painter painter, Vector2 size)
    {
        var whole = new Rect(0, 0, size.X, size.Y);
        if (FillAmount <= 0 || size.X <= 0 || size.Y <= 0 || painter.IsOutOfSight(whole))
            return;
        if (FillAmount >= 1)
        {
            Draw(painter, whole);
            return;
        }

        painter.Save();
        if (FillMethod == FillMethod.Radial)
            painter.ClipToWedge(whole, FillAmount * 360);
        else if (FillMethod == FillMethod.Vertical)
            painter.Clip(whole with { Y = size.Y * (1 - FillAmount), Height = size.Y * FillAmount });
        else
            painter.Clip(whole with { Width = size.X * FillAmount });
        Draw(painter, whole);
        painter.Restore();
    }

    /// <summary>For each picture. The area starts at its top left corner, and y runs down.</summary>
    protected abstract void Draw(Painter painter, Rect area);

    private protected Colour Lit(Colour colour) =>
        Light == 0 ? colour : Colour.Lerp(colour, Light > 0 ? Colour.White : Colour.Black, MathF.Abs(Light));
}
