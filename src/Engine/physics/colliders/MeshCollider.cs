namespace Engine;

/// <summary>
/// Scenery of any shape. Its triangles are solid from the front only, and need not be welded: seams are ridden over, also
/// between two meshes. On a body or as a trigger it counts as the box around it.
/// </summary>
public sealed class MeshCollider : Collider
{
    static readonly List<int> Found = [];

    TriangleTree tree = null!;
    Matrix4x4 toWorld, toLocal;

    public required Mesh Mesh
    {
        get;
        set
        {
            tree = TriangleTree.Of(value);
            Change(ref field, value);
        }
    }

    /// <summary>Does the slow part ahead of time, on any thread.</summary>
    public static void Prepare(Mesh mesh) => TriangleTree.Of(mesh);

    public override Vector3 ClosestPoint(Vector3 point)
    {
        var matrix = Transform.Matrix;
        var nearest = new Separation(point, default, float.MaxValue);
        foreach (ref readonly var face in tree.Triangles)
        {
            var apart = Separation.Between(Convex.Sphere(point, 0), Convex.Of(Transformed(face, matrix)));
            if (apart.Gap < nearest.Gap)
                nearest = apart;
        }
        return nearest.Point;
    }

    public override void AppendTriangles(List<Vector3> corners)
    {
        var matrix = Transform.Matrix;
        foreach (ref readonly var face in tree.Triangles)
        {
            var placed = Transformed(face, matrix);
            corners.AddRange([placed.A, placed.B, placed.C]);
        }
    }

    internal override void FindPieces(in Probe probe, List<Piece> pieces)
    {
        if (Carrier is not null || IsTrigger)
        {
            base.FindPieces(probe, pieces);
            return;
        }

        bool isInPlace = toWorld.IsIdentity;
        Found.Clear();
        tree.Find(isInPlace ? probe : probe.Transformed(toLocal), Found);
        foreach (int index in Found)
            pieces.Add(new(this, index, Convex.Of(isInPlace ? tree.Triangles[index] : Transformed(tree.Triangles[index], toWorld))));
    }

    private protected override Convex ShapeAt(in Pose pose) =>
        Convex.Box(pose.Apply(Mesh.Bounds.Centre), pose.Rotation, Mesh.Bounds.Extents * pose.Scale);

    private protected override Bounds Place(in Pose pose)
    {
        toWorld = pose.Matrix;
        Matrix4x4.Invert(toWorld, out toLocal);
        return base.Place(pose);
    }

    static Triangle Transformed(in Triangle face, in Matrix4x4 matrix) =>
        new(Vector3.Transform(face.A, matrix), Vector3.Transform(face.B, matrix), Vector3.Transform(face.C, matrix));
}
