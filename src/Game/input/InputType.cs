namespace Game.Character;

/// <summary>Zoom is a float; Pan, Rotate and Move are 2-vectors; WaypointPos is a point in the world; the rest are bools.</summary>
public enum InputType
{
    Pan, Zoom, Rotate, Move, Reset, Aim,
    Fire, Crouch, Walk, Sprint, Jump, Die, WaypointPos, ShootRope, MeleeArm, MeleeFoot, Fly, Action,
    InputLast,
}
