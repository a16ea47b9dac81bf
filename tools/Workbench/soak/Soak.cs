using System.Diagnostics;
using Game;

namespace Workbench;

/// <summary>Plays at random for a long time, and stops at the first thing that should never happen.</summary>
static class Soak
{
    /// <summary>Asks a soak to print a fingerprint of its play every minute, so that two runs can tell where they part.</summary>
    public const string TrailFlag = "--trail";

    const string TrailLine = "trail ", EndLine = "digest: ";

    public static int Run(int minutes, int seed, bool trail = false)
    {
        using var data = new TemporaryFolder();
        using var play = new Play(data.Path) { DismissesRewardsWhileWaiting = true };
        Dice.Shared = new Dice(seed);
        var player = new RandomPlayer(play, new Dice(seed));
        var watchdog = new Watchdog(play);
        try
        {
            // A new hero earns flight and the kick in the shop; random play should use them from the start.
            play.OwnEveryPower();
            play.EnterGame();
            // Errands play on inside a step of the loop, so the length is measured by the clock that counts every tick.
            long ticksPerMinute = Maths.RoundToInt(60 / Time.TickSeconds), start = Time.FrameCount, halfTime = start + minutes * ticksPerMinute / 2;
            for (long minute = 0; minute < minutes;)
            {
                if (Time.FrameCount < halfTime)
                    watchdog.NotePools();
                if (player.Act())
                    watchdog.Forgive();
                play.Tick();
                watchdog.Check();
                for (; minute < (Time.FrameCount - start) / ticksPerMinute; minute++)
                {
                    if (trail)
                        Console.WriteLine($"{TrailLine}{minute + 1} {Digest.OfPlay(play)}");
                }
            }
            watchdog.CheckPools();
            player.CheckErrands(minutes);
        }
        catch (ScenarioFailure failure)
        {
            string errand = player.Running is { } name ? $", in the errand {name}" : "";
            Console.Error.WriteLine($"soak: FAILED at tick {Time.FrameCount}{errand}: {failure.Message}");
            Console.Error.WriteLine($"soak: then: {Digest.OfPlay(play)} driving={play.IsDriving} paused={GameplayUtils.OnPause} seen: {string.Join(", ", WidgetFinder.VisibleTexts())}");
            return 1;
        }

        string end = Digest.OfPlay(play), save = Digest.OfSave();
        Console.WriteLine($"soak: {minutes} minutes hold; {watchdog.Summary}; {player.Summary}");
        Console.WriteLine($"soak: the end: {end}");
        Console.WriteLine($"{EndLine}{Digest.Hash(end + "\n" + save)}");
        if (trail)
            Console.Write(save);
        return 0;
    }

    /// <summary>Runs the same soak twice at once, in two processes, and expects both to end in the same state.</summary>
    public static int RunTwice(int minutes, int seed)
    {
        var runs = Enumerable.Range(0, 2).Select(_ => StartRun(minutes, seed)).ToArray();
        var outputs = runs.Select(run => run.Output).ToArray();
        foreach (var (run, _) in runs)
            run.WaitForExit();
        if (runs.Any(run => run.Process.ExitCode != 0))
        {
            Console.Error.WriteLine("soak: a run failed, so the two cannot be compared");
            foreach (var output in outputs)
                Console.Error.Write(output.Result);
            return 1;
        }

        string[][] lines = [.. outputs.Select(output => output.Result.Split('\n'))];
        string? first = lines[0].Zip(lines[1]).FirstOrDefault(pair => pair.First != pair.Second) is ({ } one, { } other) ? $"{one}\n    {other}"
            : lines[0].Length != lines[1].Length ? "the end of the shorter one's output" : null;
        if (first is null)
        {
            Console.WriteLine($"soak: seed {seed} ends in the same state twice; {lines[0].First(line => line.StartsWith(EndLine, StringComparison.Ordinal))}");
            return 0;
        }

        Console.Error.WriteLine($"soak: seed {seed} ends differently each time; the runs first part at\n    {first}");
        return 1;
    }

    static (Process Process, Task<string> Output) StartRun(int minutes, int seed)
    {
        var start = ScenarioRunner.ChildStart(["soak", $"{minutes}", $"{seed}", TrailFlag]);
        start.RedirectStandardOutput = true;
        var process = Process.Start(start)!;
        return (process, process.StandardOutput.ReadToEndAsync());
    }
}
