using Content.Screens;

namespace Content.Catalogue;

/// <summary>The pictures of items, each made when it is first shown.</summary>
static class ItemPictures
{
    const int Side = 256;

    /// <summary>
    /// Of something that faces +z: from before it, a little from its left and from above. Angles are in degrees. A pair that is
    /// worn far apart, such as gloves, is shown side by side.
    /// </summary>
    public static LazySprite Of(Func<Mesh> model, float turn = 25, float tilt = 15, int width = Side) => new(width, Side, (w, h) =>
        MeshPicture.Take(Turned(Gathered(model()), Quaternion.Euler(-tilt, 0, 0) * Quaternion.Euler(0, 180 + turn, 0)), w, h));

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

    /// <summary>
    /// The left and the right of a pair brought together until a quarter of the wider one lies between them, when more than
    /// its width did, so that the picture holds the pair and not the space between the hands. Anything that crosses the middle
    /// is one thing, and stays as it is.
    /// </summary>
    static Mesh Gathered(Mesh mesh)
    {
        float leftMost = float.MaxValue, leftInner = float.MinValue, rightInner = float.MaxValue, rightMost = float.MinValue;
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            int lefts = 0;
            foreach (int index in mesh.Indices.AsSpan(i, 3))
            {
                float x = mesh.Vertices[index].Position.X;
                if (x < 0)
                    (lefts, leftMost, leftInner) = (lefts + 1, MathF.Min(leftMost, x), MathF.Max(leftInner, x));
                else
                    (rightInner, rightMost) = (MathF.Min(rightInner, x), MathF.Max(rightMost, x));
            }
            if (lefts is 1 or 2)
                return mesh;
        }

        float width = MathF.Max(leftInner - leftMost, rightMost - rightInner), gap = rightInner - leftInner;
        if (leftMost > leftInner || rightInner > rightMost || gap <= width)
            return mesh;

        float shift = (gap - width / 4) / 2;
        return new(Array.ConvertAll(mesh.Vertices, vertex =>
            vertex with { Position = vertex.Position + new Vector3(vertex.Position.X < 0 ? shift : -shift, 0, 0) }), mesh.Indices);
    }

    static Mesh Turned(Mesh mesh, Quaternion turn) => new(
        Array.ConvertAll(mesh.Vertices, vertex => vertex with { Position = turn * vertex.Position, Normal = turn * vertex.Normal }),
        mesh.Indices);
}
