namespace Game.Weapons;

/// <summary>What a slot takes. <c>None</c> is the slot of the fists.</summary>
public enum WeaponSlotTypes
{
    None = -1,
    Melee,
    Additional,
    Main,
    Heavy,
    Universal,
}
