using Game.UI;

namespace Game;

/// <summary>Pausing, resuming and screenshots.</summary>
public static class GameplayUtils
{
    static float scaleBeforePause = 1;

    /// <summary>Paths handed out in this run, whose pictures may not be written yet.</summary>
    static readonly HashSet<string> takenPaths = [];

    public static bool OnPause => Time.Scale == 0;

    /// <summary>How often the game has been paused, so that one who paused it can tell whether someone else did since.</summary>
    public static int Pauses { get; private set; }

    public static void PauseGame()
    {
        Pauses++;
        if (Time.Scale > 0)
            scaleBeforePause = Time.Scale;
        Time.Scale = 0;
        SoundManager.instance.GameSoundMuted = true;

        // Nobody notices a collection while the world stands still.
        GC.Collect();
    }

    public static void ResumeGame()
    {
        SoundManager.instance.GameSoundMuted = false;
        Time.Scale = scaleBeforePause;
    }

    /// <summary>Saves the next picture in the data folder, at a multiple of the window's size.</summary>
    public static void PerformScreenshot(int superSize = 0)
    {
        int scale = Math.Max(superSize, 1);
        string path = FreePath($"{Storage.Folder ?? "."}/screen-{Screen.Width * scale}x{Screen.Height * scale}-{Time.WallClock:yyMMdd-hhmmss}");
        Screen.Capture(path, scale);
        Log.Info($"Screenshot saved to location: {path}");
    }

    /// <summary>
    /// The clock in the name counts twelve hours, so the morning's shot and the evening's would share one, as would two in a second:
    /// a number after the time keeps the later from overwriting the earlier.
    /// </summary>
    static string FreePath(string stem)
    {
        string path = $"{stem}.png";
        for (int copy = 2; takenPaths.Contains(path) || File.Exists(path); copy++)
            path = $"{stem}-{copy}.png";
        takenPaths.Add(path);
        return path;
    }
}
