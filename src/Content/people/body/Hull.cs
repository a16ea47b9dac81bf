namespace Content.People;

/// <summary>The shape of a trunk, a limb or a head, as sections in rising order. Skin and clothes are both stretched over it.</summary>
public sealed record Hull(int Sides, params Section[] Sections)
{
    /// <summary>From the space of the sections into the model's.</summary>
    public Pose Pose { get; init; } = Pose.Identity;

    public float Bottom => Sections[0].Level;
    public float Top => Sections[^1].Level;

    public Surface Whole => Span(Bottom, Top);

    public Section SectionAt(float level)
    {
        int upper = Math.Max(1, Array.FindIndex(Sections, section => section.Level >= MathF.Min(level, Top)));
        var (below, above) = (Sections[upper - 1], Sections[upper]);
        return below.Towards(above, Maths.InverseLerp(below.Level, above.Level, level)) with { Level = level };
    }

    public Vector3 At(float level, float degrees, float room = 0) => Pose.Apply(SectionAt(level).Eased(room).At(degrees));

    public Hull Reshaped(Func<Section, Section> change) => this with { Sections = [.. Sections.Select(change)] };

    /// <summary>Wider all round, as a garment is.</summary>
    public Hull Eased(float room) => Reshaped(section => section.Eased(room));

    public Surface Span(float from, float to, Caps caps = Caps.None)
    {
        const float Nearest = 0.004f;
        var between = Sections.Where(section => section.Level > from + Nearest && section.Level < to - Nearest);
        Section[] sections = [SectionAt(from), .. between, SectionAt(to)];
        return Surface.Of(kit => kit.Loft(Array.ConvertAll(sections, Ring), Normals.Smooth, caps)).Placed(Pose);
    }

    /// <summary>A closed ring that stands proud of the hull: a cuff, a belt, a collar.</summary>
    public Surface Band(float from, float to, float room = 0.005f) => Eased(room).Span(from, to, Caps.Both);

    Vector3[] Ring(Section section) => [.. Enumerable.Range(0, Sides).Select(side => section.At(360f * side / Sides))];
}
