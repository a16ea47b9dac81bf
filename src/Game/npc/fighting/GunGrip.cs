using Game.Weapons;
using IKanimations;

namespace Game.Enemy;

static class GunGrip
{
    /// <summary>Puts the left hand on a gun that has a place for it.</summary>
    public static void SupportWithLeftHand(Animator animator, Weapon? gun)
    {
        if (gun?.Object.GetInChildren<IKPointOnGun>() is { } grip)
            animator.Reach(HumanBone.LeftHand, grip.Transform.Position);
    }
}
