using Game.Character;
using Game.Vehicle;
using Game.Weapons;

namespace Game.Enemy;

// From where, and with what. Distances are in metres.
public sealed partial class SmartHumanoidController
{
    /// <summary>A target this high above the ground is in the air, and is shot at from so many times as far.</summary>
    const float FlyingCheckHigh = 1, AirAttackDistanceCounter = 2;

    /// <summary>It walks on until it is this much nearer than it needs to be.</summary>
    const float FollowMargin = 2;

    /// <summary>Feet may rest a little inside what they stand on.</summary>
    const float GroundRayLift = 0.2f;

    /// <summary>Replaced by the range of the gun that it is given.</summary>
    public float RangeAttackDistance = 15;

    /// <summary>Nearer than this it takes its melee weapon.</summary>
    public float MeleeWeaponDistance = 2;
    public float MeleeAttackDistance = 3.4f;

    readonly NavPath path = new();

    /// <summary>On the ground under the target.</summary>
    Vector3 enemyTargetPosition;
    float attackDistance;
    bool attackEnemy, moveToDestination;

    public float FollowDistance => attackDistance - FollowMargin;

    public bool TargetInSightLine(HitEntity target)
    {
        var blockers = AnimationController.GroundLayerMask;
        if (target is VehicleStatus or DriverStatus)
            blockers &= ~LayerMask.Of(Layers.BigDynamic);
        else if (target is RagdollDamageReciever)
            blockers &= ~LayerMask.Of(Layers.SmallDynamic);
        return !Physics.Linecast(AimPointOf(currentStatus), AimPointOf(target), blockers);
    }

    public void SwitchOnComfortWeapon(float range)
    {
        if (range > MeleeWeaponDistance && range < RangeAttackDistance && WeaponController.CurrentArchetype != WeaponArchetype.Ranged)
            ChangeWeaponType(WeaponArchetype.Ranged);
        else if (range < MeleeWeaponDistance && WeaponController.CurrentArchetype != WeaponArchetype.Melee)
            ChangeWeaponType(WeaponArchetype.Melee);
    }

    public void ChangeWeaponType(WeaponArchetype archetype)
    {
        if (!WeaponController.ActivateWeaponByType(archetype))
            return;

        if (archetype == WeaponArchetype.Ranged)
            attackDistance = RangeAttackDistance;
        else
            (attackDistance, aimsUntil) = (MeleeAttackDistance, 0);
    }

    static Vector3 AimPointOf(HitEntity entity) => entity.Transform.Position + entity.NPCShootVectorOffset;

    static Vector3 GroundUnder(Vector3 point)
    {
        var ground = PlayerManager.Current?.DefaulAnimationController.ObstaclesLayerMask ?? Layers.Scenery;
        return Physics.Raycast(point + Vector3.Up * GroundRayLift, Vector3.Down, out var hit, mask: ground) ? hit.Point : point;
    }

    void UpdateEnemyState(HitEntity target, float minRangeToTarget)
    {
        (enemyTargetPosition, isOnTrail) = (GroundUnder(target.Transform.Position), true);
        float height = target.Transform.Position.Y - enemyTargetPosition.Y, range = MathF.Sqrt(minRangeToTarget);
        bool isInAir = height >= FlyingCheckHigh;
        if (WeaponController.CurrentArchetype == WeaponArchetype.Ranged)
            attackDistance = RangeAttackDistance * (isInAir ? AirAttackDistanceCounter : 1);
        if (!isInAir || height <= attackDistance)
            WalkTo(enemyTargetPosition);

        SwitchOnComfortWeapon(range);
        if (range >= attackDistance || !TargetInSightLine(target))
        {
            Npc.TryTalk(TalkingObject.PhraseType.Alarm);
            return;
        }

        // With a corner still to round, it would be walking one way and shooting another.
        attackEnemy = isInAir || Vector3.DistanceSquared(NavMeshAgent.SteeringTarget, NavMeshAgent.Destination) < 1;
        if (attackEnemy && range < FollowDistance)
            moveToDestination = false;
        Npc.TryTalk(TalkingObject.PhraseType.Attack);
    }

    void WalkTo(Vector3 point)
    {
        moveToDestination = NavMeshAgent.CalculatePath(point, path);
        if (moveToDestination)
            NavMeshAgent.SetPath(path);
        else
            NavMeshAgent.ResetPath();
    }
}
