using Game.Character;

namespace Game.Weapons;

/// <summary>A gun whose barrels must spin up before it fires.</summary>
public sealed class MinigunRangedWeapon : RangedWeapon
{
    /// <summary>Seconds for which the barrels keep their speed once the gun could have fired again.</summary>
    const float SpinDownDelay = 1;

    public Transform? RotatedObject;

    /// <summary>Its up is the axis of the spin. Without it the barrels turn about their own x.</summary>
    public Transform? RotationAxisY;

    /// <summary>The speed from which it fires, in degrees a step.</summary>
    public float RotateToShooting = 10;

    /// <summary>The speed gained or lost in a second.</summary>
    public float CrankingCounter = 1;

    public float currentRotateSpeed { get; private set; }

    public override RangedAttackState GetRangedAttackState()
    {
        if (currentRotateSpeed > RotateToShooting)
            return base.GetRangedAttackState();

        currentRotateSpeed += Time.Delta * CrankingCounter;
        LastGetStateTime = lastAttackTime = Time.Now;
        return RangedAttackState.Idle;
    }

    public override void DeInit()
    {
        base.DeInit();
        currentRotateSpeed = 0;
    }

    protected override void OnPhysicsStep()
    {
        if (currentRotateSpeed <= 0)
            return;

        if (RotatedObject is { } barrels)
            barrels.RotateAround(barrels.Position, RotationAxisY?.Up ?? barrels.Right, currentRotateSpeed);

        // Slowing during a reload would have the holder break off to spin it up again.
        if (!IsRecharging && Time.Now - lastAttackTime > AttackDelay + SpinDownDelay)
            currentRotateSpeed -= Time.Delta * CrankingCounter;
    }
}
