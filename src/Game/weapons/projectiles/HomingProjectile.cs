using Game.Character;
using Game.Effects;

namespace Game.Weapons;

/// <summary>
/// A guided rocket. It flies to a first point beside its launcher, where it becomes solid, and from there to its target.
/// Launched with no target, it flies straight on.
/// </summary>
public sealed class HomingProjectile : Projectile
{
    /// <summary>How far an unguided one flies before it becomes solid, in metres.</summary>
    const float ClearDistance = 1.2f;

    enum Leg { Unguided, ToFirstPoint, ToTarget }

    /// <summary>In the launcher's axes.</summary>
    public Vector3 FirstPoint;

    /// <summary>In m/s.</summary>
    public float Speed = 10;

    Leg leg;
    HitEntity? currentTarget;
    Vector3 startPosition, firstPosition, endPosition;

    /// <summary>Metres flown on this leg.</summary>
    float homingStep;

    public override void Init(
        HitEntity? projectileOwner, float explosionMaxDamage, float projectileDamage, DamageType damageType, float damageReduction)
    {
        // Whatever launched it, its hit counts as a blast and pierces no defence.
        base.Init(projectileOwner, explosionMaxDamage, projectileDamage, DamageType.Explosion, damageReduction: 0);
        Collider.Enabled = false;
        Begin(Leg.Unguided);
    }

    public void Init(
        Vector3 position, HitEntity? projectileOwner, float explosionMaxDamage, float projectileDamage,
        DamageType damageType, float damageReduction)
    {
        Init(projectileOwner, explosionMaxDamage, projectileDamage, damageType, damageReduction);
        (firstPosition, endPosition) = (Transform.Position + Transform.TransformDirection(FirstPoint), position);
        Begin(Leg.ToFirstPoint);
    }

    public void Init(
        HitEntity target, HitEntity? projectileOwner, float explosionMaxDamage, float projectileDamage,
        DamageType damageType, float damageReduction)
    {
        Init(AimPointOf(target), projectileOwner, explosionMaxDamage, projectileDamage, damageType, damageReduction);
        currentTarget = target.StandsFor;
    }

    protected override void DeInit()
    {
        base.DeInit();
        (Collider.Enabled, currentTarget) = (false, null);
    }

    protected override void SetOff(Explosion explosion, HitEntity? owner) =>
        explosion.Init(owner, ExplosionDamage, ExplosionRange, ignored: []);

    protected override void Fly()
    {
        // A target that has gone is flown to where it was last seen.
        if (currentTarget.OrNull() is { Object.IsActive: true } target)
            endPosition = AimPointOf(target);
        else
            currentTarget = null;

        switch (leg)
        {
            case Leg.Unguided:
                Collider.Enabled |= Vector3.Distance(Transform.Position, startPosition) >= ClearDistance;
                break;
            case Leg.ToFirstPoint when Approach(firstPosition):
                Collider.Enabled = true;
                Begin(Leg.ToTarget);
                break;
            case Leg.ToTarget when Approach(endPosition) && currentTarget is null:
                Detonate();
                break;
        }
    }

    static Vector3 AimPointOf(HitEntity target) => target.Transform.Position + target.NPCShootVectorOffset;

    void Begin(Leg next) => (leg, startPosition, homingStep) = (next, Transform.Position, 0);

    /// <summary>True once it is there.</summary>
    bool Approach(Vector3 aim)
    {
        homingStep += Time.Delta * Speed;
        Transform.SetPose(Maths.MoveTowards(startPosition, aim, homingStep), Quaternion.Look(aim - startPosition));
        return homingStep >= Vector3.Distance(startPosition, aim);
    }
}
