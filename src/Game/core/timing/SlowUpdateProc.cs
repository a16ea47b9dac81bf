namespace Game.GlobalComponent;

/// <summary>Calls back at its owner's first physics step and then once a period, for work that need not run every step.</summary>
public sealed class SlowUpdateProc(SlowUpdateProc.SlowUpdateDelegate slowUpdate, float updateTime)
{
    public delegate void SlowUpdateDelegate();

    float updateCurrentTime;

    /// <summary>The period, in seconds.</summary>
    public float UpdateTime { get; set; } = updateTime;

    /// <summary>Inside the callback: the period plus however late this call is.</summary>
    public float DeltaTime => UpdateTime - updateCurrentTime;

    public void ProceedOnFixedUpdate()
    {
        if (updateCurrentTime <= 0)
        {
            slowUpdate();
            // Added to the overshoot, so that the calls do not drift.
            updateCurrentTime += UpdateTime;
        }
        updateCurrentTime -= Time.Step;
    }
}
