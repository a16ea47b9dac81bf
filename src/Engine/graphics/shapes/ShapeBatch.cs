using System.Runtime.InteropServices;

namespace Engine;

/// <summary>The triangles of a <see cref="ShapeRenderer"/>. Its lists are reused, so filling it allocates nothing.</summary>
sealed class ShapeBatch
{
    public static readonly Rect WholeTexture = new(0, 0, 1, 1);

    /// <summary>A ribbon any thinner would break into dots, so it is made fainter instead.</summary>
    const float ThinnestPixels = 1.6f;

    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    readonly List<RibbonPoint> ribbon = [];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
    }

    /// <summary>A rectangle that reaches from its centre by <paramref name="right"/> and <paramref name="up"/>.</summary>
    public void Quad(Vector3 centre, Vector3 right, Vector3 up, Colour colour, Rect uv)
    {
        var normal = Vector3.Cross(up, right).Normalized;
        AddRung(centre - right, up, normal, colour, uv.X, uv);
        AddRung(centre + right, up, normal, colour, uv.Max.X, uv);
        JoinLastRungs();
    }

    public void Solid(Mesh mesh, in Pose pose, Colour colour)
    {
        foreach (int index in mesh.Indices)
            indices.Add(vertices.Count + index);
        foreach (var vertex in mesh.Vertices)
        {
            uint paint = (Colour.Unpack(vertex.Colour) * colour).Packed;
            vertices.Add(vertex with { Position = pose.Apply(vertex.Position), Normal = pose.Rotation * vertex.Normal, Colour = paint });
        }
    }

    public void RibbonThrough(in RibbonPoint point) => ribbon.Add(point);

    /// <summary>Lays a band through the points given since the last one, turned to face the camera all the way.</summary>
    public void FinishRibbon(in View view)
    {
        for (int i = 0; i < ribbon.Count && ribbon.Count > 1; i++)
        {
            var (position, width, colour, along) = ribbon[i];
            var heading = (ribbon[Math.Min(i + 1, ribbon.Count - 1)].Position - ribbon[Math.Max(i - 1, 0)].Position).Normalized;
            var toEye = view.Camera.IsOrthographic ? -view.Forward : view.Eye - position;
            float shownWidth = MathF.Max(width, ThinnestPixels * toEye.Length() / view.PixelsPerMetre);
            var faint = colour.WithAlpha(colour.A * MathF.Sqrt(MathF.Max(width, 0) / shownWidth));
            AddRung(position, Vector3.Cross(toEye, heading).Normalized * shownWidth / -2, toEye.Normalized, faint, along, WholeTexture);
            if (i > 0)
                JoinLastRungs();
        }
        ribbon.Clear();
    }

    void AddRung(Vector3 middle, Vector3 reach, Vector3 normal, Colour colour, float u, Rect uv)
    {
        uint paint = colour.Packed;
        vertices.Add(new(middle - reach, normal, new(u, uv.Y), paint, 0));
        vertices.Add(new(middle + reach, normal, new(u, uv.Max.Y), paint, 0));
    }

    void JoinLastRungs()
    {
        int first = vertices.Count - 4;
        indices.AddRange([first, first + 1, first + 3, first, first + 3, first + 2]);
    }
}
