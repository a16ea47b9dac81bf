/*
 * Checks that screenshots get separate, time-stamped file names, using a temporary storage folder
 * and a fixed wall clock.
 */
using Game;

namespace Tests;

public sealed class ScreenshotTests : WorldTest
{
    readonly string folder = Directory.CreateTempSubdirectory("updraft-").FullName;
    readonly Func<DateTime> realClock = Time.WallClockSource;

    public ScreenshotTests() => Storage.Open(folder);

    public override void Dispose()
    {
        // The requests and the clock are static and would reach later tests, and storage is closed
        // before its folder is deleted.
        Screen.CaptureRequests.Clear();
        Time.WallClockSource = realClock;
        Storage.Close();
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    /// <summary>
    /// Sets the clock, takes a shot and returns the file name of the newest capture request.
    /// </summary>
    string TakeAt(int hour, int minute, int second)
    {
        Time.WallClockSource = () => new DateTime(2031, 4, 7, hour, minute, second, DateTimeKind.Local);
        GameplayUtils.PerformScreenshot();
        return Path.GetFileName(Screen.CaptureRequests[^1].Path);
    }

    [Fact]
    public void ShotsOfTheMorningAndTheEveningAndOfOneSecondKeepTheirOwnFiles()
    {
        // One already on the disk from an earlier run, at the same minute.
        File.WriteAllText(Path.Combine(folder, "screen-1280x720-310407-092303.png"), "earlier");
        // Hour 21 must stay distinct from 9, and the two shots at 21:23:03 need different names.
        // The last second is still free, so it gets the plain stamp.
        string[] names = [TakeAt(9, 23, 3), TakeAt(21, 23, 3), TakeAt(21, 23, 3), TakeAt(9, 23, 4)];

        Assert.Equal(names.Length, names.Distinct().Count());
        Assert.All(names, name => Assert.StartsWith("screen-1280x720-310407-", name, StringComparison.Ordinal));
        Assert.Equal("screen-1280x720-310407-092304.png", names[^1]);
    }
}
