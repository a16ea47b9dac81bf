using Game.Character;
using Game.Effects;
using Game.GlobalComponent;
using LookAtWeights = Game.Character.CharacterController.AnimationController.LookAtWeights;
using Parameter = Game.Character.HumanParameters;

namespace Game.Enemy;

/// <summary>A fighter's motor: it turns the body, keeps it on the ground and tells the animator, whose clips then carry it.</summary>
public sealed partial class SmartHumanoidAnimationController : Component
{
    /// <param name="CamMove">The way to go in the world, times the speed.</param>
    /// <param name="InputMove">While it aims: the speed to its own right, and forwards.</param>
    public readonly record struct Input(Vector3 CamMove, Vector2 InputMove, Vector3 LookPos, AttackState AttackState);

    const float DampSeconds = 0.1f;

    /// <summary>Below this "Forward" it stands, and above the second it counts as moving.</summary>
    const float StandingAmount = 0.01f, MovingAmount = 0.1f;

    /// <summary>In metres.</summary>
    const float PunchReach = 5;
    const string RobotTag = "Robot";

    /// <summary>A standing body turns after a look point that is more than this many degrees round.</summary>
    public float AutoTurnThresholdAngle = 100;
    public float AutoTurnSpeed = 2;

    /// <summary>Degrees a second for each radian still to turn, standing and at full speed.</summary>
    public float StationaryTurnSpeed = 180, MovingTurnSpeed = 360;
    public float MoveSpeedMultiplier = 1;
    public LookAtWeights LookAtWeights = new();

    /// <summary>A robot with one smashes the ground, unless there is someone to punch straight ahead.</summary>
    public Template<Explosion>? SmashPrefab;

    BaseNPC? npc;
    Vector3? lookPos;
    float turnAmount, forwardAmount, strafeAmount;

    /// <summary>While set, the head follows this instead of the look point.</summary>
    public Transform? LookTarget { get => field.OrNull(); set; }

    /// <summary>It is being pulled out of a vehicle.</summary>
    public bool CantMove => npc?.NPCAnimator.GetBool(Parameter.ForceGet) == true;

    public bool IsHoldingGunUp { get; private set; }

    Animator controlledAnimator => npc!.NPCAnimator;
    Transform rootTransform => npc!.Transform;

    public void Init(BaseNPC controlledNPC)
    {
        (npc, onGround) = (controlledNPC, true);
        ownMaterial = mainCollider.Material;
    }

    public void DeInit()
    {
        rbody.UseGravity = controlledAnimator.ApplyRootMotion = true;
        mainCollider.Material = ownMaterial;
        (npc, lookPos, IsHoldingGunUp) = (null, null, false);
    }

    public void Move(in Input input)
    {
        lookPos = input.LookPos;
        ConvertMoveInput(input);
        TurnTowardsLookPoint(input.LookPos);
        rootTransform.Rotate(0, Maths.Lerp(StationaryTurnSpeed, MovingTurnSpeed, forwardAmount) * turnAmount * Time.Delta, 0);
        MoveBody(input.CamMove);
        SetMoveParameters(input.AttackState);
        SetAttackParameters(input.AttackState);
    }

    public void Look()
    {
        if ((LookTarget?.Position ?? lookPos) is { } point)
            LookAtWeights.LookAt(controlledAnimator, point);
    }

    public void Smash(HitEntity owner, ReadOnlySpan<SceneObject> ignored)
    {
        var ahead = rootTransform.Position + rootTransform.Forward;
        if (SmashPrefab is not null)
            PoolManager.Instance.GetFromPool(SmashPrefab, ahead, Quaternion.Identity).Init(owner, ignored);
    }

    public bool HasRobotInFront()
    {
        var chest = rootTransform.Position + npc!.StatusNpc.NPCShootVectorOffset;
        return Physics.Raycast(chest, rootTransform.Forward, out var hit, PunchReach, TargetManager.Instance.ShootingLayerMask)
            && hit.Object.Tag is Player.Tag or RobotTag;
    }

    void ConvertMoveInput(in Input input)
    {
        var local = rootTransform.InverseTransformDirection(input.CamMove);
        turnAmount = local == Vector3.Zero ? 0 : MathF.Atan2(local.X, local.Z);
        (strafeAmount, forwardAmount) = input.AttackState.Aim ? (input.InputMove.X, input.InputMove.Y) : (local.X, local.Z);
    }

    void TurnTowardsLookPoint(Vector3 point)
    {
        float angle = Vector3.SignedAngle(rootTransform.Forward, (point - rootTransform.Position).Flat, Vector3.Up);
        if (MathF.Abs(forwardAmount) < StandingAmount && MathF.Abs(angle) > AutoTurnThresholdAngle)
            turnAmount += angle * AutoTurnSpeed * 0.001f;
    }

    void SetMoveParameters(AttackState attack)
    {
        var animator = controlledAnimator;
        animator.ApplyRootMotion = onGround;
        animator.SetBool(Parameter.OnGround, onGround);
        animator.SetBool(Parameter.Strafe, attack.Aim);
        animator.SetFloat(Parameter.StrafeDir, strafeAmount);
        animator.SetFloat(Parameter.Forward, forwardAmount, DampSeconds, Time.Delta);
        animator.SetFloat(Parameter.Turn, turnAmount, DampSeconds, Time.Delta);
        animator.SetBool(Parameter.IsMoving, MathF.Abs(strafeAmount) >= MovingAmount || MathF.Abs(forwardAmount) > MovingAmount);
    }

    void SetAttackParameters(AttackState attack)
    {
        var animator = controlledAnimator;
        bool isStriking = attack.MeleeAttackState != MeleeAttackState.None, isReloading = attack.RangedAttackState == RangedAttackState.Recharge;
        bool isSmashing = isStriking && SmashPrefab is not null && npc!.Object.Tag == RobotTag && !HasRobotInFront();
        IsHoldingGunUp = attack.Aim && !isReloading;
        animator.SetBool(Parameter.DoSmash, isSmashing);
        animator.SetBool(Parameter.DoMelee, isStriking && !isSmashing);
        animator.SetInteger(Parameter.Melee, (int)attack.MeleeAttackState);
        animator.SetInteger(Parameter.MeleeWeaponType, (int)attack.MeleeWeaponType);
        animator.SetInteger(Parameter.RangedWeaponType, (int)attack.RangedWeaponType);
        animator.SetBool(Parameter.RangedWeaponShoot, attack.RangedAttackState == RangedAttackState.Shoot);
        animator.SetBool(Parameter.RangedWeaponRecharge, isReloading);
    }
}
