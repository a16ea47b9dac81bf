namespace Workbench;

/// <summary>A short script that plays the real game. It is found by its class name.</summary>
abstract class Scenario
{
    /// <summary>Each runs in a fresh process, on the data folder that the one before left behind.</summary>
    public abstract Action<Play>[] Launches { get; }

    /// <summary>After this long a launch is taken to hang.</summary>
    public virtual TimeSpan LongestLaunch => TimeSpan.FromMinutes(10);

    /// <summary>It plays a developer's run, with the cheats and debug tools; every other plays the player's game.</summary>
    public virtual bool IsDeveloperRun => false;
}
