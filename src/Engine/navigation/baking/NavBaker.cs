namespace Engine;

/// <summary>
/// Finds the walkable surface of some scenery: it sorts the triangles into columns of cells, takes every floor with room above it,
/// keeps a cell away from walls and drops, and covers what is left with rectangles. Only adding colliders needs the main thread.
/// </summary>
/// <param name="region">Nothing outside it is walkable.</param>
public sealed class NavBaker(Bounds region)
{
    /// <summary>In metres: the grain of the surface, the room that a walker needs above it, and the highest step that it takes.</summary>
    public const float CellSize = 0.5f, Headroom = 1.8f, StepHeight = 0.38f;

    /// <summary>In degrees.</summary>
    public const float SteepestSlope = 37;

    static readonly Mesh Cube = MeshBuilder.Make(mesh => mesh.Box(Vector3.Zero, Vector3.One));

    readonly TileGrid grid = TileGrid.Covering(region);
    readonly List<Triangle> triangles = [];
    readonly List<NavArea> areas = [new(NavSurface.DefaultArea)];
    readonly List<AreaVolume> volumes = [];

    /// <summary>Adds a mesh whose vertices are in the world.</summary>
    public void Add(Mesh mesh) => Add(mesh, Matrix4x4.Identity);

    public void AddBox(Vector3 centre, Vector3 size, Quaternion rotation) =>
        Add(Cube, Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(centre));

    /// <summary>Adds the solid colliders under the object that belong to no body.</summary>
    public void AddColliders(SceneObject root)
    {
        List<Vector3> corners = [];
        foreach (var collider in root.GetAllInChildren<Collider>(includeInactive: true).Where(c => !c.IsTrigger && c.Body is null))
            collider.AppendTriangles(corners);
        triangles.AddRange(corners.Chunk(3).Select(face => new Triangle(face[0], face[1], face[2])));
    }

    /// <summary>Gives the ground inside the box to the area. Where boxes overlap, the last one counts.</summary>
    public void MarkArea(NavArea area, Bounds volume)
    {
        if (!areas.Contains(area))
            areas.Add(area);
        volumes.Add(new(volume, areas.IndexOf(area)));
    }

    /// <summary>Bakes the tiles side by side; the result never varies.</summary>
    public NavSurface Bake()
    {
        var trianglesByTile = SortIntoTiles();
        var tiles = new NavPatch[grid.Count][];
        Parallel.For(0, grid.Count, () => (Field: new HeightField(), Cutter: new PatchCutter()), (tile, _, tools) =>
        {
            tools.Field.Reset(grid.CornerOf(tile));
            foreach (int index in trianglesByTile[tile])
                tools.Field.Add(triangles[index]);
            tiles[tile] = tools.Cutter.Cut(tools.Field, region, volumes);
            return tools;
        }, static _ => { });
        return new(grid, tiles, [.. areas]);
    }

    /// <summary>Adds a mesh that the matrix places in the world.</summary>
    public void Add(Mesh mesh, Matrix4x4 place)
    {
        Vector3 Corner(int index) => Vector3.Transform(mesh.Vertices[mesh.Indices[index]].Position, place);

        for (int i = 0; i < mesh.Indices.Length; i += 3)
            triangles.Add(new(Corner(i), Corner(i + 1), Corner(i + 2)));
    }

    List<int>[] SortIntoTiles()
    {
        List<int>[] byTile = [.. Enumerable.Range(0, grid.Count).Select(_ => new List<int>())];
        for (int i = 0; i < triangles.Count; i++)
        {
            // A tile also sees the cells just beyond its edge.
            var reach = triangles[i].Bounds.Grown(CellSize);
            if (!reach.Intersects(region) || triangles[i].Normal == Vector3.Zero)
                continue;

            var (left, bottom, right, top) = grid.Under(reach.Min.XZ, reach.Max.XZ);
            for (int row = bottom; row <= top; row++)
            {
                for (int column = left; column <= right; column++)
                    byTile[row * grid.Columns + column].Add(i);
            }
        }
        return byTile;
    }
}
