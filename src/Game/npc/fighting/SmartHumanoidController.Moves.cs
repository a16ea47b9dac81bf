using Game.Character;
using Game.Weapons;

namespace Game.Enemy;

// Carrying out the last decision, frame by frame. Times are in seconds.
public sealed partial class SmartHumanoidController
{
    /// <summary>How long the gun stays up after the target is lost.</summary>
    const float AimDelay = 2;

    /// <summary>How long it steps aside for a friend in the line of fire, and for an obstacle.</summary>
    const float StrafeTime = 1, EvadeTime = 1;

    /// <summary>How high it looks, in metres.</summary>
    const float TargetHeightOffset = 1.4f;

    /// <summary>Too slow to take a step, but it gives the motor a way to face.</summary>
    const float TurnOnTheSpotSpeed = 0.01f;

    /// <summary>The share of the way to a new speed that is made up in a second.</summary>
    const float LerpMult = 2;

    readonly InputFilter velocityFilter = new(samplesNum: 10, coef: 1);
    Detour detour;
    float aimsUntil, strafesUntil, smoothedSpeed;

    protected override void OnFrame()
    {
        if (!IsInited || AnimationController.CantMove)
            return;

        AnimationController.Move(ProceedMove(UpdateAttack()));
        DropSensorStatus();
    }

    AttackState UpdateAttack()
    {
        if (!WeaponController.CheckCurrentWeaponAmmoExist())
            ChangeWeaponType(WeaponArchetype.Melee);

        var attack = WeaponController.UpdateAttackState(attackEnemy);
        if (attack.Aim)
            aimsUntil = Time.Now + AimDelay;
        attack.Aim = Time.Now < aimsUntil;

        if (attack.RangedAttackState == RangedAttackState.ShootInFriendly)
            strafesUntil = Time.Now + StrafeTime;
        if (attack.CanAttack)
            WeaponController.Attack(enemyTarget);
        return attack;
    }

    SmartHumanoidAnimationController.Input ProceedMove(AttackState attack)
    {
        var position = rootTransform.Position;
        var toEnemy = (enemyTargetPosition - position).Flat.Normalized;
        bool isWalking = moveToDestination && NavMeshAgent.HasPath, isStrafing = Time.Now < strafesUntil;
        var way = isWalking ? WayAlongPath() : enemyTarget is null ? Vector3.Zero : toEnemy;
        smoothedSpeed = Maths.Lerp(smoothedSpeed, isWalking ? RunSpeed : 0, LerpMult * Time.Delta);

        var ahead = position + (way == Vector3.Zero ? rootTransform.Forward : way) + Vector3.Up * TargetHeightOffset;
        return new(
            CamMove: (isStrafing ? toEnemy : way) * (isWalking ? RunSpeed : TurnOnTheSpotSpeed),
            InputMove: new(isStrafing ? 1 : 0, smoothedSpeed),
            LookPos: enemyTarget is { } target && (attackEnemy || !isWalking) ? AimPointOf(target) : ahead,
            attack);
    }

    Vector3 WayAlongPath()
    {
        velocityFilter.AddSample((NavMeshAgent.SteeringTarget - rootTransform.Position).XZ.Normalized);
        var way = velocityFilter.GetValue().AtHeight(0).Normalized;
        if (attackEnemy)
            return way;

        Vector3? swerve = frontBlocked ? rootTransform.Right * (rightBlocked && !leftBlocked ? -1 : 1) : null;
        return detour.Steer(way, swerve, EvadeTime);
    }

    void ForgetMoves() => (attackEnemy, moveToDestination, detour, aimsUntil, strafesUntil, smoothedSpeed) = (false, false, default, 0, 0, 0);
}
