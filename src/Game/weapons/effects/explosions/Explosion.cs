using Game.Character;
using Game.GlobalComponent;
using Game.UI;

namespace Game.Effects;

/// <summary>
/// A blast whose damage and push fall off evenly to its rim. Take one from its pool at the place and call an <c>Init</c>
/// that names an initiator: it does all its work and is back in the pool before that call returns.
/// </summary>
public sealed partial class Explosion : Effect
{
    /// <summary>A target's own surface, where the line of sight ends, must not count as cover. In metres.</summary>
    const float SightMargin = 0.02f;

    public LayerMask AffectedLayerMask = Layers.Bodies | LayerMask.Of(Layers.Default, Layers.ComplexStaticObject);
    public LayerMask ExplosionBlockerLayerMask = LayerMask.Of(Layers.SimpleStaticObject);
    [SelectiveString] public string ExlosionVisualType = EffectNames.ExplosionMedium;
    public TypeOfSound SoundEffectType = TypeOfSound.Explosion;

    /// <summary>In metres.</summary>
    public float ExplosionRange = 10;
    public float MaxDamage = 100;
    public DamageType DamageType = DamageType.Explosion;

    /// <summary>It throws people and vehicles, and does not only hurt them.</summary>
    public bool ChangeHumanOnRagdoll;

    /// <summary>In newton seconds, before the multipliers.</summary>
    public float MaxForce = 1000;
    public ForceMultipliers ForceMultipliers = new();

    readonly List<Collider> inRange = [];
    readonly List<HitEntity> explodedEntities = [];

    public void Init(HitEntity? initiator, ReadOnlySpan<SceneObject> ignored) => Init(initiator, MaxDamage, ExplosionRange, ignored);

    public void Init(HitEntity? initiator, float maxDamage, float explosionRange, ReadOnlySpan<SceneObject> ignored) =>
        Init(initiator, maxDamage, explosionRange, MaxForce, ignored);

    /// <summary>The figures hold for this blast only.</summary>
    public void Init(HitEntity? initiator, float maxDamage, float explosionRange, float explosionForce, ReadOnlySpan<SceneObject> ignored)
    {
        var centre = Transform.Position;
        VisualEffectsManager.Instance?.EmitExplosionEffect(ExlosionVisualType, centre, Transform.Up);
        PointSoundManager.Current?.PlaySoundAtPoint(centre, SoundEffectType);
        try
        {
            foreach (var collider in Physics.OverlapSphere(centre, explosionRange, inRange, AffectedLayerMask))
            {
                // An earlier victim's death may have taken this one away.
                if (!collider.Object.IsActive || IsAmong(collider.Object, ignored))
                    continue;

                var point = collider.Bounds.ClosestPoint(centre);
                float share = Maths.InverseLerp(explosionRange, 0, Vector3.Distance(centre, point));
                Strike(collider, new(initiator, point, (point - centre).Normalized, maxDamage * share, explosionForce * share));
            }
        }
        finally
        {
            inRange.Clear();
            explodedEntities.Clear();
            PoolManager.Instance.ReturnToPool(this);
        }
    }

    static bool IsAmong(SceneObject target, ReadOnlySpan<SceneObject> objects)
    {
        foreach (var other in objects)
        {
            if (other.Exists() && target.Transform.IsWithin(other.Transform))
                return true;
        }
        return false;
    }

    void Strike(Collider collider, in Blow blow)
    {
        if (collider.Get<PseudoDynamicObject>() is { } prop)
            PushProp(prop, blow);
        else if (collider.Get<HitEntity>() is { } entity)
            ExplodeHitEntity(entity.StandsFor, blow);
        else if (collider.Get<RagdollMark>() is not null && !TargetIsBlocked(blow))
            Push(collider.Body, blow.Impulse * ForceMultipliers.ragdoll);
    }

    void ExplodeHitEntity(HitEntity? entity, in Blow blow)
    {
        if (entity is not { Enabled: true } || explodedEntities.Contains(entity) || TargetIsBlocked(blow))
            return;

        explodedEntities.Add(entity);
        entity.OnHit(DamageType, blow.Initiator, blow.Damage, blow.Point, blow.Direction);
        if (ChangeHumanOnRagdoll)
            Throw(entity, blow);
    }

    bool TargetIsBlocked(in Blow blow) =>
        Physics.Linecast(Transform.Position, blow.Point - blow.Direction * SightMargin, ExplosionBlockerLayerMask, triggers: false);

    /// <summary>What is left of the blast where it meets one collider.</summary>
    readonly record struct Blow(HitEntity? Initiator, Vector3 Point, Vector3 Direction, float Damage, float Force)
    {
        public Vector3 Impulse => Direction * Force;
    }
}
