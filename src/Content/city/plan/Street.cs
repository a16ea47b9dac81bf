namespace Content.City;

/// <summary>One straight, two-way stretch between two junctions.</summary>
public sealed class Street(string name, StreetKind kind, Junction from, Junction to)
{
    public string Name { get; } = name;
    public StreetKind Kind { get; } = kind;
    public Junction From { get; } = from;
    public Junction To { get; } = to;
    public Edge Line => new(From.Position, To.Position);

    public Junction OtherEnd(Junction end) => end == From ? To : From;

    /// <summary>The centre line, run from that end.</summary>
    public Edge Leaving(Junction end) => end == From ? Line : Line.Reversed;

    /// <summary>How far from the junction at that end the street has kerbs on both sides; 0 at a mere bend.</summary>
    public float MouthAt(Junction end)
    {
        const float NearlyOpposite = -0.85f;
        float mouth = 0;
        foreach (var other in end.Streets.Where(other => other != this && end.IsCrossing))
        {
            float cosine = Vector2.Dot(Leaving(end).Direction, other.Leaving(end).Direction);
            if (cosine > NearlyOpposite)
                mouth = MathF.Max(mouth, (other.Kind.HalfWidth + Kind.HalfWidth * cosine) / MathF.Sqrt(1 - cosine * cosine));
        }
        return mouth;
    }

    /// <summary>The zebra crossing at that end, from the walking line on one side to that on the other; none at a bend.</summary>
    public Edge? ZebraAt(Junction end)
    {
        float along = MouthAt(end) + CityPlan.WalkingLineFromKerb, reach = Kind.HalfWidth + CityPlan.WalkingLineFromKerb;
        return end.IsCrossing ? new(Leaving(end).At(along, -reach), Leaving(end).At(along, reach)) : null;
    }
}
