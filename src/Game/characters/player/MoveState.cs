namespace Game.Character;

/// <summary>How the player wants to move. Each has a camera configuration of its own.</summary>
public enum MoveState
{
    Default,
    Aim,
    Crouch,
    Sprint,
    Fly,
    FlySprint,
    FlyAim,
}
