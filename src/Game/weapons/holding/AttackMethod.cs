namespace Game.Weapons;

/// <summary>What an attack is aimed at: the crosshair, a direction or someone.</summary>
public enum AttackMethod
{
    None = -1,
    Attack,
    AttackByDirection,
    AttackEntity,
}
