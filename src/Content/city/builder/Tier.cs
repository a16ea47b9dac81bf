namespace Content.City;

/// <summary>How far away, and at what cost, a piece of the city is drawn.</summary>
public enum Tier
{
    /// <summary>Walls and roofs: seen from anywhere, and casting shadows.</summary>
    Mass,

    /// <summary>Awnings, tanks, fences: casting shadows, and dropped beyond about 170 m.</summary>
    Detail,

    /// <summary>What lies flat on something else, such as paint, doors and signs: no shadow, and dropped beyond about 130 m.</summary>
    Trim,

    /// <summary>Seen from anywhere, with no shadow.</summary>
    Ground,
}
