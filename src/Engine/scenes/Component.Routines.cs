namespace Engine;

public abstract partial class Component
{
    /// <summary>Routines started under an earlier number have been stopped.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>Runs the steps at once up to their first wait. The routine dies when the object is deactivated.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Routine.Start(this, steps);

    public void StopRoutines() => RoutineGeneration++;

    /// <summary>Calls after that much game time, even if the object has been deactivated meanwhile.</summary>
    public void CallAfter(float seconds, Action action) => DelayedCalls.Add(this, action, seconds, period: null);

    public void CallEvery(float firstAfter, float period, Action action) => DelayedCalls.Add(this, action, firstAfter, period);

    /// <summary>Cancels this component's delayed calls of one method, or all of them.</summary>
    public void CancelCalls(Action? action = null) => DelayedCalls.Cancel(this, action);

    public bool IsCallPending(Action action) => DelayedCalls.Contains(this, action);
}
