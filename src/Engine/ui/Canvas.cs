using SkiaSharp;

namespace Engine;

/// <summary>
/// The root of a tree of elements, as large as the window. Its units are those of a 1920 by 1080 picture that just fits,
/// so it is never smaller than that either way. World positions beneath it are pixels from the bottom left. Canvases do not nest.
/// </summary>
public sealed class Canvas : Widget
{
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    static readonly List<Canvas> Running = [];

    /// <summary>Higher orders are drawn on top, and get the pointer first.</summary>
    public int SortOrder;

    /// <summary>Pixels per unit.</summary>
    public static float Scale => MathF.Max(MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y), 0.01f);

    /// <summary>From the bottom to the top.</summary>
    internal static List<Canvas> All => Running;

    public static Canvas Create(string name, int sortOrder = 0) => new SceneObject(name).Add(new Canvas { SortOrder = sortOrder });

    /// <summary>Lays everything out. The tick ends with this; call it sooner to read a fresh layout.</summary>
    public static void ArrangeAll()
    {
        SortKeepingTies();
        for (int i = 0; i < Running.Count; i++)
            Running[i].Element.Arrange();
    }

    /// <summary>Draws the interface, this fraction of the way from the tick before to the last one.</summary>
    /// <param name="card">The graphics context that the surface belongs to.</param>
    internal static void DrawAll(SKCanvas surface, float fraction, GRContext? card = null)
    {
        var painter = Painter.ForScreen(surface, card);
        foreach (var canvas in Running)
            canvas.Element.DrawTree(painter, Element.ScreenToSurface, 1, fraction);
        surface.ResetMatrix();
        painter.Tint = Colour.White;
        Overlay.Draw(painter);
    }

    protected override void OnActivate()
    {
        Running.Add(this);
        Element.Arrange();
    }

    protected override void OnDeactivate() => Running.Remove(this);

    private protected override void OnAttach() => Element.IsRoot = true;

    static void SortKeepingTies()
    {
        for (int sorted = 1; sorted < Running.Count; sorted++)
        {
            for (int i = sorted; i > 0 && Running[i - 1].SortOrder > Running[i].SortOrder; i--)
                (Running[i - 1], Running[i]) = (Running[i], Running[i - 1]);
        }
    }
}
