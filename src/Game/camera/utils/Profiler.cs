using System.Diagnostics;

namespace Game.Character.Utils;

/// <summary>Named stopwatches. The active camera mode lists them in the corner of the screen.</summary>
public static class Profiler
{
    static readonly Dictionary<string, Stopwatch> timeSegments = [];

    public static void Start(string key) => timeSegments[key] = Stopwatch.StartNew();

    public static void Stop(string key) => timeSegments.GetValueOrDefault(key)?.Stop();

    public static string[] GetResults() => timeSegments.Count == 0 ? [] : [.. timeSegments.Select(Describe)];

    static string Describe(KeyValuePair<string, Stopwatch> segment) =>
        $"{segment.Key} {segment.Value.ElapsedMilliseconds} [ms] | {(long)segment.Value.Elapsed.TotalMicroseconds} [us]";
}
