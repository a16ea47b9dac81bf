/*
 * Lists the places known before building starts, such as ports, landmarks and metro entrances. The
 * static constructor joins the two lists after Lots is set, because Doorstep looks up a lot and
 * stands the place before its front edge. The landmark builders test against Places to keep trees
 * and furniture away, so adding one here also clears ground around it. Headings are in degrees,
 * with 0 north and 90 east.
 */
namespace Content.City;

public static partial class CityPlan
{
    /// <summary>Inside its fence.</summary>
    public static readonly Rect ArmyYard = new(178, 266, 186, 80);

    /// <summary>
    /// Least x and z, then length along x and width along z.
    /// </summary>
    public static readonly Rect Runway = new(-310, 378, 500, 34);

    /// <summary>From the promenade out to sea.</summary>
    public static readonly Edge Pier = new(new(-48, -257.5f), new(-82, -330));

    /// <summary>
    /// Names repeat across kinds ("Bay Pier" is a start, a parking place and a port), so a name
    /// alone does not identify a place. The slipways stand on the quay's edge facing the water and
    /// must follow it if Coast changes. Size is measured across the heading and then along it: the
    /// runway heads east, so its Height comes first, and its length loses the 12 m by which the
    /// place is set in from the west end.
    /// </summary>
    static Place[] NamedPlaces() =>
    [
        // Near enough to the shore that the hotels show at the shortest view distance.
        At(PlaceKind.Start, "Bay Pier", Pier.At(41).X, Pier.At(41).Y, Pier.Reversed.Heading),
        At(PlaceKind.Parking, "Bay Pier", Pier.At(29, 2.2f).X, Pier.At(29, 2.2f).Y, Pier.Reversed.Heading - 12),
        Doorstep(PlaceKind.Hospital, LotNamed("Meridian General")),
        Doorstep(PlaceKind.PoliceStation, LotNamed("First Precinct")),

        At(PlaceKind.Port, "Container Port", 318, -4, heading: -90),
        At(PlaceKind.Port, "Old Harbour", 165, -388, heading: 0),
        At(PlaceKind.Port, "Bay Pier", -50, -251, heading: 25),
        At(PlaceKind.Port, "West Landing", -394, -32, heading: 90),
        At(PlaceKind.Port, "North Landing", -290, 290, heading: 150),
        At(PlaceKind.Slipway, "Container Port Slipway", 335, -15, heading: 90),
        At(PlaceKind.Slipway, "Old Harbour Slipway", 180, -404, heading: 180),
        At(PlaceKind.Slipway, "South Quay Slipway", 375, -145, heading: 180),

        At(PlaceKind.ArmyYard, "Fort Meridian", ArmyYard.Centre.X, ArmyYard.Centre.Y, heading: 180) with { Size = ArmyYard.Size },
        At(PlaceKind.Runway, "Runway", Runway.X + 12, Runway.Centre.Y, heading: 90) with { Size = new(Runway.Height, Runway.Width - 12) },
        At(PlaceKind.Helipad, "Airfield Helipad", -185, 300, heading: 180),
        At(PlaceKind.Helipad, "Army Helipad", 203, 323, heading: 180),

        At(PlaceKind.Landmark, "Meridian Park", -60, 55, heading: -90),
        At(PlaceKind.Landmark, "Clock Square", 140, -234, heading: 180),
        At(PlaceKind.Landmark, "Lighthouse", -366, -280, heading: -140),
        At(PlaceKind.Landmark, "Apron", 40, 325, heading: 0),
        At(PlaceKind.Landmark, "Container Quay", 392, 32, heading: 0),
    ];

    /// <summary>
    /// Park Station stands where one of the paths in Park ends, so the two must move together.
    /// </summary>
    static Place[] MetroEntrances() =>
    [
        At(PlaceKind.Metro, "Park Station", -66, 42, heading: -90),
        At(PlaceKind.Metro, "Beach Station", -84, -237, heading: -73),
        At(PlaceKind.Metro, "Old Town Station", 150, -273, heading: 90),
        At(PlaceKind.Metro, "Docks Station", 292, 22, heading: 0),
        At(PlaceKind.Metro, "Airfield Station", -96, 268, heading: -90),
        At(PlaceKind.Metro, "Cliff Road Station", -380, 2, heading: 0),
    ];

    /// <summary>
    /// Takes map coordinates: z becomes the third component, and the height is that of level land.
    /// </summary>
    static Place At(PlaceKind kind, string name, float x, float z, float heading) => new(kind, name, new(x, GroundLevel, z), heading);

    /// <summary>On the pavement before the middle of its front, facing the street.</summary>
    static Place Doorstep(PlaceKind kind, Lot lot) =>
        new(kind, lot.Name, (lot.Front.Middle - lot.Front.Left * 1.5f).AtHeight(GroundLevel), Edge.HeadingOf(-lot.Front.Left));
}
