namespace Game.Weapons;

/// <summary>Decides which slots take a weapon.</summary>
public enum WeaponTypes
{
    None = -1,
    Melee,
    Pistol,
    Rifle,
    Heavy,
    Shotgun,
    SMG,
}
