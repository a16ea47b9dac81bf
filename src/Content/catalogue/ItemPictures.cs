using Content.Screens;

namespace Content.Catalogue;

/// <summary>The pictures of items, each made when it is first shown.</summary>
static class ItemPictures
{
    const int Side = 256;

    /// <summary>Of something that faces +z: from before it, a little from its left and from above. Angles are in degrees.</summary>
    public static LazySprite Of(Func<Mesh> model, float turn = 25, float tilt = 15, int width = Side) => new(width, Side, (w, h) =>
        MeshPicture.Take(Turned(model(), Quaternion.Euler(-tilt, 0, 0) * Quaternion.Euler(0, 180 + turn, 0)), w, h));

    /// <summary>For what has no shape of its own: its sign, on a medal.</summary>
    public static LazySprite Medal(Icon sign, Colour colour, Icon? note = null) => new(Side, Side, (w, h) => Texture.Paint(w, h, painter =>
    {
        var middle = new Vector2(Side / 2f);
        painter.Circle(middle, 116, colour.Shaded(1.25f));
        painter.Circle(middle, 106, Brush.Linear(new(0, 0), colour, new(0, Side), colour.Shaded(0.5f)));
        painter.Picture(sign, new(50, 50, 156, 156));
        if (note is null)
            return;

        painter.Circle(new(202, 202), 50, Palette.White);
        painter.Circle(new(202, 202), 44, Palette.Ink);
        painter.Picture(note, new(171, 171, 62, 62), Theme.Accent);
    }));

    static Mesh Turned(Mesh mesh, Quaternion turn) => new(
        Array.ConvertAll(mesh.Vertices, vertex => vertex with { Position = turn * vertex.Position, Normal = turn * vertex.Normal }),
        mesh.Indices);
}
