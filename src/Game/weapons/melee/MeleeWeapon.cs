using Game.Character;

namespace Game.Weapons;

/// <summary>The fists, or something swung by hand. Each swing arms a trigger volume, which the animation carries into the victim.</summary>
public sealed class MeleeWeapon : Weapon
{
    /// <summary>How far the player's swings alarm people, in metres.</summary>
    public const int AlarmRange = 5;

    /// <summary>The share of a swing that is wind-up, and hurts nobody.</summary>
    const float WindUpShare = 0.2f;

    /// <param name="AnimationLength">In seconds, at an attack speed of 1.</param>
    public sealed record MeleeAnim(MeleeAttackState AnimationState, MeleeDamageTrigger DamageTrigger, float AnimationLength);

    public MeleeWeaponType MeleeType;
    public MeleeAnim[] MeleeAnimations = [];

    float attackSpeed = 1, baseDelay;

    public override WeaponArchetype Archetype => WeaponArchetype.Melee;

    public override void Init(HitEntity? incOwner)
    {
        base.Init(incOwner);
        foreach (var swing in MeleeAnimations)
            swing.DamageTrigger.Init(this);
        DeactivateDamageTriggers();
        if (WeaponOwner is Player player)
            UpdateStats(player);
    }

    public override void DeInit() => DeactivateDamageTriggers();

    // Only the animation starts a swing.
    public override void Attack(HitEntity owner) { }

    public override void Attack(HitEntity owner, Vector3 direction) { }

    public override void Attack(HitEntity owner, HitEntity? victim) { }

    /// <summary>The speed only ever rises.</summary>
    public void UpdateStats(Player player)
    {
        float speed = player.stats.GetPlayerStat(StatsList.MeleeWeaponAttackSpeed);
        if (IsCreated && speed > attackSpeed)
            UpdateDelay(speed);
    }

    public void UpdateDelay(float speed) => (attackSpeed, AttackDelay) = (speed, baseDelay / speed);

    public void SetDamage(float newDamage) => Damage = newDamage;

    /// <summary>One of its swings, drawn anew at every call.</summary>
    public MeleeAttackState GetMeleeAttackState()
    {
        if (IsOnCooldown)
            return MeleeAttackState.Idle;
        return MeleeAnimations.Length == 0 ? MeleeAttackState.None : Dice.Shared.Pick(MeleeAnimations).AnimationState;
    }

    /// <summary>The animation of that swing has started.</summary>
    public void MeleeAttack(int attackState)
    {
        if (!IsRunning)
            return;

        foreach (var swing in MeleeAnimations)
        {
            if ((int)swing.AnimationState != attackState)
                continue;

            lastAttackTime = Time.Now;
            Run(Swing(swing.DamageTrigger, swing.AnimationLength / attackSpeed));
            PerformAttackEvent?.Invoke(this);
        }
        HitAlarm();
    }

    public void DeactivateDamageTriggers()
    {
        StopRoutines();
        foreach (var swing in MeleeAnimations)
            swing.DamageTrigger.SetAttackStatus(false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        baseDelay = AttackDelay;
    }

    protected override void OnDeactivate() => DeactivateDamageTriggers();

    static IEnumerable<Wait> Swing(MeleeDamageTrigger trigger, float seconds)
    {
        var (windUp, whole) = (Wait.Seconds(seconds * WindUpShare), Wait.Seconds(seconds));
        yield return windUp;
        trigger.SetAttackStatus(true);
        yield return whole;
        trigger.SetAttackStatus(false);
    }

    void HitAlarm()
    {
        if (WeaponOwner is Player player)
            EntityManager.Instance.OverallAlarm(player, victim: null, Transform.Position, AlarmRange);
    }
}
