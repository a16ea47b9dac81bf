namespace Game.Character.CharacterController;

/// <summary>What the motor is doing with the body.</summary>
public enum AnimState
{
    Move,
    MoveAim,
    Crouch,
    Death,
    Obstacle,
    Jump,
    WallClimb,
    GetInOutVehicle,
    Fly,
    FlyAim,
}
