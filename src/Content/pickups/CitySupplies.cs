using Content.City;
using Content.Sounds;
using Game.GlobalComponent;
using Game.PickUps;
using Game.Weapons;

namespace Content.PickUps;

/// <summary>The manager of the drops, and the supplies that lie where they are needed and come back when taken.</summary>
static class CitySupplies
{
    /// <summary>By the kind of place: what lies at each, as right, up and ahead of it.</summary>
    static readonly (PlaceKind Kind, Template<PickUp> Supply, Vector3 Offset)[] Stock =
    [
        (PlaceKind.Hospital, PickupTemplates.LargeHealth, new(5, 0, 0)),
        (PlaceKind.PoliceStation, PickupTemplates.Bullets[AmmoTypes.mm9], new(5, 0, 0)),
        (PlaceKind.Port, PickupTemplates.Energy, new(0, 0, 4)),
        (PlaceKind.Helipad, PickupTemplates.Energy, new(7, 0, 0)),
        (PlaceKind.Landmark, PickupTemplates.SmallHealth, new(3, 0, 0)),
        (PlaceKind.GangYard, PickupTemplates.MediumHealth, new(3, 0, 8)),
        (PlaceKind.GangYard, PickupTemplates.Bullets[AmmoTypes.NATO556mm], new(-3, 0, 8)),
        (PlaceKind.GangYard, PickupTemplates.Money, new(0, 0, -8)),
        (PlaceKind.ArmyYard, PickupTemplates.Bullets[AmmoTypes.Rocket], new(4, 0, 6)),
        (PlaceKind.ArmyYard, PickupTemplates.Bullets[AmmoTypes.Grenade], new(-4, 0, 6)),
    ];

    /// <summary>Comes before the sector stash, which switches the respawners.</summary>
    public static void Place()
    {
        var supplies = new SceneObject(nameof(PickUpManager));
        supplies.Add(new PickUpManager
        {
            Pickups = PickupTemplates.Drops,
            MoneyPickupSound = PickupSounds.Money,
            BulletsPickupSound = PickupSounds.Bullets,
            HealthPackPickupSound = PickupSounds.Health,
            QuestItemPickupSound = PickupSounds.QuestItem,
            WeaponItemPickupSound = PickupSounds.Weapon,
            CollectionPickupSound = InterfaceSounds.Collected,
        });
        foreach (var (kind, supply, offset) in Stock)
        {
            foreach (var place in PortMeridian.Model.PlacesOf(kind))
                supplies.AddChild(supply.Name, place.Offset(offset)).Add(new ObjectRespawnerPickup { ObjectPrefab = supply });
        }
    }
}
