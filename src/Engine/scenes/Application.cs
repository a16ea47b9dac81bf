namespace Engine;

/// <summary>The running program, as the game sees it.</summary>
public static class Application
{
    /// <summary>True in the workbench's test yard, its game run as a developer's, and the scenarios that try them. Cheats and debug tools work nowhere else.</summary>
    public static bool IsDeveloperRun { get; set; }

    /// <summary>The code of the language that the player's system speaks, such as "en" or "zh".</summary>
    public static string SystemLanguage { get; internal set; } = "en";

    /// <summary>True while the window lacks the focus. The tick goes on regardless.</summary>
    public static bool IsPaused { get; private set; }

    public static bool IsQuitRequested { get; private set; }

    /// <summary>Answered by whoever can reach a browser.</summary>
    internal static event Action<string>? PageWanted;

    /// <summary>Asks to quit the normal way, once this tick is over. Any thread may ask.</summary>
    public static void Quit() => IsQuitRequested = true;

    /// <summary>Shows a web page in the system's browser. Anything but a web address is refused, since it could start a program.</summary>
    public static void OpenPage(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "https" or "http")
            PageWanted?.Invoke(page.AbsoluteUri);
        else
            Log.Error($"Not a web address: {address}");
    }

    internal static void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;

        IsPaused = paused;
        Component.ListOf(Hook.ApplicationPause).CallAll();
    }

    /// <summary>Longer than the slowest machine takes to prepare the city.</summary>
    static readonly TimeSpan PreparingPatience = TimeSpan.FromSeconds(20);

    /// <summary>Runs the quit hooks while everything still stands, then tears it all down, and lets work on other threads end.</summary>
    internal static void Shutdown()
    {
        Component.ListOf(Hook.Quit).CallAll();
        Scenes.UnloadEverything();
        IsQuitRequested = false;
        SceneRecipe.WaitForPreparing(PreparingPatience);
    }
}
