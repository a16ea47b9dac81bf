using Game.Weapons;

namespace Game.Items;

public sealed class GameItemWeapon : GameItem
{
    /// <summary>The damage that fills the shop's bar, however hard the strongest weapon hits.</summary>
    const float DamageLimit = 300;

    public required Template<Weapon> Weapon;

    public GameItemWeapon() => Type = ItemsTypes.Weapon;

    /// <summary>The best of all weapons, against which the shop measures each.</summary>
    public static float maxDamage { get; private set; }
    public static float minAttackDelay { get; private set; }

    public override void Init()
    {
        var weapon = Weapon.Prototype;
        maxDamage = MathF.Min(MathF.Max(maxDamage, weapon.Damage), DamageLimit);
        minAttackDelay = minAttackDelay == 0 ? weapon.AttackDelay : MathF.Min(minAttackDelay, weapon.AttackDelay);
    }

    public override bool SameParametrWithOther(object[] parametrs) => Weapon == parametrs[0];
}
