using Game.GlobalComponent;
using Game.UI;
using Game.Weapons;

namespace Game.PickUps;

/// <summary>Drops pick-ups, keeps their number down, and knows which have been taken. Create it before the unique ones.</summary>
public sealed partial class PickUpManager : Manager<PickUpManager>
{
    public enum HealthPackType
    {
        Random = -1,
        Small,
        Medium,
        Large,
    }

    public const int MaxPlacedPickups = 20;

    /// <summary>Before the VIP bonus.</summary>
    public const int MinMoney = 80, MaxMoney = 120, MoneyPerCollectionPickup = 300;

    /// <summary>What can be dropped: money, energy, each size of health pack and each kind of ammunition.</summary>
    public Template<PickUp>[] Pickups = [];

    public AudioClip? MoneyPickupSound, BulletsPickupSound, HealthPackPickupSound;
    public AudioClip? QuestItemPickupSound, WeaponItemPickupSound, CollectionPickupSound;

    /// <summary>Oldest first.</summary>
    readonly List<PickUp> dropedPickup = [];
    readonly HashSet<PickUp> takedPickup = [];

    public void GenerateMoneyOnPoint(Vector3 position) =>
        Drop(Array.Find(Pickups, template => template.Prototype is MoneyPickup), position, "Pickup Money not assigned!");

    public void GenerateBulletsOnPoint(Vector3 position, AmmoTypes bulletsType) => Drop(
        Array.Find(Pickups, template => template.Prototype is BulletsPickup bullets && bullets.BulletType == bulletsType),
        position, $"Pickup bullets for weapon {bulletsType} not assigned!");

    public void GenerateEnergyOnPoint(Vector3 position) =>
        Drop(Array.FindLast(Pickups, template => template.Prototype is EnergyPickup), position, "Energy prefab not assigned!");

    public void GenerateHealthPackOnPoint(Vector3 position, HealthPackType healthPackType)
    {
        var size = healthPackType == HealthPackType.Random
            ? (HealthPackType)Dice.Shared.Range((int)HealthPackType.Small, (int)HealthPackType.Large + 1)
            : healthPackType;
        Drop(Array.Find(Pickups, template => template.Prototype is HealthPickup pack && pack.HealthPackType == size),
            position, $"Pickup for Helathpack type of {healthPackType} not assigned!");
    }

    public void PlacePickupPrefab(Template<PickUp> template, Vector3 position) =>
        RegisterPickup(PoolManager.Instance.GetFromPool(template, position, Quaternion.Identity));

    /// <summary>Lists a pooled pick-up as dropped, at the cost of the oldest if there are too many.</summary>
    public void RegisterPickup(PickUp pickUp)
    {
        if (dropedPickup.Count >= MaxPlacedPickups)
        {
            var oldest = dropedPickup[0];
            dropedPickup.Remove(oldest);
            PoolManager.Instance.ReturnToPool(oldest);
            takedPickup.Add(oldest);
        }

        dropedPickup.Add(pickUp);
        ForgetTaking(pickUp);

        // However it goes back, its next life must not inherit this place in the queue.
        PoolManager.Instance.AddBeforeReturnEvent(pickUp, _ => dropedPickup.Remove(pickUp));
    }

    public void OnTakedPickup(PickUp pickUp)
    {
        PointSoundManager.Current?.PlayCustomClipAtPoint(pickUp.Transform.Position, SoundOf(pickUp));
        takedPickup.Add(pickUp);
        dropedPickup.Remove(pickUp);
        if (pickUp.IsUniquePickup())
            RecordAsCollected(pickUp);
    }

    public bool PickupWasTaked(PickUp pickUp) => takedPickup.Contains(pickUp);

    /// <summary>For a pooled pick-up that starts another life.</summary>
    public void ForgetTaking(PickUp pickUp) => takedPickup.Remove(pickUp);

    void Drop(Template<PickUp>? template, Vector3 position, string complaint) =>
        PlacePickupPrefab(template ?? throw new InvalidOperationException(complaint), position);

    AudioClip? SoundOf(PickUp pickUp) => pickUp switch
    {
        MoneyPickup => MoneyPickupSound,
        BulletsPickup => BulletsPickupSound,
        HealthPickup => HealthPackPickupSound,
        QuestPickUp => QuestItemPickupSound,
        WeaponPickup => WeaponItemPickupSound,
        CollectionPickup => CollectionPickupSound,
        _ => null,
    };
}
