/*
 * Lists the poses that key the controller's clips.
 */
namespace Game.Shop;

public sealed partial class PrevewAnimationController : Component
{
    /// <summary>The dummy's poses.</summary>
    public enum PreviewAnimType
    {
        /// <summary>
        /// The controller starts with this, so even a first request for Idle counts as a change.
        /// </summary>
        None = -1,
        Idle, Rifle, Pistol, Melee, Shotgun, Minigun, RPG, Braslet, Body, Hands, Legs, Knife, BaseBoll, ShowMeThatShit, AXE,
        IronFly, ShootRope, SuperLanding, ClimbWalls, SuperKick,
    }
}
