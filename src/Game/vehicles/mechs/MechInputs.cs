namespace Game.Vehicle;

/// <summary>What the mech's driver asks of it in one step. <c>move</c> is the turn across and the walk forward.</summary>
public record struct MechInputs
{
    public Vector3 camMove, lookPos;
    public Vector2 move;
    public bool right90, left90, rotate180, fire;
}
