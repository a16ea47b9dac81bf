using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>Plays in real time: ticks at their fixed rate, and as many pictures between them as the display takes.</summary>
static class MainLoop
{
    /// <summary>A machine that falls further behind than this lets the game slow down, so that it still shows pictures.</summary>
    const int MostTicksPerPicture = 8;

    public static void Run(Display display)
    {
        using var interrupt = QuitOn(PosixSignal.SIGINT);
        using var terminate = QuitOn(PosixSignal.SIGTERM);
        using var hangUp = QuitOn(PosixSignal.SIGHUP);

        var clock = Stopwatch.StartNew();
        double played = -Time.TickSeconds;
        while (!Application.IsQuitRequested)
        {
            double now = clock.Elapsed.TotalSeconds;
            display.Window.PumpEvents();

            played = Math.Max(played, now - MostTicksPerPicture * Time.TickSeconds);
            for (; now - played >= Time.TickSeconds && !Application.IsQuitRequested; played += Time.TickSeconds)
                Loop.Tick();

            if (display.Window.IsVisible)
                display.Show((float)(now - played) / Time.TickSeconds);

            // Where the driver does not wait for the display, this keeps the loop from spinning.
            double spare = now + display.Window.ShortestPictureSeconds - clock.Elapsed.TotalSeconds;
            if (spare > 0)
                Thread.Sleep(TimeSpan.FromSeconds(spare));
        }
    }

    static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, static context =>
    {
        context.Cancel = true;
        Application.Quit();
    });
}
