/*
 * Turns a table of named routes into the street network. Each route is a line of whole-number
 * points, and LayStreets makes one Street for each pair of neighbouring points, joined by
 * Junctions that routes share. The static constructor runs this first, since junctions, pavements
 * and then the lots inside them are derived from the result. Moving a point therefore reshapes the
 * blocks around it.
 */
namespace Content.City;

public static partial class CityPlan
{
    /// <summary>Streets meet wherever they name the same point.</summary>
    static (string Name, StreetKind Kind, (int X, int Z)[] Points)[] Routes() =>
    [
        // The ring, clockwise from the north-west.
        ("Airport Road", StreetKind.Avenue, [(-255, 240), (-170, 245), (-40, 245), (60, 245), (160, 245), (270, 245)]),
        ("Dock Road", StreetKind.Avenue, [(270, 245), (270, 150), (270, 55), (270, -40), (270, -135)]),
        ("Harbour Walk", StreetKind.Local,
            [(270, -135), (270, -215), (266, -295), (240, -348), (192, -368), (110, -372), (58, -338), (25, -285)]),
        ("Ocean Drive", StreetKind.Local, [(25, -285), (-3, -253), (-40, -232), (-98, -214), (-160, -208), (-240, -215), (-315, -236)]),
        ("Cliff Road", StreetKind.Local, [(-315, -236), (-332, -142), (-356, -56), (-362, 44), (-338, 142), (-310, 208), (-255, 240)]),

        // From south to north.
        ("Orchard Lane", StreetKind.Local, [(-240, -215), (-248, -128), (-262, -45), (-270, 50), (-256, 150), (-255, 240)]),
        ("Park Lane", StreetKind.Local, [(-160, -208), (-165, -125), (-170, -40), (-170, 55), (-170, 150), (-170, 245)]),
        ("Meridian Boulevard", StreetKind.Boulevard, [(-40, -232), (-40, -135), (-40, -40), (-40, 55), (-40, 150), (-40, 245)]),
        ("Exchange Street", StreetKind.Local, [(76, -216), (60, -135), (60, -40), (60, 55), (60, 150), (60, 245)]),
        ("Foundry Street", StreetKind.Local, [(168, -212), (160, -135), (160, -40), (160, 55), (160, 150), (160, 245)]),

        // From west to east.
        ("Hospital Road", StreetKind.Local, [(-338, 142), (-256, 150), (-170, 150), (-40, 150), (60, 150), (160, 150), (270, 150)]),
        ("Garden Row", StreetKind.Local, [(-362, 44), (-270, 50), (-170, 55)]),
        ("Crown Street", StreetKind.Local, [(-40, 55), (60, 55), (160, 55), (270, 55)]),
        ("Sunset Lane", StreetKind.Local, [(-356, -56), (-262, -45), (-170, -40)]),
        ("Grand Avenue", StreetKind.Avenue, [(-170, -40), (-40, -40), (60, -40), (160, -40), (270, -40)]),
        ("Palm Street", StreetKind.Local, [(-332, -142), (-248, -128), (-165, -125), (-40, -135), (60, -135), (160, -135), (270, -135)]),

        // The old town.
        ("Chandler Street", StreetKind.Alley, [(25, -285), (76, -216), (168, -212), (270, -215)]),
        ("Rope Walk", StreetKind.Alley, [(76, -216), (118, -290), (110, -372)]),
        ("Bell Lane", StreetKind.Alley, [(168, -212), (194, -288), (192, -368)]),
        ("Fish Street", StreetKind.Alley, [(118, -290), (194, -288), (266, -295)]),
    ];

    /// <summary>
    /// A route of four points, such as Crown Street, becomes three streets with the same name and
    /// kind, each running from the earlier point to the later.
    /// </summary>
    static List<Street> LayStreets()
    {
        // Keyed by exact coordinates. A point that differs by 1 makes a junction of its own, and
        // routes that cross without naming a common point do not meet.
        Dictionary<(int, int), Junction> junctions = [];
        // Returns the junction already at the point, or makes and stores one. (-40, -40) is named
        // by Meridian Boulevard and Grand Avenue, and both get the same object.
        Junction At((int X, int Z) point) => junctions[point] = junctions.GetValueOrDefault(point) ?? new(new(point.X, point.Z));

        List<Street> streets = [];
        foreach (var (name, kind, points) in Routes())
        {
            // Pairs each point with its successor, so a route with a single point lays nothing.
            foreach (var (from, to) in points.Zip(points.Skip(1)))
            {
                var street = new Street(name, kind, At(from), At(to));
                // Both ends must record the street, so that a junction knows all that meet there:
                // (-40, -40) ends up with four, two from each route.
                street.From.Streets.Add(street);
                street.To.Streets.Add(street);
                streets.Add(street);
            }
        }
        return streets;
    }
}
