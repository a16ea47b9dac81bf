namespace Game.GlobalComponent;

/// <summary>Runs the device tests, group after group for as long as the device keeps up, and then goes on to the menu.</summary>
public sealed class PerformanceDetecting : Component
{
    /// <summary>Tests that run at the same time.</summary>
    public sealed record TestGroup(string Name, params PerformanceTest[] PerformanceTests);

    const long BytesPerMegabyte = 1 << 20;

    /// <summary>An average below this ends the measurement.</summary>
    public float ResultToMidQuality = 50;

    /// <summary>Megabytes of memory below which the device is not measured at all.</summary>
    public float MinRam = 600;
    public required TestGroup[] TestGroups;
    public required SceneObject ResultPanel;
    public required LoadSceneController MainMenuLoader;
    public required LoadSceneController BonusGameLoader;
    public required ProgressBar ProgressBar;
    public required Label ProgressText;

    /// <summary>Shows the memory size.</summary>
    public required Label Test;
    public bool IsDebug;

    readonly Dictionary<PerformanceTest, float> testResults = [];
    float estimatedSeconds;
    float secondsLeft;
    int index;
    bool testEnd;

    public static bool IsDetected
    {
        get => BaseProfile.ResolveValue(nameof(SystemSettingsList.PerformanceDetected), false);
        private set => BaseProfile.StoreValue(value, nameof(SystemSettingsList.PerformanceDetected));
    }

    static long MemoryMegabytes => GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMegabyte;

    /// <summary>True when the device falls short.</summary>
    public bool MinimumRequirements() => MemoryMegabytes < MinRam;

    /// <summary>The average score; not a number while there is none, which is below no threshold.</summary>
    public float CalcResult() => testResults.Values.Sum() / testResults.Count;

    public void PlayAnyway()
    {
        IsDetected = true;
        Leave(MainMenuLoader);
    }

    public void PlayBonusGame() => Leave(BonusGameLoader);

    protected override void OnFirstFrame() => Init();

    protected override void OnPhysicsStep() => ShowProgress();

    protected override void OnOverlay()
    {
        if (!IsDebug)
            return;

        Overlay.Fill(new(15, 60, 500, 200), Colour.Hex(0x808080));
        DebugLine(60, $"Result: {CalcResult()}");
        DebugLine(120, $"Test ended: {testResults.Count}");
        DebugLine(180, $"RAM: {Test.Text}");
    }

    static void DebugLine(float y, string text)
    {
        const float Width = 900, Height = 80;
        Overlay.Label(new(22, y, Width, Height), text, Colour.Black, size: 62);
        Overlay.Label(new(20, y, Width, Height), text, Colour.White, size: 60);
    }

    void Init()
    {
        Test.Text = $"{MemoryMegabytes}";
        if (MinimumRequirements())
        {
            Сonclude();
            return;
        }

        secondsLeft = estimatedSeconds = TestGroups.Sum(group => group.PerformanceTests.Max(test => test.DetectingTime));
        index = 0;
        StartTestGrop();
    }

    void StartTestGrop()
    {
        if (index >= TestGroups.Length || CalcResult() < ResultToMidQuality)
        {
            Сonclude();
            return;
        }

        foreach (var test in TestGroups[index].PerformanceTests)
        {
            test.Init();
            test.EndTestingEvent += EndTest;
        }
    }

    void EndTest(float result, PerformanceTest test)
    {
        if (testEnd)
            return;

        if (!test.IsNotReturnResults)
            testResults[test] = result;
        if (TestGroups[index].PerformanceTests.All(other => other.IsEnd) || CalcResult() < ResultToMidQuality)
        {
            index++;
            StartTestGrop();
        }
    }

    /// <summary>The bar follows the estimate, not the tests.</summary>
    void ShowProgress()
    {
        secondsLeft -= Time.Delta;
        ProgressBar.Value = secondsLeft > 0 ? 1 - secondsLeft / estimatedSeconds : 1;
        ProgressText.Text = $"{(int)(ProgressBar.Value * 100)}%";
        if (secondsLeft <= 0)
            ProgressBar.SetVisible(false);
    }

    void Сonclude()
    {
        secondsLeft = 0;
        PlayAnyway();
    }

    void Leave(LoadSceneController loader)
    {
        // Otherwise a test that ends a moment later would send the player to the menu, wherever they chose to go.
        testEnd = true;
        ResultPanel.SetActive(false);
        loader.Load();
    }
}
