namespace Game.GlobalComponent;

/// <summary>Cooldowns that run on while the game is closed. Start times are file times, and lengths whole seconds.</summary>
public static class TimeManager
{
    /// <summary>The present as a file time, to store when a cooldown starts.</summary>
    public static long Now => Time.WallClock.ToFileTime();

    public static bool OnCoolDown(long cdStartTime, long cooldown) => TicksLeft(cdStartTime, cooldown) > 0;

    /// <summary>In whole seconds; negative once the cooldown is over.</summary>
    public static int RemainingCooldawn(long cdStartTime, long cooldown) =>
        int.CreateSaturating(TicksLeft(cdStartTime, cooldown) / TimeSpan.TicksPerSecond);

    /// <summary>True once the local date has moved on since that time.</summary>
    public static bool AnotherDay(long cdStartTime) => cdStartTime < Time.WallClock.Date.ToFileTime();

    static long TicksLeft(long cdStartTime, long cooldown) => cdStartTime + cooldown * TimeSpan.TicksPerSecond - Now;
}
