namespace Game.GlobalComponent;

/// <summary>Counts the pictures that are drawn in its time.</summary>
public sealed class FpsTest : PerformanceTest
{
    /// <summary>The rate that scores 100. A faster device scores more.</summary>
    public float MaxFps = 58;

    float timer;
    long picturesAtStart;
    bool isInit;

    public override void Init()
    {
        timer = DetectingTime;
        picturesAtStart = Screen.PicturesDrawn;
        isInit = true;
    }

    public override void EndTesting()
    {
        isInit = false;
        float picturesPerSecond = (Screen.PicturesDrawn - picturesAtStart) / DetectingTime;
        Result = picturesPerSecond * (100 / MaxFps);
        CallEndTestingEvent(Result, this);
    }

    protected override void OnFrame()
    {
        if (isInit && (timer -= Time.Delta) <= 0)
            EndTesting();
    }
}
