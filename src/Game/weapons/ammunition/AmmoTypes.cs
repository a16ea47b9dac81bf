namespace Game.Weapons;

/// <summary>Guns of one kind of ammunition share one store of it.</summary>
public enum AmmoTypes
{
    None = -1,
    mm9,
    Magnum357,
    NATO556mm,
    mm762,
    cal12,
    Rocket,
    HomingRocket,
    Grenade,
    Battery,
    HVBattery,
}
