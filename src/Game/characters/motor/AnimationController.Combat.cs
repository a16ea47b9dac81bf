using Game.Effects;
using Game.GlobalComponent;
using Game.Weapons;
using Parameter = Game.Character.HumanParameters;

namespace Game.Character.CharacterController;

// Passing the attack state on to the animator.
public sealed partial class AnimationController
{
    /// <summary>In metres.</summary>
    const float PunchReach = 4;

    const string RobotTag = "Robot";

    /// <summary>While set, a melee attack is a smash on the ground, unless there is someone of the body's own size to punch.</summary>
    public Template<Explosion>? SmashPrefab;

    /// <summary>Where the smash lands, in the body's own axes: a metre ahead unless the body says otherwise.</summary>
    public Vector3 SmashOffset = Vector3.Forward;

    float meleeWeaponAttackSpeedMultipler = 1;
    bool meleePerformed;

    WeaponController? weaponController => field ??= Get<WeaponController>();

    /// <summary>The look point, moved by as much as the gun in hand points past it.</summary>
    Vector3 AimPosition
    {
        get
        {
            var offset = (weaponController?.CurrentWeapon?.AimOffset ?? default) * Vector3.Distance(Transform.Position, lookPos);
            return lookPos + Transform.Right * offset.X + Transform.Up * offset.Y;
        }
    }

    void SetMeleeParameters(Animator animator)
    {
        bool isStriking = Attack.MeleeAttackState != MeleeAttackState.None;
        bool isSmashing = isStriking && SmashPrefab is not null && !IsRobotInFront();
        useIKLook = !isSmashing;
        animator.SetBool(Parameter.DoSmash, isSmashing);
        animator.SetBool(Parameter.DoMelee, isStriking && !isSmashing);

        // The crosshair stays hidden for the step in which a blow ends.
        if (isStriking || !meleePerformed)
            TargetManager.Current?.HideCrosshair = isStriking;
        meleePerformed = isStriking && (meleePerformed || !isSmashing);
        if (!isStriking || isSmashing)
            return;

        animator.SetFloat(Parameter.MeleeWeaponAttackSpeed, meleeWeaponAttackSpeedMultipler);
        animator.SetInteger(Parameter.Melee, (int)Attack.MeleeAttackState);
        animator.SetInteger(Parameter.MeleeWeaponType, (int)Attack.MeleeWeaponType);
    }

    void SetRangedParameters(Animator animator)
    {
        animator.SetBool(Parameter.RangedWeaponShoot, Attack.RangedAttackState == RangedAttackState.Shoot);
        animator.SetBool(Parameter.RangedWeaponRecharge, Attack.RangedAttackState == RangedAttackState.Recharge);
        animator.SetInteger(Parameter.RangedWeaponType, (int)Attack.RangedWeaponType);
    }

    void Smash()
    {
        if (SmashPrefab is null)
            return;

        var place = Transform.Position + Transform.TransformDirection(SmashOffset);
        PoolManager.Instance.GetFromPool(SmashPrefab, place, Quaternion.Identity).Init(Get<Human>(), [Object]);
    }

    bool IsRobotInFront()
    {
        var chest = Transform.Position + Vector3.Up * (Get<HitEntity>()?.NPCShootVectorOffset.Length() ?? 0);
        return Physics.Raycast(chest, Transform.Forward, out var hit, PunchReach, TargetManager.Instance.ShootingLayerMask)
            && hit.Object.Tag is Player.Tag or RobotTag;
    }
}
