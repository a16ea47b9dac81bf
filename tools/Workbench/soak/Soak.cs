namespace Workbench;

/// <summary>Plays at random for a long time, and stops at the first thing that should never happen.</summary>
static class Soak
{
    public static int Run(int minutes, int seed)
    {
        using var data = new TemporaryFolder();
        using var play = new Play(data.Path);
        Dice.Shared = new Dice(seed);
        var player = new RandomPlayer(play, new Dice(seed));
        var watchdog = new Watchdog(play);
        try
        {
            // A new hero earns flight and the kick in the shop; random play should use them from the start.
            play.OwnEveryPower();
            play.EnterGame();
            for (int tick = 0, ticks = Maths.RoundToInt(minutes * 60 / Time.TickSeconds); tick < ticks; tick++)
            {
                if (tick == ticks / 2)
                    watchdog.NotePools();
                player.Act();
                play.Tick();
                watchdog.Check();
            }
            watchdog.CheckPools();
        }
        catch (ScenarioFailure failure)
        {
            Console.Error.WriteLine($"soak: FAILED at tick {Time.FrameCount}: {failure.Message}");
            return 1;
        }

        Console.WriteLine($"soak: {minutes} minutes hold; {watchdog.Summary}");
        return 0;
    }
}
