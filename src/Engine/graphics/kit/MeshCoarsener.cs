namespace Engine;

/// <summary>Makes a cheap stand-in for a mesh, good enough from far away.</summary>
public static class MeshCoarsener
{
    /// <summary>Gathers the corners within each cell of a grid at their middle, and drops the triangles that this collapses.</summary>
    public static Mesh Coarsened(this Mesh mesh, Func<Vector3, Vector3> cellSizeAt)
    {
        var cells = Enumerable.Range(0, mesh.Vertices.Length).GroupBy(i => CellOf(mesh.Vertices[i].Position, cellSizeAt));
        var gathered = new (int Leader, Vector3 Middle)[mesh.Vertices.Length];
        foreach (var cell in cells)
        {
            var middle = cell.Aggregate(Vector3.Zero, (sum, i) => sum + mesh.Vertices[i].Position) / cell.Count();
            foreach (int i in cell)
                gathered[i] = (cell.First(), middle);
        }

        int[] corners =
        [
            .. mesh.Indices.Chunk(3)
                .Where(triangle => triangle.DistinctBy(i => gathered[i].Leader).Count() == 3)
                .GroupBy(triangle => Turned(gathered[triangle[0]].Leader, gathered[triangle[1]].Leader, gathered[triangle[2]].Leader))
                .SelectMany(layers => layers.MaxBy(triangle => triangle.Sum(StandsOutBy))!),
        ];
        int[] kept = [.. corners.Distinct().Order()];

        // Corners that share a cell must share their bones too, or the skin would tear.
        return new(
            [.. kept.Select(i => mesh.Vertices[i] with { Position = gathered[i].Middle })],
            [.. corners.Select(i => Array.BinarySearch(kept, i))],
            mesh.Weights is { } weights ? [.. kept.Select(i => weights[gathered[i].Leader])] : null);

        // Of layers that have fallen together, such as a hat and the hair under it, the outermost is the one to be seen.
        float StandsOutBy(int i) => Vector3.Dot(mesh.Vertices[i].Position - gathered[i].Middle, mesh.Vertices[i].Normal);
    }

    static Vector3 CellOf(Vector3 point, Func<Vector3, Vector3> cellSizeAt)
    {
        var size = cellSizeAt(point);
        return Vector3.Round(point / size, MidpointRounding.ToNegativeInfinity) * size;
    }

    /// <summary>The same for a triangle whichever corner it starts at, but not for its back.</summary>
    static (int, int, int) Turned(int a, int b, int c) => a < b && a < c ? (a, b, c) : b < c ? (b, c, a) : (c, a, b);
}
