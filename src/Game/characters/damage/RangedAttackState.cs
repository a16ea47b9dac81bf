/*
 * Lists a gun's states; Human aims in each but attacks only in Shoot.
 */
namespace Game.Character;

public enum RangedAttackState
{
    None = -1,
    Idle,
    Shoot,
    Recharge,
    ShootInFriendly,
}
