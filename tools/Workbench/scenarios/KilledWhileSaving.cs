using System.Diagnostics;
using Game;

namespace Workbench;

/// <summary>
/// Starts the real game again and again on one data folder and kills it at a random moment: first while it saves without a break,
/// then while it is played at random, with its own saves. Every tick stamps many values with one number, so a start can tell
/// whether what it finds is one whole save.
/// </summary>
sealed class KilledWhileSaving : Scenario
{
    /// <summary>What the processes to be killed are started with.</summary>
    public const string SavingVictimVerb = "keep-saving", PlayingVictimVerb = "keep-playing";

    const int UsualKills = 4, StampedValues = 22;
    const string StampsKey = "Stamps", FoundStampFile = "found-stamp";

    public override Action<Play>[] Launches =>
    [
        play => KillRepeatedly(play, SavingVictimVerb, longestLifeMs: 300),

        // From the launch through the menu and well into play.
        play => KillRepeatedly(play, PlayingVictimVerb, longestLifeMs: 6000),
    ];

    /// <summary>Each start and kill takes a few seconds, most of them the start; a long run of them is no hang.</summary>
    public override TimeSpan LongestLaunch => TimeSpan.FromMinutes(10 + Kills * 0.1);

    /// <summary>The environment variable KILLS asks for a longer run.</summary>
    static int Kills => int.TryParse(Environment.GetEnvironmentVariable("KILLS"), out int kills) ? kills : UsualKills;

    /// <summary>The victim's side. It gives up if it is left alone, so that it cannot outlive a failed scenario for long.</summary>
    public static int KeepSaving(string dataFolder)
    {
        using var play = new Play(dataFolder);
        int stamp = ReportStamp(play);
        for (var life = Stopwatch.StartNew(); life.Elapsed < TimeSpan.FromMinutes(1);)
        {
            BaseProfile.StoreArray([.. Enumerable.Repeat(++stamp, StampedValues)], StampsKey);
            if (Dice.Shared.Chance(0.1f))
                BaseProfile.MainThreadSerialize();
            else
                BaseProfile.ParallelThreadSerialize();

            // Sometimes too few ticks for the batch, so that saves overlap.
            Thread.Sleep(1);
            play.Tick(Dice.Shared.Range(2, 10));
        }
        return 1;
    }

    /// <summary>The victim's side: the real game, entered and played at random, which stamps its save on every tick.</summary>
    public static int KeepPlaying(string dataFolder)
    {
        using var play = new Play(dataFolder);
        int stamp = ReportStamp(play);
        play.Ticked += () => BaseProfile.StoreArray([.. Enumerable.Repeat(++stamp, StampedValues)], StampsKey);
        var player = new RandomPlayer(play, new Dice(Environment.TickCount64));
        play.EnterGame();
        for (var life = Stopwatch.StartNew(); life.Elapsed < TimeSpan.FromMinutes(1);)
        {
            player.Act();
            play.Tick();
        }
        return 1;
    }

    static int ReportStamp(Play play)
    {
        int stamp = ExpectAWholeSave(play);
        string draft = Path.Combine(play.DataFolder, FoundStampFile + ".tmp");
        File.WriteAllText(draft, $"{stamp}");
        File.Move(draft, Path.Combine(play.DataFolder, FoundStampFile));
        return stamp;
    }

    static void KillRepeatedly(Play play, string victimVerb, int longestLifeMs)
    {
        var dice = new Dice(Environment.TickCount64);
        int stamp = 0, midWrite = 0;
        for (int kill = 1; kill <= Kills; kill++)
        {
            int found = StartAndKill(play, victimVerb, dice.Range(0, longestLifeMs));
            play.Expect($"start {kill} finds save {stamp} or a later one, not {found}", found >= stamp);
            stamp = found;
            midWrite += File.Exists(Path.Combine(play.DataFolder, PreferencesFile.DraftName)) ? 1 : 0;
        }
        play.Expect("the last start finds a later save still", ExpectAWholeSave(play) >= Math.Max(stamp, 1));
        Console.WriteLine($"{victimVerb}: killed {Kills} times, {midWrite} of them in the middle of writing a file");
    }

    /// <summary>Returns the stamp of the save that the victim started from.</summary>
    static int StartAndKill(Play play, string victimVerb, int lifeMs)
    {
        string report = Path.Combine(play.DataFolder, FoundStampFile);
        File.Delete(report);
        using var victim = ScenarioRunner.StartChild(victimVerb, play.DataFolder);

        // The very first victim is given time to save at all.
        SpinWait.SpinUntil(() => victim.HasExited || (File.Exists(report) && HasStamps(play.DataFolder)));
        bool diedByItself = victim.WaitForExit(lifeMs);
        victim.Kill();
        victim.WaitForExit();
        play.Expect("the game starts with a whole save and runs until it is killed", !diedByItself);
        return int.Parse(File.ReadAllText(report));
    }

    static bool HasStamps(string dataFolder) =>
        Path.Combine(dataFolder, PreferencesFile.Name) is var save && File.Exists(save) && File.ReadAllText(save).Contains(StampsKey);

    static int ExpectAWholeSave(Play play)
    {
        play.Until("the profile is loaded", () => BaseProfileExecutor.Current is not null);
        play.Expect("no file is damaged", !Storage.TryTakeNotice(out _));
        if (BaseProfile.ResolveArray<int>(StampsKey) is not { } stamps)
            return 0;

        play.Expect($"all values are of one save: {string.Join(' ', stamps)}", stamps.Count(stamp => stamp == stamps[0]) == StampedValues);
        return stamps[0];
    }
}
