namespace Engine;

/// <summary>Makes a cheap stand-in for a mesh, good enough from far away.</summary>
public static class MeshCoarsener
{
    /// <summary>Gathers the corners within each cell of a grid at their middle, and drops the triangles that this collapses.</summary>
    public static Mesh Coarsened(this Mesh mesh, Vector3 cellSize)
    {
        var cells = Enumerable.Range(0, mesh.Vertices.Length).GroupBy(i => CellOf(mesh.Vertices[i].Position / cellSize));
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
                .DistinctBy(triangle => Turned(gathered[triangle[0]].Leader, gathered[triangle[1]].Leader, gathered[triangle[2]].Leader))
                .SelectMany(triangle => triangle),
        ];
        int[] kept = [.. corners.Distinct().Order()];

        // Corners that share a cell must share their bones too, or the skin would tear.
        return new(
            [.. kept.Select(i => mesh.Vertices[i] with { Position = gathered[i].Middle })],
            [.. corners.Select(i => Array.BinarySearch(kept, i))],
            mesh.Weights is { } weights ? [.. kept.Select(i => weights[gathered[i].Leader])] : null);
    }

    static (int, int, int) CellOf(Vector3 point) => (Maths.FloorToInt(point.X), Maths.FloorToInt(point.Y), Maths.FloorToInt(point.Z));

    /// <summary>The same for a triangle whichever corner it starts at, but not for its back.</summary>
    static (int, int, int) Turned(int a, int b, int c) => a < b && a < c ? (a, b, c) : b < c ? (b, c, a) : (c, a, b);
}
