/*
 * Refreshes the water state on every physics step, then at a slower beat compares the surface with
 * the feet of the entity given to Init, to drown it or clear its water flag and to switch the swim
 * effect.
 */
using Game.Effects;
using Game.GlobalComponent;

namespace Game.Character;

/// <summary>Drowns someone who cannot swim, once the water is over their head.</summary>
public sealed class CharacterWaterSensor : WaterSensor
{
    const float SlowUpdateTime = 0.25f;

    /// <summary>Shallower water is not stirred. In metres.</summary>
    const float DepthForRipples = 0.2f;

    /// <summary>In metres above the feet.</summary>
    public float DepthForDrowning = 1.6f;

    [SelectiveString] public string SwimEffect = EffectNames.Swim;

    readonly SlowUpdateProc slowUpdateProc;

    public CharacterWaterSensor() => slowUpdateProc = new(SlowUpdate, SlowUpdateTime);

    HitEntity? CurrentHitEntity { get => field.OrNull(); set; }

    public void Init(HitEntity entity)
    {
        Init();
        CurrentHitEntity = entity;
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        slowUpdateProc.ProceedOnFixedUpdate();
    }

    void SlowUpdate()
    {
        if (CurrentHitEntity is not { } entity)
            return;

        // With the feet at 10 and a depth of 1.6, drowning starts once the surface reaches 11.6. A
        // surface not yet found stands at -1000 and so fails this test.
        if (entity.Transform.Position.Y + DepthForDrowning <= CurrWaterSurfaceHeight)
            entity.Drowning(CurrWaterSurfaceHeight - DepthForDrowning, 1);
        else
            entity.IsInWater = false;
        ShowSwimEffect(SwimEffect, isShown: CurrWaterSurfaceHeight >= entity.Transform.Position.Y + DepthForRipples);
    }
}
