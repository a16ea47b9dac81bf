using Game.Character;
using Game.Vehicle;

namespace Game.Items;

/// <summary>A vehicle that the player can keep in the garage.</summary>
public sealed class GameItemVehicle : GameItem
{
    public required Template VehiclePrefab;

    /// <summary>The ratings that the shop shows. Speed, acceleration and health are read from the vehicle itself.</summary>
    public StatAttribute[] StatAttributes = [];
    public AdditionalFeature[] AdditionalFeatures = [];

    public GameItemVehicle() => Type = ItemsTypes.Vehicle;

    /// <summary>The best of all vehicles, against which the shop measures each.</summary>
    public static float maxSpeed { get; private set; }
    public static float maxAcceleration { get; private set; }
    public static float maxHealth { get; private set; }

    public override void Init()
    {
        var vehicle = VehiclePrefab.Prototype.Require<DrivableVehicle>();
        float health = VehiclePrefab.Prototype.GetInChildren<VehicleStatus>(includeInactive: true)!.Health.Max;
        maxSpeed = MathF.Max(maxSpeed, vehicle.MaxSpeed);
        maxAcceleration = MathF.Max(maxAcceleration, vehicle.Acceleration);
        maxHealth = MathF.Max(maxHealth, health);
        foreach (var rating in StatAttributes)
        {
            rating.SetStatValue(rating.StatType switch
            {
                StatsList.DrivingMaxSpeed => vehicle.MaxSpeed,
                StatsList.CarAcceleration => vehicle.Acceleration,
                StatsList.CarHealth => health,
                _ => rating.GetStatValue(),
            });
        }
    }

    public override bool SameParametrWithOther(object[] parametrs) => VehiclePrefab == parametrs[0];
}
