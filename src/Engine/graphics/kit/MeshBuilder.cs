namespace Engine;

/// <summary>
/// Makes a mesh shape by shape, each in the current paint and at the current placement. Any thread may use its own.
/// Solids always face outwards, whichever way round their points are given.
/// </summary>
public sealed partial class MeshBuilder
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    List<BoneWeight>? weights;
    uint colour = Colour.White.Packed, finish;
    Matrix4x4 placement = Matrix4x4.Identity, normalPlacement = Matrix4x4.Identity;
    bool isMirrored;

    /// <summary>While set, says which bones each new vertex follows, given its place in the finished mesh.</summary>
    public Func<Vector3, BoneWeight>? Skin { get; set; }

    public bool IsEmpty => indices.Count == 0;

    public static Mesh Make(Action<MeshBuilder> build)
    {
        var builder = new MeshBuilder();
        build(builder);
        return builder.ToMesh();
    }

    public Mesh ToMesh() => new([.. vertices], [.. indices], weights?.ToArray());

    /// <param name="gloss">0 for plaster, 1 for glass and car paint.</param>
    /// <param name="glow">1 for a lamp, which shade does not darken.</param>
    public MeshBuilder Paint(Colour paint, float gloss = 0, float glow = 0)
    {
        colour = paint.Packed;
        finish = new Colour(gloss, glow, 0, 0).Packed;
        return this;
    }

    /// <summary>Moves what is built until the end of the <c>using</c>. Placements nest.</summary>
    public Placement At(Vector3 position, float yaw = 0) => At(position, Quaternion.Euler(0, yaw, 0));

    public Placement At(Vector3 position, Quaternion rotation, Vector3? scale = null)
    {
        var outer = new Placement(this, placement);
        Place(new Pose(position, rotation, scale ?? Vector3.One).Matrix * placement);
        return outer;
    }

    /// <summary>Builds it as given, and again mirrored across x = 0.</summary>
    public MeshBuilder Mirror(Action buildHalf)
    {
        buildHalf();
        using (At(Vector3.Zero, Quaternion.Identity, new(-1, 1, 1)))
            buildHalf();
        return this;
    }

    /// <summary>Copies in a finished mesh with its own paint.</summary>
    public MeshBuilder Append(Mesh mesh)
    {
        int first = vertices.Count;
        for (int i = 0; i < mesh.Vertices.Length; i++)
            Add(mesh.Vertices[i], mesh.Weights?[i]);
        for (int i = 0; i < mesh.Indices.Length; i += 3)
            Join(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        return this;
    }

    /// <summary>One vertex, for shapes that the kit lacks. Returns the number that <see cref="Join"/> takes.</summary>
    public int Point(Vector3 position, Vector3 normal, Vector2 uv = default, Colour? paint = null) =>
        Add(new(position, normal, uv, paint?.Packed ?? colour, finish), weight: null);

    /// <summary>A triangle between three vertices, clockwise seen from the front.</summary>
    public void Join(int a, int b, int c) => indices.AddRange(isMirrored ? [a, c, b] : (ReadOnlySpan<int>)[a, b, c]);

    /// <summary>Clockwise seen from the front.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Direction(Vector3.Cross(b - a, c - a));
        Join(Point(a, normal), Point(b, normal), Point(c, normal));
        return this;
    }

    /// <summary>Seen from the front: bottom left, top left, top right, bottom right. The texture's area is the whole by default.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Rect? uv = null)
    {
        var normal = Direction(Vector3.Cross(c - a, d - b));
        var area = uv ?? new Rect(0, 0, 1, 1);
        int first = Point(a, normal, area.Min);
        Point(b, normal, new(area.X, area.Max.Y));
        Point(c, normal, area.Max);
        Point(d, normal, new(area.Max.X, area.Y));
        Join(first, first + 1, first + 2);
        Join(first, first + 2, first + 3);
        return this;
    }

    /// <summary>A flat face of any outline that does not cross itself, turned towards <paramref name="facing"/>.</summary>
    public MeshBuilder Face(ReadOnlySpan<Vector3> corners, Vector3 facing)
    {
        var normal = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        normal = Direction(normal) * Maths.Sign(Vector3.Dot(normal, facing));
        if (normal == Vector3.Zero)
            return this;

        Vector3 across = normal.Perpendicular, along = Vector3.Cross(normal, across);
        var flat = new Vector2[corners.Length];
        int first = vertices.Count;
        for (int i = 0; i < corners.Length; i++)
        {
            flat[i] = new(Vector3.Dot(corners[i] - corners[0], across), Vector3.Dot(corners[i] - corners[0], along));
            Point(corners[i], normal, corners[i].XZ);
        }
        foreach (var (a, b, c) in Outline.Triangulate(flat))
            Join(first + a, first + b, first + c);
        return this;
    }

    /// <summary>A level face looking up, from an outline on the map.</summary>
    public MeshBuilder Floor(Vector2[] outline, float height) => Face(Outline.Level(outline, height), Vector3.Up);

    int Add(Vertex vertex, BoneWeight? weight)
    {
        vertex = vertex with
        {
            Position = Vector3.Transform(vertex.Position, placement),
            Normal = Direction(Vector3.TransformNormal(vertex.Normal, normalPlacement)),
        };
        weight ??= Skin?.Invoke(vertex.Position);
        if (weight is not null)
            weights ??= [.. new BoneWeight[vertices.Count]];
        weights?.Add(weight ?? default);
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    void Place(in Matrix4x4 matrix)
    {
        placement = matrix;
        isMirrored = matrix.GetDeterminant() < 0;
        normalPlacement = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
    }

    /// <summary>The cross products of small faces are far shorter than what <c>Normalized</c> accepts.</summary>
    static Vector3 Direction(Vector3 v) => v.Length() is > 1e-12f and var length ? v / length : Vector3.Zero;

    public readonly ref struct Placement(MeshBuilder builder, Matrix4x4 outer)
    {
        public void Dispose() => builder.Place(outer);
    }
}
