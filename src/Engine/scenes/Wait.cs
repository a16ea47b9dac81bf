namespace Engine;

/// <summary>What a routine yields to say when it should go on. Every wait lasts at least until its stage next comes round.</summary>
public readonly struct Wait
{
    // Keeps 0.1 s at five ticks, although the float is a hair more than that.
    internal const double Slack = 1e-4;

    readonly double gameTime, realTime;
    readonly Func<bool>? condition;

    Wait(RoutineStage stage, double gameTime = 0, double realTime = 0, Func<bool>? condition = null)
    {
        Stage = stage;
        this.gameTime = gameTime;
        this.realTime = realTime;
        this.condition = condition;
    }

    /// <summary>The next tick, paused or not.</summary>
    public static Wait Frame => default;

    public static Wait PhysicsStep => new(RoutineStage.AfterPhysics);
    public static Wait EndOfFrame => new(RoutineStage.EndOfFrame);

    internal RoutineStage Stage { get; }

    internal bool IsOver => Time.Exact + Slack >= gameTime && Time.RealExact + Slack >= realTime && (condition?.Invoke() ?? true);

    public static Wait Seconds(float seconds) => new(RoutineStage.Frame, gameTime: Time.Exact + seconds);

    public static Wait RealSeconds(float seconds) => new(RoutineStage.Frame, realTime: Time.RealExact + seconds);

    public static Wait Until(Func<bool> condition) => new(RoutineStage.Frame, condition: condition);

    public static Wait For(Routine other) => Until(() => !other.IsRunning);
}

enum RoutineStage
{
    Frame,
    AfterPhysics,
    EndOfFrame,
}
