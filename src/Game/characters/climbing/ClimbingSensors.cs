namespace Game.Character;

/// <summary>Feels for a wall in front of the chest and the waist.</summary>
public sealed class ClimbingSensors : Component
{
    /// <summary>A lost wall is still reported this many times, which is what carries a climber over the top edge.</summary>
    const int MaxNoWallTick = 10;

    /// <summary>Seconds without a check after which the last wall is forgotten.</summary>
    const float MemoryTime = 0.5f;

    /// <summary>Seconds that they stay off after a jump from the wall.</summary>
    const float DisableTime = 1;

    public required Transform TopPoint, BottomPoint;

    /// <summary>The rays follow its forward axis.</summary>
    public required Transform playerTransform;

    public LayerMask HookLayerMask;
    public float RaycastLength = 1;

    bool prevHasWall, disabled;
    int timer;
    float lastCheckTime;

    public void CheckWall(out bool hasWall, out bool shouldClimbToTop)
    {
        if (disabled)
        {
            hasWall = shouldClimbToTop = prevHasWall = false;
            return;
        }

        bool top = Touches(TopPoint), bottom = Touches(BottomPoint);
        bool hadWall = prevHasWall && Time.Now - lastCheckTime <= MemoryTime;
        shouldClimbToTop = bottom && !top;
        hasWall = (top && bottom) || (hadWall && SpendGrace());
        (prevHasWall, lastCheckTime) = (hasWall, Time.Now);
    }

    public void DisableSensorsForJumpOffTheWall()
    {
        disabled = true;
        CancelCalls();
        CallAfter(DisableTime, EnableSensors);
    }

    public void EnableSensors() => disabled = false;

    bool Touches(Transform from) => Physics.Raycast(from.Position, playerTransform.Forward, RaycastLength, HookLayerMask, triggers: false);

    bool SpendGrace()
    {
        timer = timer < MaxNoWallTick ? timer + 1 : 0;
        return timer > 0;
    }
}
