namespace Game.Character;

/// <summary>How the player leaves a vehicle that is still moving.</summary>
/// <param name="Seconds">From the start of the clip until the body is on its own.</param>
public readonly record struct JumpOut(float Seconds)
{
    public bool IsReplaceOnRagdoll { get; init; }
    public bool JumpInAir { get; init; }

    /// <summary>The clip ends facing backwards.</summary>
    public bool RevertYRotateOnFinish { get; init; }
}
