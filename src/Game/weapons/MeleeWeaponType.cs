namespace Game.Weapons;

/// <summary>How a melee weapon is gripped. The number is what the animator is told.</summary>
public enum MeleeWeaponType
{
    Hand,
    Knife,
    DoubleHand,
    BattleAxe,
}
