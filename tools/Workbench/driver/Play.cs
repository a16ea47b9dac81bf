using System.Collections.Concurrent;
using Desktop;

namespace Workbench;

/// <summary>
/// One launch of the game, in a scenario's hands. The game starts at the first tick, so a save can be arranged before it,
/// and time passes only inside these calls, as fast as the processor allows.
/// </summary>
sealed partial class Play : IDisposable
{
    readonly ConcurrentQueue<string> logged = [];
    readonly string? pictures;
    readonly string pictureLabel;
    GameSession? session;
    string? firstException;
    int picturesTaken;
    bool isDismissing;

    public Play(string dataFolder, string? pictures = null, string pictureLabel = "")
    {
        DataFolder = dataFolder;
        this.pictures = pictures;
        this.pictureLabel = pictureLabel;
        Display = pictures is null ? null : Display.Open();
        Dice.Shared = new Dice(int.TryParse(Environment.GetEnvironmentVariable(SeedVariable), out int seed) ? seed : 1);
        Scenes.AreLoadsImmediate = true;
        Time.WallClockSource = () => LaunchedAt.AddSeconds(Time.RealNow);
        Log.Written += Record;
        Scenes.Loaded += ArrangeDailyBonus;
        Scenes.Loaded += ArrangeTraining;
    }

    /// <summary>Names the environment variable that seeds the game's dice other than with 1, to play a launch with other luck.</summary>
    public const string SeedVariable = "WORKBENCH_SEED";

    public string DataFolder { get; }

    /// <summary>What the wall clock shows at the first tick.</summary>
    public DateTime LaunchedAt { get; set; } = new(2030, 6, 1, 12, 0, 0, DateTimeKind.Local);

    /// <summary>Only there when pictures were asked for.</summary>
    public Display? Display { get; }

    public IEnumerable<string> Logged => logged;

    /// <summary>
    /// Whether a wait clicks away a reward that pauses the game, as a player would. An achievement can be won in the middle of
    /// anything, and random play cannot know when.
    /// </summary>
    public bool DismissesRewardsWhileWaiting { get; set; }

    /// <summary>Raised after every tick, for things that must hold all along.</summary>
    public event Action? Ticked;

    public void Tick(int ticks = 1)
    {
        session ??= GameSession.Start(DataFolder);
        for (int i = 0; i < ticks; i++)
        {
            Loop.Tick();
            FailOnException();
            Ticked?.Invoke();
        }
    }

    public void Pass(float seconds) => Tick(Maths.RoundToInt(seconds / Time.TickSeconds));

    /// <summary>Plays on until it is so, and returns how many seconds that took.</summary>
    public float Until(string what, Func<bool> isSo, float withinSeconds = 20)
    {
        float start = Time.RealNow;
        while (session is null || !isSo())
        {
            if (Time.RealNow - start > withinSeconds)
                Fail($"waited {withinSeconds} s in vain until {what}");
            if (DismissesRewardsWhileWaiting && !isDismissing && Game.GameplayUtils.OnPause)
            {
                isDismissing = true;
                DismissRewards();
                isDismissing = false;
            }
            Tick();
        }
        return Time.RealNow - start;
    }

    public void UntilScene(string name) => Until($"the scene is {name}", () => Scenes.ActiveName == name);

    public void Expect(string what, bool isSo)
    {
        if (!isSo)
            Fail($"expected that {what}");
    }

    public void ExpectNear(string what, float expected, float actual, float tolerance) =>
        Expect($"{what} is {expected} ± {tolerance}, but it is {actual}", MathF.Abs(actual - expected) <= tolerance);

    /// <summary>Saves what the player sees, if pictures were asked for.</summary>
    public void Picture(string name)
    {
        if (Display is not null)
            Display.Photograph().SavePng(Path.Combine(pictures!, $"{pictureLabel}-{++picturesTaken:00}-{name}.png"));
    }

    public void ResizeWindow(int width, int height)
    {
        Display?.Window.Resize(width, height);
        (Screen.Width, Screen.Height) = (width, height);
        Tick();
    }

    /// <summary>Closes the window, which a launch also does by ending.</summary>
    public void Quit()
    {
        session?.Dispose();
        session = null;
        FailOnException();
    }

    public void Dispose()
    {
        session?.Dispose();
        Log.Written -= Record;
        Scenes.Loaded -= ArrangeDailyBonus;
        Scenes.Loaded -= ArrangeTraining;
        Display?.Dispose();
    }

    void Fail(string message)
    {
        Picture("failure");
        throw new ScenarioFailure(message);
    }

    void FailOnException()
    {
        if (firstException is not null)
            Fail(firstException);
    }

    void Record(LogLevel level, string line)
    {
        logged.Enqueue(line);
        if (level == LogLevel.Exception)
            firstException ??= line;
    }
}
