namespace Game.Weapons;

/// <summary>How a gun is held. The number is what the animator is told.</summary>
public enum RangedWeaponType
{
    None = -1,
    Pistol,
    Revolver,
    Shotgun,
    SemiRiffle,
    AssaultRifle,
    Launcher,
    Lasergun,
    RocketLauncher,
    Minigun,
    FireEyes,
}
