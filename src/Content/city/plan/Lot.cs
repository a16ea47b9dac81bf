namespace Content.City;

public enum LotUse
{
    /// <summary>Whatever its district is made of.</summary>
    Ordinary,
    Hospital,
    PoliceStation,

    /// <summary>The player's garage on the front, among ordinary buildings.</summary>
    Garage,

    /// <summary>A gang's walled yard opening on the front, among ordinary buildings.</summary>
    GangYard,
    Terminal,
    Hangars,
    Barracks,

    /// <summary>Open ground, with no buildings.</summary>
    Park,
    Square,
}

/// <summary>Level land to build on: a block inside its pavement, or a site by the coast.</summary>
/// <param name="Outline">Anticlockwise, at <see cref="CityPlan.GroundLevel"/>. Mostly four corners, and convex or very nearly.</param>
/// <param name="Front">The edge that its main entrance is on.</param>
public sealed record Lot(string Name, District District, LotUse Use, Vector2[] Outline, Edge Front)
{
    public Edge[] Edges => Edge.Around(Outline);
    public Vector2 Centre => Outline.Aggregate(Vector2.Add) / Outline.Length;
    public bool IsBuiltOn => Use is not (LotUse.Park or LotUse.Square);

    public bool Contains(Vector2 point) => Engine.Outline.Contains(Outline, point);
}
