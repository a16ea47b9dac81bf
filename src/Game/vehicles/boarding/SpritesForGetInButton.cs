using Game.Vehicle;

namespace Game.Character;

/// <summary>The pictures that tell the player what the get-in button would get into.</summary>
public sealed class SpritesForGetInButton
{
    public Sprite? Car, Motorbike, Bicycle, Tank, Copter, Mech, Boat, Aircraft;

    public Sprite? Of(VehicleType type) => type switch
    {
        VehicleType.Car => Car,
        VehicleType.Motorbike => Motorbike,
        VehicleType.Bicycle => Bicycle,
        VehicleType.Tank => Tank,
        VehicleType.Copter => Copter,
        VehicleType.Mech => Mech,
        VehicleType.Boat => Boat,
        VehicleType.Aircraft => Aircraft,
        _ => null,
    };
}
