namespace Content.City;

/// <summary>One owner's share of a block.</summary>
/// <param name="Outline">Anticlockwise, starting with the edges that are on a street.</param>
/// <param name="Streets">How many edges are on a street: two at a corner, else one.</param>
sealed record Plot(Vector2[] Outline, int Streets)
{
    const float AlleyWidth = 6, LeastCornerFrontage = 7, LeastFrontage = 5;

    public bool IsCorner => Streets > 1;
    public Edge[] Fronts => Edge.Around(Outline)[..Streets];
    public Edge[] Backs => Edge.Around(Outline)[Streets..];
    public Edge Front => Fronts.MaxBy(edge => edge.Length);

    /// <summary>Lines a block with plots round a court. The middle of its front is left open, for the way in or for what stands there.</summary>
    public static List<Plot> Around(Lot lot, float depth, float frontage, Dice dice, bool hasWayIn = true)
    {
        var (edges, court) = (lot.Edges, Engine.Outline.Inset(lot.Outline, depth));
        float Along(int side, Vector2 point) => Vector2.Dot(point - edges[side].From, edges[side].Direction);
        float Start(int side) => MathF.Max(Along(side, court[side]), LeastCornerFrontage);
        float End(int side) => MathF.Min(Along(side, court[(side + 1) % court.Length]), edges[side].Length - LeastCornerFrontage);

        List<Plot> plots = [];
        foreach (var (side, edge) in edges.Index())
        {
            int before = (side + edges.Length - 1) % edges.Length;
            Vector2[] inside = [edge.At(Start(side), depth), court[side], edges[before].At(End(before), depth)];
            var back = inside.Where((point, i) => i == 1 || Vector2.Distance(point, court[side]) > 0.01f);
            plots.Add(new([edges[before].At(End(before)), edge.From, edge.At(Start(side)), .. back], Streets: 2));

            float middle = edge.Length / 2, halfGap = GapIn(lot) / 2;
            (float, float)[] runs = hasWayIn && edge == lot.Front
                ? [(Start(side), middle - halfGap), (middle + halfGap, End(side))]
                : [(Start(side), End(side))];
            foreach (var (start, end) in runs.Where(run => run.Item2 - run.Item1 >= LeastFrontage))
                plots.AddRange(Row(start, end, frontage, dice).Select(span => new Plot(edge.Strip(span.Start, span.End, 0, depth), Streets: 1)));
        }
        return plots;
    }

    static float GapIn(Lot lot) => lot.Use switch
    {
        LotUse.GangYard => GangYard.Width,
        LotUse.Garage => RepairShop.SiteWidth,
        _ => AlleyWidth,
    };

    static IEnumerable<(float Start, float End)> Row(float start, float end, float frontage, Dice dice)
    {
        int count = Math.Max(1, Maths.RoundToInt((end - start) / frontage));
        float[] cuts = [start, .. Enumerable.Range(1, count - 1).Select(i => Maths.Lerp(start, end, (i + dice.Range(-0.13f, 0.13f)) / count)), end];
        return cuts.Zip(cuts.Skip(1));
    }
}
