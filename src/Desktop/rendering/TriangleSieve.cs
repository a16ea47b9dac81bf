using System.Runtime.InteropServices;

namespace Desktop.Rendering;

/// <summary>
/// The triangles of a large piece of scenery, sorted into cells, from which those worth drawing are picked, nearest first.
/// A software rasteriser spends fifty times as long rejecting a triangle as this does.
/// </summary>
sealed class TriangleSieve
{
    /// <summary>In metres. Anything no larger across is not worth sieving.</summary>
    public const float CellSize = 25;

    /// <summary>In square pixels.</summary>
    const float SmallestArea = 0.25f;

    static readonly List<long> CellOrder = [];

    readonly (Bounds Box, int First, int End)[] cells;
    readonly int[] indices;

    // In the world, and not normalised: a normal's length is twice its triangle's area.
    readonly Vector4[] planes;

    public TriangleSieve(MeshRenderer renderer)
    {
        var (mesh, pose) = (renderer.Mesh!, renderer.Transform.World);
        var points = Array.ConvertAll(mesh.Vertices, vertex => pose.Apply(vertex.Position));
        var byCell = Enumerable.Range(0, mesh.TriangleCount)
            .GroupBy(triangle => Vector2.Round(points[mesh.Indices[triangle * 3]].XZ / CellSize)).ToArray();

        (cells, indices, planes) = (new (Bounds, int, int)[byCell.Length], new int[mesh.Indices.Length], new Vector4[mesh.TriangleCount]);
        int next = 0;
        foreach (var (cell, triangles) in byCell.Index())
        {
            var (box, first) = (Bounds.Empty, next);
            foreach (int triangle in triangles)
            {
                var corners = mesh.Indices.AsSpan(triangle * 3, 3);
                var (a, b, c) = (points[corners[0]], points[corners[1]], points[corners[2]]);
                var normal = Vector3.Cross(b - a, c - a);
                corners.CopyTo(indices.AsSpan(next * 3));
                planes[next++] = new(normal, -Vector3.Dot(normal, a));
                box = box.Including(a).Including(b).Including(c);
            }
            cells[cell] = (box, first, next);
        }
    }

    /// <summary>Picks those that are in view, face it, and are not too small to see.</summary>
    public void PickSeen(in View view, float drawDistance, List<int> picked)
    {
        CellOrder.Clear();
        for (int i = 0; i < cells.Length; i++)
        {
            if (view.Shows(cells[i].Box) && view.DistanceTo(cells[i].Box) is var distance && distance <= drawDistance)
                CellOrder.Add((long)distance << 32 | (uint)i);
        }
        CellOrder.Sort();

        foreach (long entry in CellOrder)
        {
            float distance = entry >> 32, metresPerPixel = distance / view.PixelsPerMetre;
            Pick((int)entry, new(view.Eye, 1), 2 * SmallestArea * metresPerPixel * metresPerPixel * distance, picked);
        }
    }

    /// <summary>Picks those that face the sun within a shadow map's reach.</summary>
    public void PickSunlit(in ShadowBox map, List<int> picked)
    {
        var (reach, toSun) = (map.Reach, new Vector4(map.ToSun, 0));
        for (int i = 0; i < cells.Length; i++)
        {
            if (reach.Touches(cells[i].Box))
                Pick(i, toSun, 2 * SmallestArea * map.TexelMetres * map.TexelMetres, picked);
        }
    }

    void Pick(int cell, Vector4 viewpoint, float least, List<int> picked)
    {
        var (_, first, end) = cells[cell];
        int count = picked.Count;
        CollectionsMarshal.SetCount(picked, count + (end - first) * 3);
        var room = CollectionsMarshal.AsSpan(picked);
        for (int i = first; i < end; i++)
        {
            if (Vector4.Dot(planes[i], viewpoint) > least)
                (room[count++], room[count++], room[count++]) = (indices[i * 3], indices[i * 3 + 1], indices[i * 3 + 2]);
        }
        CollectionsMarshal.SetCount(picked, count);
    }
}
