/*
 * Ties the effect to the player's super-fly events, and also stops it whenever the player is
 * disabled or enabled. SetTriggerEvent must run first: it stores the player and controller that
 * UnsetTriggerEvent detaches from, so both lists of handlers must stay matched.
 */
using Game.Character;
using Game.Character.CharacterController;

namespace Game.Effects;

/// <summary>Leaves a trail while the hero flies.</summary>
public sealed class VFXTriggerableOnFly : TriggerableVFX
{
    Player player = null!;
    AnimationController motor = null!;

    protected override void SetTriggerEvent()
    {
        player = PlayerManager.Instance.DefaulPlayer;
        motor = player.Require<AnimationController>();
        motor.StartSuperFlyEvent += StartVFX;
        motor.StopSuperFlyEvent += StopVFX;
        player.PlayerDisableEvent += StopVFX;
        player.PlayerEnableEvent += StopVFX;
    }

    protected override void UnsetTriggerEvent()
    {
        motor.StartSuperFlyEvent -= StartVFX;
        motor.StopSuperFlyEvent -= StopVFX;
        player.PlayerDisableEvent -= StopVFX;
        player.PlayerEnableEvent -= StopVFX;
    }
}
