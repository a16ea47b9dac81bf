/*
 * Checks the timing helpers: a periodic callback, a queue of work spread over frames, and
 * cooldowns measured against the wall clock.
 */
using Game.GlobalComponent;

namespace Tests;

public sealed class TimingTests : WorldTest
{
    [Fact]
    public void ASlowUpdateStartsAtOnceAndDoesNotDrift()
    {
        List<int> calledAt = [];
        int step = 0;
        var timer = new SlowUpdateProc(() => calledAt.Add(step), 0.047f);
        for (step = 1; step <= 11; step++)
            timer.ProceedOnFixedUpdate();

        // At a step of 0.02 seconds the period is 2.35 steps, so calls fall due 0, 2.35, 4.7, 7.05
        // and 9.4 steps after the first. Restarting from zero at each call would give 1, 4, 7, 10.
        Assert.Equal([1, 4, 6, 9, 11], calledAt);
    }

    [Fact]
    public void TheExecuterRunsFiveAFrameAndSurvivesAFailure()
    {
        var executer = new SceneObject("First").Add<MainThreadExecuter>();
        var second = new SceneObject("Second").Add<MainThreadExecuter>();
        List<int> ran = [];
        foreach (int number in Enumerable.Range(1, 8))
            executer.Run(() => ran.Add(number == 7 ? throw new InvalidOperationException() : number));

        Tick();
        Assert.Equal([1, 2, 3, 4, 5], ran);
        Tick(2);
        Assert.Equal([1, 2, 3, 4, 5, 6, 8], ran);
        Assert.False(second.Exists());
        Assert.Equal(1, Logged.RemoveAll(line => line.StartsWith("exception:", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The clock stands at 00:01:00. Remaining time loses its fraction: 59.5 becomes 59 and -1.5
    /// becomes -1. A start 61.5 seconds ago lies before midnight, hence another day.
    /// </summary>
    [Theory]
    [InlineData(0.5, true, 59, false)]
    [InlineData(59, true, 1, false)]
    [InlineData(61.5, false, -1, true)]
    public void CooldownsCountWholeSecondsAndDaysEndAtMidnight(double secondsAgo, bool isCooling, int remaining, bool isAnotherDay)
    {
        var realClock = Time.WallClockSource;
        Time.WallClockSource = () => new DateTime(2030, 6, 1, 0, 1, 0, DateTimeKind.Local);
        long start = Time.WallClock.AddSeconds(-secondsAgo).ToFileTime();
        var answers = (TimeManager.OnCoolDown(start, 60), TimeManager.RemainingCooldawn(start, 60), TimeManager.AnotherDay(start));
        // Restored before the assertion, so a failed comparison does not leave the fixed clock in
        // place.
        Time.WallClockSource = realClock;

        Assert.Equal((isCooling, remaining, isAnotherDay), answers);
    }
}
