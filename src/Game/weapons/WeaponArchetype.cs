/*
 * Decides a weapon's default reach; an unset field reads Ranged, not None.
 */
namespace Game.Weapons;

public enum WeaponArchetype
{
    None = -1,
    Ranged,
    Grenade,
    Melee,
}
