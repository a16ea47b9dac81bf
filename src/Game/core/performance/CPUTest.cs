using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Game.GlobalComponent;

/// <summary>Times a burst of text searches and background tasks in each physics step.</summary>
public sealed class CPUTest : PerformanceTest
{
    const int RoundsPerStep = 27;

    /// <summary>Milliseconds a step that score 0.</summary>
    const double MaxLeadTime = 50;

    static readonly (string Pattern, string Replacement)[] Substitutions =
    [
        ("tHa[Nt]", "<4>"),
        ("aND|caN|Ha[DS]|WaS", "<3>"),
        ("a[NSt]|BY", "<2>"),
        ("<[^>]*>", "|"),
        (@"\|[^|][^|]*\|", "-"),
    ];

    readonly List<double> stepMilliseconds = [];
    float timer;
    bool isInit;

    /// <summary>How often each of the <see cref="Variants"/> occurs.</summary>
    public static int[] CountRegexes(string sequence) => [.. Variants.variantsCopy().Select(pattern => Regex.Count(sequence, pattern))];

    /// <summary>One piece for each processor; the last takes what is left over.</summary>
    public static IEnumerable<string> Chunks(string sequence)
    {
        int pieces = Environment.ProcessorCount, length = sequence.Length / pieces;
        for (int i = 0; i < pieces; i++)
            yield return i == pieces - 1 ? sequence[(i * length)..] : sequence.Substring(i * length, length);
    }

    public override void Init()
    {
        timer = DetectingTime;
        isInit = true;
    }

    public override void EndTesting()
    {
        isInit = false;
        Result = (float)(100 * (1 - stepMilliseconds.DefaultIfEmpty().Average() / MaxLeadTime));
        Log.Info($"{Result}");
        CallEndTestingEvent(Result, this);
    }

    protected override void OnPhysicsStep()
    {
        if (!isInit || IsEnd)
            return;

        long start = Stopwatch.GetTimestamp();
        for (int i = 0; i < RoundsPerStep; i++)
            StartRound("");
        stepMilliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);

        if ((timer -= Time.Step) <= 0)
            EndTesting();
    }

    /// <summary>Nothing waits for the task: the cost of handing work to other threads is what is measured.</summary>
    static void StartRound(string text)
    {
        string sequence = Regex.Replace(text, ">.*\n|\n", "");
        Task.Run(() => Substitutions.Aggregate(sequence, static (done, rule) => Regex.Replace(done, rule.Pattern, rule.Replacement)).Length);
    }
}
