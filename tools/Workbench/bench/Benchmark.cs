using System.Diagnostics;
using Desktop;

namespace Workbench;

/// <summary>
/// Measures pictures of the city as play begins, then ticks and pictures in the busiest scene, and ends with one line of figures.
/// Visits to the city beforehand show what memory a long session keeps.
/// </summary>
static class Benchmark
{
    const int WarmUpTicks = 500, MeasuredTicks = 1500;
    const int WarmUpPictures = 20, MeasuredPictures = 200;
    const int TicksInAVisit = 200;

    /// <summary>Three seconds, about as short a look as a player gives the menu.</summary>
    const int MenuTicks = 150;

    public static int Run(bool draw, int visits = 0)
    {
        using var data = new TemporaryFolder();
        using var display = draw ? Display.Open() : null;
        using var play = new Play(data.Path);
        var scene = new BenchScene(play);

        scene.ReachMenu();
        display?.Window.StopWaitingForDisplay();
        for (int i = 0; i < visits; i++)
            scene.Visit(TicksInAVisit, display is null ? null : () => display.Show());

        // Played at once, before what the launch prepares behind the menu is ready: the longest wait.
        double loadSeconds = Milliseconds(scene.Load) / 1000;
        string figures = $"load_s={loadSeconds:0.00}";

        // The city as it stands when play begins after a look at the menu, which flies over it, and before anyone comes to fight;
        // then the fight at the detail that play began with.
        if (display is not null)
        {
            scene.PlayAfterMenu(MenuTicks, () => display.Show());
            var (detail, farClip) = (GraphicsQuality.Detail, Camera.Main!.FarClip);
            figures += MeasurePictures(scene.LookAround, display, "city_");
            (GraphicsQuality.Detail, Camera.Main.FarClip) = (detail, farClip);
        }

        scene.Arrange();
        figures = $"{MeasureTicks(scene)} {figures}";
        if (display is not null)
            figures += MeasurePictures(scene.Advance, display) + $" rss_mb={Environment.WorkingSet >> 20}";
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

    /// <summary>Both ends of the scale, each as a figure named with the prefix.</summary>
    static string MeasurePictures(Action advance, Display display, string prefix = "") =>
        $" {prefix}draw_ms_low={MeasurePictures(advance, display, Detail.Low):0.0} {prefix}draw_ms_ultra={MeasurePictures(advance, display, Detail.Ultra):0.0}";

    static double MeasurePictures(Action advance, Display display, Detail detail)
    {
        BenchScene.Choose(detail);
        var times = new double[WarmUpPictures + MeasuredPictures];
        for (int i = 0; i < times.Length; i++)
        {
            advance();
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
