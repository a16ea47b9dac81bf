namespace Content.City;

/// <summary>The closed loop of pavement around one block, or the one outside the ring road. The streets are on its right.</summary>
public sealed class Pavement
{
    Pavement(PavementCorner[] corners)
    {
        Corners = corners;
        WalkingLine = [.. corners.Select(corner => corner.Inset(CityPlan.WalkingLineFromKerb))];
        Back = [.. corners.Select(corner => corner.Inset(CityPlan.PavementWidth))];
    }

    public PavementCorner[] Corners { get; }

    /// <summary>Where people walk, clear of furniture and walls.</summary>
    public Vector2[] WalkingLine { get; }

    /// <summary>The edge away from the road.</summary>
    public Vector2[] Back { get; }

    /// <summary>The loop that runs clockwise, with the coast behind it.</summary>
    public bool IsOutermost => Outline.SignedArea(Back) < 0;

    /// <summary>The edge of the road, or a line a little behind it, with its street corners rounded.</summary>
    public Vector2[] Kerb(float behind = 0) => [.. Corners.SelectMany(corner => corner.Rounded(behind))];

    /// <summary>Walks along each side of every street, always taking the sharpest turn to the left.</summary>
    internal static List<Pavement> Trace(IEnumerable<Street> streets)
    {
        List<Pavement> loops = [];
        HashSet<(Street, Junction)> walked = [];
        foreach (var (first, start) in streets.SelectMany(street => new[] { (street, street.From), (street, street.To) }))
        {
            List<PavementCorner> corners = [];
            for (var (street, from) = (first, start); walked.Add((street, from));)
            {
                var (arriving, at) = (street, street.OtherEnd(from));
                float back = arriving.Leaving(at).Heading;
                street = at.Streets.Where(next => next != arriving).MinBy(next => Maths.Repeat(next.Leaving(at).Heading - back, 360))!;
                from = at;
                corners.Add(new(at, arriving, street));
            }
            if (corners.Count > 0)
                loops.Add(new([.. corners]));
        }
        return loops;
    }
}
