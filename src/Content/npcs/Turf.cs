using Code;
using Content.City;
using Game;
using Game.Character;
using Game.GlobalComponent;

namespace Content.Npcs;

/// <summary>The yards that are somebody's ground, and who stands guard in them.</summary>
public static class Turf
{
    /// <summary>In metres. Someone who flies over higher than this is left alone.</summary>
    const float AreaHeight = 20;

    /// <summary>Right and ahead of a yard's middle, with +z towards its gate, and the way to face.</summary>
    static readonly (float X, float Z, float Heading)[] YardPosts =
        [(-2, 8, 10), (2.5f, 7.5f, -20), (-1, 0.5f, 110), (1, -0.5f, -60), (-1.5f, -5, 20), (1.5f, -6, -10)];

    static readonly (float X, float Z, float Heading)[] FortPosts =
        [(-4, 36, 0), (6, 36, 0), (-12, 27, 0), (14, 27, 0), (-28, 8, 40), (30, 10, -40), (-6, -4, 0), (8, -6, 20)];

    static readonly Dictionary<string, Faction> Owners = new()
    {
        ["Scrap Yard"] = Faction.Gang,
        ["Rusty Acres"] = Faction.Rednecks,
        ["Vintners' Yard"] = Faction.Mafia,
        ["Lantern Court"] = Faction.Yakuza,
        ["Fort Meridian"] = Faction.Military,
    };

    public static Place YardOf(Faction owner) => Yards.Single(yard => Owners[yard.Name] == owner);

    static IEnumerable<Place> Yards => PortMeridian.Model.PlacesOf(PlaceKind.GangYard).Append(PortMeridian.Model.Place(PlaceKind.ArmyYard));

    /// <summary>Each area is named after its yard.</summary>
    public static void Add()
    {
        foreach (var yard in Yards)
            AddArea(yard, Owners[yard.Name], yard.Kind == PlaceKind.ArmyYard ? FortPosts : YardPosts);
    }

    /// <summary>A place at which that person keeps coming back.</summary>
    public static ObjectRespawnerNPC AddPost(Role role, Vector3 position, float heading, Transform? parent = null)
    {
        var post = new SceneObject($"{role.Look.Name} post", parent);
        post.Transform.SetPose(position, Quaternion.Euler(0, heading, 0));

        // Until the stash finds the player near.
        post.SetActive(false);
        return post.Add(new ObjectRespawnerNPC { ObjectPrefab = role.Template });
    }

    static void AddArea(Place yard, Faction owner, (float X, float Z, float Heading)[] posts)
    {
        var area = new SceneObject(yard.Name) { Layer = Layers.Zone };
        area.Transform.SetPose(yard.Position, yard.Rotation);

        // A little inside the walls, so that walking past them is no offence.
        var size = (yard.Size - new Vector2(2)).AtHeight(AreaHeight);
        area.Add(new BoxCollider { IsTrigger = true, Centre = Vector3.Up * (AreaHeight / 2), Size = size });
        var crew = Cast.Of(owner);
        area.Add(new RestrictedArea
        {
            OwnerFaction = owner,
            TriggerOnHostile = true,
            SpecificTriggerFactions = [Faction.Player],
            LinkedRespawners =
            [
                .. posts.Select((post, i) =>
                    AddPost(crew[i % crew.Length], yard.Offset(new(post.X, 0, post.Z)), yard.Heading + post.Heading, area.Transform)),
            ],
        });
    }
}
