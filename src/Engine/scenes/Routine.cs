/*
 * Start runs an iterator at once up to its first wait, and ResumeAll, called at several stages of
 * the tick, takes each routine a step further when its wait belongs to that stage and is over. A
 * routine ends when its iterator does, on Stop, on an exception, or with its owner.
 */
namespace Engine;

/// <summary>Work spread over ticks, written as an iterator of <see cref="Wait"/>s.</summary>
public sealed class Routine
{
    static readonly List<Routine> All = [];

    readonly Component owner;
    readonly int generation;
    IEnumerator<Wait>? steps;
    Wait wait;
    long waitingSince;

    Routine(Component owner, IEnumerator<Wait>? steps)
    {
        this.owner = owner;
        this.steps = steps;
        // Once the owner's number differs from this copy, the routine counts as stopped.
        generation = owner.RoutineGeneration;
    }

    public bool IsRunning => steps is not null && !owner.IsDestroyed && generation == owner.RoutineGeneration;

    public void Stop() => steps = null;

    internal static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        if (!owner.Object.IsActive)
        {
            Log.Warning($"No routine can start in {owner}, which is inactive");
            return new Routine(owner, null);
        }

        var routine = new Routine(owner, steps.GetEnumerator());
        routine.ResumeIfDue();
        if (routine.IsRunning)
            All.Add(routine);
        return routine;
    }

    internal static void ResumeAll(RoutineStage stage)
    {
        for (int i = 0, count = All.Count; i < count; i++)
        {
            var routine = All[i];
            // A routine that began waiting in tick 7 resumes at the Frame stage in tick 8 at the
            // earliest, even if started before that stage.
            bool waitsForNextTick = stage == RoutineStage.Frame && routine.waitingSince == Time.FrameCount;
            if (routine.IsRunning && routine.wait.Stage == stage && !waitsForNextTick)
                routine.ResumeIfDue();
        }
        All.RemoveAll(static routine => !routine.IsRunning);
    }

    void ResumeIfDue()
    {
        try
        {
            if (steps is not { } running || !wait.IsOver)
                return;

            // The step may call Stop on its own routine; the local still holds the iterator.
            if (running.MoveNext())
                (wait, waitingSince) = (running.Current, Time.FrameCount);
            else
                Stop();
        }
        catch (Exception error)
        {
            Stop();
            Log.Exception(error, owner);
        }
    }
}
