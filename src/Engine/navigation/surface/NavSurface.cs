namespace Engine;

/// <summary>All the ground that can be walked on, as patches that know their neighbours. A <see cref="NavBaker"/> makes it, once.</summary>
public sealed class NavSurface
{
    /// <summary>The area of all that lies in no other.</summary>
    public const string DefaultArea = "Walkable";

    const int AnyIsland = -1;

    /// <summary>Metres by which a line may stray from the patches, since paths run along their very edges.</summary>
    const float Slack = 0.02f;
    const int MostPatchesInLine = 512;

    readonly TileGrid grid;
    readonly NavPatch[] patches;
    readonly int[] tileStarts;
    readonly PatchGraph graph;

    internal NavSurface(TileGrid grid, NavPatch[][] tiles, NavArea[] areas)
    {
        this.grid = grid;
        Areas = areas;
        patches = [.. tiles.SelectMany(tile => tile)];
        tileStarts = new int[tiles.Length + 1];
        for (int i = 0; i < tiles.Length; i++)
            tileStarts[i + 1] = tileStarts[i] + tiles[i].Length;
        graph = new(patches);
        Planner = new(this);
    }

    public IReadOnlyList<NavArea> Areas { get; }
    public ReadOnlySpan<NavPatch> Patches => patches;

    /// <summary>For the main thread only.</summary>
    internal PathPlanner Planner { get; }

    /// <summary>The nearest point of it, if there is any within that many metres.</summary>
    public bool Sample(Vector3 position, float reach, out NavPoint point) => Sample(position, reach, AnyIsland, out point);

    /// <summary>The same, among the points that can be walked to from another.</summary>
    public bool SampleReachable(in NavPoint from, Vector3 position, float reach, out NavPoint point) =>
        Sample(position, reach, graph.IslandOf(from.Patch), out point);

    /// <summary>Whether one can walk from the one to the other in a straight line.</summary>
    public bool IsStraight(in NavPoint from, in NavPoint to) => IsStraight(from, to, costs: default);

    /// <summary>The same, through no area that costs more than the cheaper end.</summary>
    internal bool IsStraight(in NavPoint from, in NavPoint to, ReadOnlySpan<float> costs)
    {
        float dearest = costs.IsEmpty ? 0 : MathF.Min(costs[patches[from.Patch].Area], costs[patches[to.Patch].Area]);
        return Walk(from, to.Position.XZ, costs, dearest, out var end) && MathF.Abs(end.Position.Y - to.Position.Y) < NavBaker.Headroom / 2;
    }

    /// <summary>Follows a straight line from patch to patch. False if it leaves the surface or meets an area dearer than allowed.</summary>
    internal bool Walk(in NavPoint from, Vector2 to, ReadOnlySpan<float> costs, float dearest, out NavPoint end)
    {
        var start = from.Position.XZ;
        var (patch, previous, reached) = (from.Patch, -1, Crossing(from.Patch, start, to).Leave);
        for (int steps = 0; reached < 1 && patch >= 0 && steps < MostPatchesInLine; steps++)
        {
            // A line through a corner passes a side neighbour without getting any further, so standing still is allowed.
            var (next, furthest) = (-1, reached);
            foreach (int neighbour in NeighboursOf(patch))
            {
                var (enter, leave) = Crossing(neighbour, start, to);
                bool isAllowed = neighbour != previous && (costs.IsEmpty || costs[patches[neighbour].Area] <= dearest);
                if (isAllowed && enter <= reached && leave >= furthest)
                    (next, furthest) = (neighbour, leave);
            }
            (previous, patch, reached) = (patch, next, furthest);
        }

        end = reached >= 1 ? PointOn(patch, to) : from;
        return reached >= 1;
    }

    internal ReadOnlySpan<int> NeighboursOf(int patch) => graph.NeighboursOf(patch);

    internal NavPoint PointOn(int patch, Vector2 point) =>
        new(patches[patch].Nearest(point), Areas[patches[patch].Area].Name) { Patch = patch };

    (float Enter, float Leave) Crossing(int patch, Vector2 from, Vector2 to) =>
        MapLine.Through(from, to, patches[patch].Min - new Vector2(Slack), patches[patch].Max + new Vector2(Slack));

    bool Sample(Vector3 position, float reach, int island, out NavPoint point)
    {
        var (nearest, nearestSquared) = (-1, reach * reach);
        var (left, bottom, right, top) = grid.Under(position.XZ - new Vector2(reach), position.XZ + new Vector2(reach));
        for (int row = bottom; row <= top && left <= right; row++)
        {
            for (int i = tileStarts[row * grid.Columns + left]; i < tileStarts[row * grid.Columns + right + 1]; i++)
            {
                float squared = Vector3.DistanceSquared(patches[i].Nearest(position.XZ), position);
                if (squared <= nearestSquared && (island == AnyIsland || graph.IslandOf(i) == island))
                    (nearest, nearestSquared) = (i, squared);
            }
        }

        point = nearest >= 0 ? PointOn(nearest, position.XZ) : default;
        return nearest >= 0;
    }
}
