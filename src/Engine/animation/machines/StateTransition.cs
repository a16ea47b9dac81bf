namespace Engine;

/// <summary>A way into a state, taken when all its conditions hold.</summary>
public sealed class StateTransition
{
    readonly When[] conditions;
    float exitTime = float.NegativeInfinity;

    internal StateTransition(AnimatorState target, float fadeSeconds, When[] conditions)
    {
        (Target, FadeSeconds, this.conditions) = (target, fadeSeconds, conditions);
        IsTriggered = conditions.Any(condition => condition.Trigger is not null);
    }

    internal AnimatorState Target { get; }
    internal float FadeSeconds { get; }
    internal bool IsTriggered { get; }
    internal bool KeepsStep { get; private set; }

    /// <summary>Waits until the state being left has played this far, in normalised time.</summary>
    public StateTransition After(float normalizedTime)
    {
        exitTime = normalizedTime;
        return this;
    }

    /// <summary>Starts the new state at the old one's point in its cycle, so that two gaits blend foot for foot.</summary>
    public StateTransition InStep()
    {
        KeepsStep = true;
        return this;
    }

    /// <summary>If the transition is due, uses up its triggers.</summary>
    internal bool TryTake(Animator animator, double normalizedTime)
    {
        if (normalizedTime < exitTime)
            return false;

        foreach (var condition in conditions)
        {
            if (!condition.Holds(animator))
                return false;
        }
        foreach (var condition in conditions)
        {
            if (condition.Trigger is { } trigger)
                animator.ResetTrigger(trigger);
        }
        return true;
    }
}
