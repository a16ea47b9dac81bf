namespace Engine;

/// <summary>The game's clocks, in seconds. They advance by ticks, so a run does not depend on the machine's speed.</summary>
public static class Time
{
    public const float TickSeconds = 0.02f;

    static double sceneLoadedAt;

    /// <summary>1 in play and 0 while paused. A change shows in the clocks from the next tick on.</summary>
    public static float Scale { get; set => field = MathF.Max(value, 0); } = 1;

    /// <summary>Game time, which stands still while paused.</summary>
    public static float Now => (float)Exact;

    /// <summary>Time since the start, pauses included.</summary>
    public static float RealNow => (float)RealExact;

    public static float SinceSceneLoad => (float)(Exact - sceneLoadedAt);

    /// <summary>The game time that this tick covers; 0 while paused.</summary>
    public static float Delta { get; private set; } = TickSeconds;

    public static float RealDelta => TickSeconds;

    /// <summary>The length of a physics step. Unlike <see cref="Delta"/> it is never 0, so it is safe to divide by.</summary>
    public static float Step => Delta > 0 ? Delta : TickSeconds;

    public static long FrameCount { get; private set; }

    /// <summary>The local date and time.</summary>
    public static DateTime WallClock => WallClockSource();

    /// <summary>Replaced to replay a run, or to let days pass in a test.</summary>
    public static Func<DateTime> WallClockSource { get; set; } = static () => DateTime.Now;

    internal static double Exact { get; private set; }
    internal static double RealExact => FrameCount * 0.02;

    internal static void Advance()
    {
        FrameCount++;
        Delta = TickSeconds * Scale;
        Exact += 0.02 * Scale;
    }

    internal static void MarkSceneLoad() => sceneLoadedAt = Exact;
}
