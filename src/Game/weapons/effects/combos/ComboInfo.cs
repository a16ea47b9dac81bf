using Game.Character;
using Game.Weapons;

namespace Game.Effects;

/// <summary>A run of kills, as it stands.</summary>
public sealed class ComboInfo
{
    /// <summary>What made the last kill.</summary>
    public WeaponNameList WeaponNameInList { get; private set; } = WeaponNameList.None;

    /// <summary>The number of kills.</summary>
    public int ComboMultiplier { get; private set; }
    public HitEntity? LastVictim { get => field.OrNull(); private set; }

    public void Count(WeaponNameList weapon, HitEntity victim) =>
        (WeaponNameInList, ComboMultiplier, LastVictim) = (weapon, ComboMultiplier + 1, victim);

    public void Reset() => (WeaponNameInList, ComboMultiplier) = (WeaponNameList.None, 0);
}
