// The engine is one world per process, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Tests;

/// <summary>Gives each test an empty world and an empty save, and fails it if a hook threw.</summary>
public abstract class WorldTest : IDisposable
{
    // The language tables are read once in a run, by whichever test asks first, so the texts are there from the start as at a launch.
    static WorldTest() => TextResources.AddAll(typeof(Content.GameContent).Assembly);

    protected WorldTest()
    {
        Time.Scale = 1;
        Dice.Shared = new Dice(1);
        Scenes.AreLoadsImmediate = true;

        // A screen that locks Esc may have been left showing by the test before.
        Game.UI.BackButton.ChangeBackButtonsStatus(true);
        EmptyTheSave();
        Log.Written += Record;
        Loop.Tick();
    }

    /// <summary>Everything logged. A test that expects an exception removes its line.</summary>
    protected List<string> Logged { get; } = [];

    public virtual void Dispose()
    {
        Scenes.UnloadEverything();
        Devices.PostReleaseAll();
        Log.Written -= Record;
        GC.SuppressFinalize(this);
        if (Logged.Find(line => line.StartsWith("exception:", StringComparison.Ordinal)) is { } thrown)
            Assert.Fail(thrown);
    }

    protected static void Tick(int ticks = 1)
    {
        for (int i = 0; i < ticks; i++)
            Loop.Tick();
    }

    protected static void Pass(float seconds) => Tick(Maths.RoundToInt(seconds / Time.TickSeconds));

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but got {actual}");

    static void EmptyTheSave()
    {
        Game.BaseProfile.MainThreadSerialize();
        Game.BaseProfile.ClearProfile();
        Game.BaseProfile.Load();
    }

    void Record(LogLevel level, string line)
    {
        lock (Logged)
            Logged.Add(line);
    }
}
