/*
 * Exercises the device benchmark, both the sequence that runs groups of tests and two of the real
 * tests. Build wires a PerformanceDetecting to FixedScore fakes, which report a preset score after
 * one tick, so the sequence can be checked without measuring anything. The frame rate and
 * instantiation tests are driven on their own by calling Init and letting time pass.
 */
using Game;
using Game.GlobalComponent;

namespace Tests;

public sealed class DeviceTestTests : WorldTest
{
    /// <summary>
    /// A score of 50 still lets the next group start, while 30 stops the run before the group that
    /// would score 100. An unreachable memory requirement skips every group, yet detection must
    /// still end at 100%.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 100, 50, 60 }, 0, 3)]
    [InlineData(new float[] { 60, 30, 100 }, 0, 2)]
    [InlineData(new float[] { 100 }, float.MaxValue, 0)]
    public void GroupsRunUntilTheDeviceFallsShort(float[] scores, float neededMemory, int groupsRun)
    {
        var (detecting, tests) = Build(scores);
        detecting.MinRam = neededMemory;
        Tick(10);

        Assert.Equal(groupsRun, tests.Count(test => test.IsEnd));
        Assert.True(PerformanceDetecting.IsDetected);
        Assert.Equal("100%", detecting.ProgressText.Text);
    }

    [Fact]
    public void GoingStraightToTheGameIsNotOvertakenByTheConclusion()
    {
        // Both groups score 100 and would finish within the ten ticks, so IsDetected stays false
        // only if PlayBonusGame stops the sequence.
        var (detecting, _) = Build([100, 100]);
        Tick();
        detecting.PlayBonusGame();
        Tick(10);

        Assert.False(PerformanceDetecting.IsDetected);
    }

    [Fact]
    public void TheFrameRateCountsPicturesAndNotTicks()
    {
        var test = new SceneObject("Test").Add(new FpsTest { DetectingTime = 10 });
        test.Init();
        // The jump comes after Init and before time passes, so it falls inside the measured window
        // without any extra ticks.
        Screen.PicturesDrawn += 290;
        Pass(10.1f);

        Assert.Equal(50, test.GetResult(), tolerance: 0.01);
    }

    [Fact]
    public void ADeviceThatCanCreateNothingStillFinishes()
    {
        var host = new SceneObject("Test");
        // The template throws on creation, so this shows that failures neither escape nor keep the
        // test from ending; the score falls from 100 to 70.
        var test = host.Add(new InstantiateTest
        {
            DetectingTime = 0.3f,
            Result = 100,
            InstantiateObjectsCount = 3,
            InstantiateObjects = [new("Broken", static _ => throw new InvalidOperationException())],
            InstantiatePoints = [host.Transform],
        });
        test.Init();
        Pass(1);

        Assert.Equal((true, 70f), (test.IsEnd, test.Result));
    }

    static (PerformanceDetecting, FixedScore[]) Build(float[] scores)
    {
        var canvas = Canvas.Create("Canvas");
        FixedScore[] tests = [.. scores.Select(score => canvas.Add(new FixedScore { Result = score, DetectingTime = 1 }))];
        // Both loaders share this controller, whose delay of 100 lies far beyond the few ticks of
        // a test, so no scene change interferes.
        var farOff = canvas.Add(new LoadSceneController { SceneToLoad = Constants.Scenes.Menu, Delay = 100 });
        return (canvas.Add(new PerformanceDetecting
        {
            TestGroups = [.. tests.Select(test => new PerformanceDetecting.TestGroup("Group", test))],
            ResultPanel = canvas.Child("Result").Object,
            MainMenuLoader = farOff,
            BonusGameLoader = farOff,
            ProgressBar = canvas.Child("Bar", new ProgressBar { Fill = canvas.Child("Fill", new Plate()) }),
            ProgressText = canvas.Child("Percentage", new Label()),
            Test = canvas.Child("Memory", new Label()),
        }), tests);
    }

    sealed class FixedScore : PerformanceTest
    {
        /// <summary>
        /// Ending one tick later, not inside Init, lets the sequence finish starting the group
        /// before the result arrives.
        /// </summary>
        public override void Init() => CallAfter(Time.TickSeconds, EndTesting);

        public override void EndTesting() => CallEndTestingEvent(Result, this);
    }
}
