/*
 * Switches flight and its buttons, or one protection in flight, on the hero's motor. Enable and
 * Disable share Switch, and Disable then resets the motor and the hero's move state.
 */
namespace Game.Items;

/// <summary>Flight, or with one of its flags a protection in flight.</summary>
public sealed class GameItemFly : GameItemAbility
{
    public bool ExplosionInvulnerInFly, CollisionInvulnerInFly;

    public override void Enable() => Switch(true);

    public override void Disable()
    {
        Switch(false);
        Motor.Reset();
        Hero.ResetMoveState();
    }

    void Switch(bool on)
    {
        // With both flags set, only the explosion protection is switched.
        if (ExplosionInvulnerInFly)
        {
            Motor.SetExplosionInvulStatus(on);
        }
        else if (CollisionInvulnerInFly)
        {
            Motor.SetCollisionInvulStatus(on);
        }
        else
        {
            Motor.UseSuperFly = on;
            Show(Motor.FlyInputs, on);
        }
    }
}
