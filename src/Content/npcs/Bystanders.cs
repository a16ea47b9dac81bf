using Content.City;

namespace Content.Npcs;

/// <summary>People who stand where a player is sure to come by, and say hello.</summary>
public static class Bystanders
{
    /// <summary>Metres to the right of and ahead of each place of a kind, and degrees from its heading.</summary>
    static readonly (PlaceKind Near, string Who, float X, float Z, float Heading)[] Spots =
    [
        (PlaceKind.Start, "Tourist", -3.8f, 9, 110), (PlaceKind.Start, "Surfer", 4.3f, 6.5f, -50), (PlaceKind.Start, "Skater", 3.5f, 7.5f, 150),
        (PlaceKind.Hospital, "Nurse", 3, 0, -30), (PlaceKind.Hospital, "Pensioner", -3.5f, 0, 40),
        (PlaceKind.PoliceStation, "Patrolman", 3, 0, -15), (PlaceKind.PoliceStation, "Patrolwoman", -3, 0, 15),
    ];

    public static void Add()
    {
        var crowd = new SceneObject(nameof(Bystanders)).Transform;
        foreach (var (near, who, x, z, heading) in Spots)
        {
            var place = PortMeridian.Model.Place(near);
            Turf.AddPost(Cast.Named(who), place.Offset(new(x, 0, z)), place.Heading + heading, crowd);
        }
    }
}
