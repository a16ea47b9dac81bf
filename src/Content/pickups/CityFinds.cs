using Content.Catalogue;
using Content.Screens;
using Content.Weapons;
using Game.PickUps;
using Game.Weapons;

namespace Content.PickUps;

/// <summary>What is hidden around the city, to be found once. Saves know each by its place in its table: add rows only at the end.</summary>
public static class CityFinds
{
    const int IdsPerTable = 100;
    const float PieceHeight = 1.3f;

    /// <summary>On the ground and on low roofs, for someone who runs and climbs.</summary>
    static readonly Vector3[] Zorvel =
    [
        new(-97, 0.1f, -363), // The end of the pier
        new(-208, 8.5f, -106), // A ridge in Rose Gardens
        new(-331, 8.4f, 67), // A ridge in Hillside
        new(-49, 12.3f, 286), // The terminal
        new(120, 13, 285), // A hangar
        new(306, 14.4f, 86), // The transit shed
        new(398, 7.9f, -103), // A stack on the south quay
        new(179, 17.1f, -152), // The customs house
        new(138, 17.1f, -354), // The net lofts
        new(299, 10.9f, 328), // The barracks
    ];

    /// <summary>On what stands out, for someone who swings on the rope.</summary>
    static readonly Vector3[] Kestrune =
    [
        new(-127, 31.8f, -192), // Palm Court
        new(-272, 31.8f, -205), // The Sandpiper
        new(36, 31.8f, -241), // The Grand Marine
        new(398, 33.7f, 122), // The boom of a red crane
        new(385, 33.7f, -66), // The boom of the yellow crane
        new(368, 12.5f, 236), // An oil tank
        new(249, 30.7f, 36), // Foundry Flats
        new(-18, 33.9f, 224), // Northgate
        new(180, 26.7f, -116), // The police station
        new(-142, 30.7f, -102), // Park View
    ];

    /// <summary>On the towers and in the open air, for someone who flies.</summary>
    static readonly Vector3[] Volmira =
    [
        new(0, 93.6f, -5.5f), // Meridian Tower
        new(110, 85.7f, -9), // The Exchange
        new(129, 82.1f, 119), // Atlas Centre
        new(31, 72.2f, -107), // Grand Plaza
        new(130.5f, 67.7f, -70), // Harbour Point
        new(-76, 64.1f, -70), // The tower of Park View
        new(158, 53.5f, -250), // The tip of the clock tower
        new(-396, 39, -324), // The tip of the lighthouse
        new(-91.8f, 39, -350.8f), // Over the big wheel
        new(-105, 45, 55), // Over the park
    ];

    static readonly (WeaponNameList Weapon, Vector3 Position)[] Weapons =
    [
        (WeaponNameList.GolfClub, new(-64, 0.1f, 60)), // The park gate
        (WeaponNameList.Crowbar, new(392, 0.1f, 32)), // The container quay
        (WeaponNameList.Uzi, new(110, 0.1f, 184)), // Lantern Court
        (WeaponNameList.Shotgun, new(-295, 0.1f, 174)), // Rusty Acres
        (WeaponNameList.Ak74, new(235, 0.1f, 102.5f)), // The scrap yard
        (WeaponNameList.Magnum, new(422, 2.5f, 135)), // The freighter's deck
        (WeaponNameList.Launcher, new(271, 0.1f, 300)), // The army yard
    ];

    /// <summary>They register as they are created, so this comes after the hub and the sector stash.</summary>
    public static void Place()
    {
        var finds = new SceneObject("Finds");
        foreach (var (type, spots) in new[] { Zorvel, Kestrune, Volmira }.Select((spots, i) => ((CollectionPickupType)i, spots)))
        {
            foreach (var (row, spot) in spots.Index())
                AddPiece(finds.AddChild($"{type}", spot), type, id: ((int)type + 1) * IdsPerTable + row);
        }
        foreach (var (row, (weapon, spot)) in Weapons.Index())
            AddWeapon(finds.AddChild($"{weapon}", spot), weapon, id: row + 1);
    }

    public static void AddPiece(SceneObject root, CollectionPickupType type, int id)
    {
        var (mesh, glow) = CollectionModels.Of(type);
        var rules = new CollectionPickup { ID = id, CollectionType = type };
        PickupTemplates.Dress(root, rules, glow, PieceHeight, haloSize: 2.8f).Add(new MeshRenderer { Mesh = mesh });

        // A shaft of light gives it away from the street below.
        root.AddChild("Beacon", Vector3.Up * PieceHeight).Add(new MeshRenderer
        {
            Mesh = CollectionModels.Beacon,
            Material = ShapeRenderer.Plain,
            Tint = glow,
            CastsShadow = false,
        });
    }

    public static void AddWeapon(SceneObject root, WeaponNameList weapon, int id)
    {
        const float ShownLength = 1.3f;
        var rules = new WeaponPickup { ID = id, GameItemWeaponId = WeaponItems.IdOf(weapon) };
        var stand = PickupTemplates.Dress(root, rules, Theme.Gems, haloSize: 2.4f).AddChild("Model");
        WeaponModel.Of(weapon).Build(stand);
        var bounds = stand.GetInChildren<MeshRenderer>()!.Mesh!.Bounds;
        float scale = ShownLength / (2 * bounds.Extents.Length());
        (stand.Transform.LocalScale, stand.Transform.LocalPosition) = (new(scale), -bounds.Centre * scale);
    }
}
