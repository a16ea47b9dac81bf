namespace Engine;

/// <summary>Which patches touch, and which islands they form: two patches of one island have a path between them.</summary>
sealed class PatchGraph
{
    readonly int[] starts, neighbours, islands;

    public PatchGraph(NavPatch[] patches)
    {
        List<(int From, int To)> links = [];
        FindLinks(patches, axis: 0, links);
        FindLinks(patches, axis: 1, links);

        starts = new int[patches.Length + 1];
        foreach (var link in links)
            starts[link.From + 1]++;
        for (int i = 0; i < patches.Length; i++)
            starts[i + 1] += starts[i];

        neighbours = new int[links.Count];
        int[] free = [.. starts];
        foreach (var (from, to) in links)
            neighbours[free[from]++] = to;

        islands = new int[patches.Length];
        NumberIslands();
    }

    public ReadOnlySpan<int> NeighboursOf(int patch) => neighbours.AsSpan(starts[patch]..starts[patch + 1]);

    public int IslandOf(int patch) => islands[patch];

    /// <summary>
    /// Patches keep a cell away from every wall and drop, and floors lie a headroom apart. So two that share a side at about one height
    /// can be walked between.
    /// </summary>
    static void FindLinks(NavPatch[] patches, int axis, List<(int, int)> links)
    {
        var beginningAt = Enumerable.Range(0, patches.Length).GroupBy(i => patches[i].Min[axis])
            .ToDictionary(line => line.Key, line => line.ToArray());
        for (int first = 0; first < patches.Length; first++)
        {
            foreach (int second in beginningAt.GetValueOrDefault(patches[first].Max[axis], []))
            {
                var (low, high) = patches[first].GateTo(patches[second]);
                if (low.X > high.X || low.Y > high.Y || low == high)
                    continue;

                var middle = (low + high) / 2;
                if (MathF.Abs(patches[first].Nearest(middle).Y - patches[second].Nearest(middle).Y) < NavBaker.Headroom / 2)
                    links.AddRange([(first, second), (second, first)]);
            }
        }
    }

    void NumberIslands()
    {
        Stack<int> waiting = [];
        for (int seed = 0, count = 0; seed < islands.Length; seed++)
        {
            if (islands[seed] != 0)
                continue;

            islands[seed] = ++count;
            for (waiting.Push(seed); waiting.TryPop(out int patch);)
            {
                foreach (int neighbour in NeighboursOf(patch))
                {
                    if (islands[neighbour] == 0)
                        waiting.Push(neighbour);
                    islands[neighbour] = count;
                }
            }
        }
    }
}
