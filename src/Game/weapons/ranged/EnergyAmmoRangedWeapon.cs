/*
 * Reads the round count from a player's stamina each time it is asked for, so other users of that
 * stat change it too.
 */
using System.Globalization;
using Game.Character;

namespace Game.Weapons;

/// <summary>A gun whose cartridge is the player's stamina. It never reloads, and costs other holders nothing.</summary>
public sealed class EnergyAmmoRangedWeapon : RangedWeapon
{
    public float EnergyPerShot = 1;

    /// <summary>
    /// The cast drops any part round: 7 stamina at 2 per shot gives 3.
    /// </summary>
    public override int AmmoInCartridgeCount => Stamina is { } stamina ? (int)(stamina.Current / EnergyPerShot) : base.AmmoInCartridgeCount;
    public override int AmmoCount => AmmoInCartridgeCount;
    public override string AmmoCountText => AmmoInCartridgeCount.ToString(CultureInfo.InvariantCulture);

    CharacterStat? Stamina => (WeaponOwner as Player)?.stats.stamina;

    public override void DeInit() { }

    public override void CheckRecharge() { }

    public override void ChangeAmmo(int amount)
    {
        // With an owner, a negative amount costs one EnergyPerShot whatever its size.
        if (amount >= 0 || WeaponOwner is null)
            AmmoInCartridgeCount += amount;
        else
            Stamina?.SetAmount(-EnergyPerShot);
        AmmoChangedEvent?.Invoke(this);
    }
}
