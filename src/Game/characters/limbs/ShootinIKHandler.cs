using Game.Character.CharacterController;
using Game.Weapons;

namespace Game.Character;

/// <summary>Keeps the left hand on a two-handed gun while the player aims. The gun's grip moves the two points.</summary>
public sealed class ShootinIKHandler : Component
{
    public required Transform leftIKHandTarget, leftIKHandHint;
    public float ikWeightHand = 1, ikWeightElbow = 1;

    /// <summary>A gun with a grip for the left hand is out.</summary>
    public bool DoIKAnimation;

    AnimationController animationController => field ??= Require<AnimationController>();

    protected override void OnSolveLimbs()
    {
        // The motor hears of a reload only while the trigger is held.
        bool isReloading = Get<WeaponController>()?.CurrentWeapon is RangedWeapon { IsRecharging: true };
        if (DoIKAnimation && animationController.IsAming() && !isReloading)
            Require<Animator>().Reach(HumanBone.LeftHand, leftIKHandTarget.Position, ikWeightHand, leftIKHandHint.Position, ikWeightElbow);
    }
}
