namespace Game.GlobalComponent;

/// <summary>One measurement of the device. A score of 100 is as good as the game needs.</summary>
public abstract class PerformanceTest : Component
{
    /// <summary>Seconds that it should take.</summary>
    public float DetectingTime;

    /// <summary>Its score is left out of the average.</summary>
    public bool IsNotReturnResults;
    public float Result;

    public delegate void CalcOfResults(float result, PerformanceTest test);

    public event CalcOfResults? EndTestingEvent;

    public bool IsEnd { get; protected set; }

    public abstract void Init();

    public virtual float GetResult() => Result;

    public abstract void EndTesting();

    protected void CallEndTestingEvent(float result, PerformanceTest test)
    {
        IsEnd = true;
        EndTestingEvent?.Invoke(result, test);
    }
}
