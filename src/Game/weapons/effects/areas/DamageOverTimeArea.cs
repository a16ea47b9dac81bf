using Game.Character;

namespace Game.Effects;

/// <summary>Hurts everyone inside it at a steady beat, once each however many of their colliders are in it.</summary>
public sealed class DamageOverTimeArea : EffectGrowingArea
{
    /// <summary>In seconds.</summary>
    public float TicPeriod = 1;
    public float DamagePerTic = 100;
    public DamageType DamageType;

    readonly List<HitEntity> affectedHitEntities = [];
    HitEntity[] ignoreHitEntities = [];
    float lastTicTime = float.NegativeInfinity;

    public void SetIgnorable(HitEntity[] ignorableObjects) => ignoreHitEntities = ignorableObjects;

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();

        // Half a step early, so that rounding in the clock never adds a step to the beat.
        if (!IsActive || Time.Now - lastTicTime < TicPeriod - Time.Step / 2)
            return;

        HitThemAll();
        lastTicTime = Time.Now;
    }

    void HitThemAll()
    {
        affectedHitEntities.Clear();
        for (int i = 0; i < AffectedColliders.Count; i++)
        {
            var entity = AffectedColliders[i].Get<HitEntity>()?.StandsFor;
            if (entity is not null && !ignoreHitEntities.Contains(entity) && !affectedHitEntities.Contains(entity))
                affectedHitEntities.Add(entity);
        }

        foreach (var entity in affectedHitEntities)
        {
            if (entity is { IsRunning: true, IsDead: false })
                entity.OnHit(DamageType, areaInitiator, DamagePerTic, Vector3.Zero, Vector3.Zero);
        }
    }
}
