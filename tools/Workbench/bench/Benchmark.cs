using System.Diagnostics;
using Desktop;

namespace Workbench;

/// <summary>Measures ticks and pictures in the busiest scene, and ends with one line of figures.</summary>
static class Benchmark
{
    const int WarmUpTicks = 500, MeasuredTicks = 1500;
    const int WarmUpPictures = 20, MeasuredPictures = 200;

    public static int Run(bool draw)
    {
        using var data = new TemporaryFolder();
        using var display = draw ? Display.Open() : null;
        using var play = new Play(data.Path);
        var scene = new BenchScene(play);

        scene.ReachMenu();
        double loadSeconds = Milliseconds(scene.Load) / 1000;
        scene.Arrange();

        string figures = $"{MeasureTicks(scene)} load_s={loadSeconds:0.00}";
        if (display is not null)
        {
            display.Window.StopWaitingForDisplay();
            double low = MeasurePictures(scene, display, Detail.Low), ultra = MeasurePictures(scene, display, Detail.Ultra);
            figures += $" draw_ms_low={low:0.0} draw_ms_ultra={ultra:0.0} rss_mb={Environment.WorkingSet >> 20}";
        }
        Console.WriteLine(figures);
        return 0;
    }

    static string MeasureTicks(BenchScene scene)
    {
        Action advance = scene.Advance;
        for (int i = 0; i < WarmUpTicks; i++)
            advance();

        var times = new double[MeasuredTicks];
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < times.Length; i++)
            times[i] = Milliseconds(advance);
        long bytesPerTick = (GC.GetAllocatedBytesForCurrentThread() - allocatedBefore) / times.Length;

        return $"tick_ms_p50={Percentile(times, 50):0.00} tick_ms_p99={Percentile(times, 99):0.00} bytes_per_tick={bytesPerTick}";
    }

    static double MeasurePictures(BenchScene scene, Display display, Detail detail)
    {
        scene.Choose(detail);
        var times = new double[WarmUpPictures + MeasuredPictures];
        for (int i = 0; i < times.Length; i++)
        {
            scene.Advance();
            times[i] = Milliseconds(() =>
            {
                display.Show(0.5f);
                display.Finish();
            });
        }
        return Percentile(times[WarmUpPictures..], 50);
    }

    static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    static double Percentile(double[] samples, int percent) => samples.Order().ElementAt(samples.Length * percent / 100);
}
