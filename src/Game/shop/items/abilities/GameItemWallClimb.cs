/*
 * Lets the hero's motor climb walls; taking that away also resets the motor.
 */
namespace Game.Items;

public sealed class GameItemWallClimb : GameItemAbility
{
    public override void Enable() => Motor.EnableClimbWalls = true;

    public override void Disable()
    {
        Motor.EnableClimbWalls = false;
        Motor.Reset();
    }
}
