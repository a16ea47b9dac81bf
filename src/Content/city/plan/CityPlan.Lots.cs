/*
 * Makes the city's lots. Blocks names a point inside each street block and Block takes the outline
 * from the pavement around it; CoastalSites gives rectangles for ground outside the ring of
 * streets. Both end in Facing, which picks the front edge. The static constructor calls them once
 * Pavements is set, and other code then finds lots by name, so renaming one means changing its
 * LotNamed calls.
 */
namespace Content.City;

public static partial class CityPlan
{
    /// <summary>
    /// Field initialisers run before the body of the static constructor, so these are ready when it
    /// calls Blocks. South and West must follow the two they negate.
    /// </summary>
    static readonly Vector2 North = Vector2.UnitY, East = Vector2.UnitX, South = -North, West = -East;

    /// <summary>
    /// The coordinates need only fall somewhere inside the block, since the streets decide its
    /// shape. Two entries in one block would give two lots on the same ground.
    /// </summary>
    static Lot[] Blocks() =>
    [
        Block("Meridian Tower", 10, 8, District.Downtown, West),
        Block("Crown Court", 10, 100, District.Downtown, West),
        Block("Exchange", 110, 8, District.Downtown, South),
        Block("Atlas Centre", 110, 100, District.Downtown, South),
        Block("Grand Plaza", 10, -88, District.Downtown, West),
        Block("Harbour Point", 110, -88, District.Downtown, North),
        Block("Park View", -105, -85, District.Downtown, North),

        Block("Meridian Park", -105, 55, District.Park, East, LotUse.Park),
        Block("Meridian General", -105, 198, District.Midtown, South, LotUse.Hospital),
        Block("Northgate", 10, 198, District.Midtown, West),
        Block("Lantern Court", 110, 198, District.Midtown, South, LotUse.GangYard),
        Block("First Precinct", 215, -88, District.Midtown, North, LotUse.PoliceStation),
        Block("Foundry Flats", 215, 8, District.Midtown, South),

        Block("Cold Store", 215, 198, District.Docks, East),
        Block("Scrap Yard", 215, 100, District.Docks, East, LotUse.GangYard),

        Block("Corn Market", 115, -175, District.OldTown, North),
        Block("Customs House", 218, -175, District.OldTown, East),
        Block("Clock Square", 140, -250, District.OldTown, North, LotUse.Square),
        Block("Vintners' Yard", 225, -252, District.OldTown, East, LotUse.GangYard),
        Block("Sailmakers", 75, -295, District.OldTown, West),
        Block("Net Lofts", 152, -330, District.OldTown, South),
        Block("Fish Market", 225, -325, District.OldTown, South),

        Block("Grand Marine", 15, -195, District.Seafront, West),
        Block("Palm Court", -100, -170, District.Seafront, North, LotUse.Garage),
        Block("Flamingo", -203, -170, District.Seafront, South),
        Block("Sandpiper", -285, -180, District.Seafront, South),

        Block("Rose Gardens", -212, -85, District.Suburbs, East),
        Block("Sunset Close", -300, -92, District.Suburbs, North),
        Block("Elm Row", -218, 5, District.Suburbs, East),
        Block("Cliff Cottages", -312, 0, District.Suburbs, West),
        Block("Orchard Close", -215, 100, District.Suburbs, East),
        Block("Hillside", -305, 97, District.Suburbs, West),
        Block("Larkfield", -212, 197, District.Suburbs, East),
        Block("Rusty Acres", -288, 185, District.Suburbs, South, LotUse.GangYard),
    ];

    /// <summary>
    /// Each rectangle is the least x and z, then width and depth. Barracks must stay inside the
    /// ArmyYard rectangle.
    /// </summary>
    static Lot[] CoastalSites() =>
    [
        Site("Terminal", new(-80, 272, 80, 28), District.Airfield, South, LotUse.Terminal),
        Site("Hangars", new(20, 266, 120, 36), District.Airfield, North, LotUse.Hangars),
        Site("Barracks", new(240, 316, 118, 26), District.ArmyYard, South, LotUse.Barracks),
        Site("North Sheds", new(292, 165, 44, 75), District.Docks, West),
        Site("Transit Shed", new(290, 68, 34, 72), District.Docks, East),
        Site("South Sheds", new(290, -128, 40, 62), District.Docks, East),
    ];

    /// <summary>The block around a point.</summary>
    static Lot Block(string name, float x, float z, District district, Vector2 facing, LotUse use = LotUse.Ordinary)
    {
        // In metres: a corner this close to the straight line between its neighbours is dropped.
        const float LeastBend = 0.03f;
        // First throws if the point is inside no inner pavement, for example after a street has
        // moved.
        var back = Pavements.First(pavement => !pavement.IsOutermost && Outline.Contains(pavement.Back, new(x, z))).Back;
        // Wraps at both ends, so corner 0 is measured against the last corner and corner 1.
        Edge Shortcut(int i) => new(back[(i + back.Length - 1) % back.Length], back[(i + 1) % back.Length]);
        // Leaves out points that merely divide a straight side, so that Facing compares whole
        // sides and not pieces of them.
        var corners = back.Where((corner, i) => Shortcut(i).DistanceTo(corner) > LeastBend);
        return Facing(name, [.. corners], district, facing, use);
    }

    static Lot Site(string name, Rect area, District district, Vector2 facing, LotUse use = LotUse.Ordinary) =>
        Facing(name, Outline.Rectangle(area), district, facing, use);

    /// <summary>
    /// Scores each edge by how well its outward side matches the wanted direction, times its
    /// length. For Terminal, 80 by 28 and facing south, the south side scores 80, the ends 0 and
    /// the north side -80. A long side slightly turned can beat a short exact one: 60 m at 30
    /// degrees scores 52, against 40 for 40 m. The outline must be anticlockwise, or -Left would
    /// point inwards.
    /// </summary>
    static Lot Facing(string name, Vector2[] outline, District district, Vector2 facing, LotUse use) =>
        new(name, district, use, outline, Edge.Around(outline).MaxBy(edge => Vector2.Dot(-edge.Left, facing) * edge.Length));
}
