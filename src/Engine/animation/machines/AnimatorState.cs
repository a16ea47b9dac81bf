namespace Engine;

/// <summary>One state of a layer. Without a motion it shows the layers beneath, or on the base layer leaves the bones alone.</summary>
public sealed class AnimatorState(string name, Motion? motion = null)
{
    public string Name => name;
    public Motion? Motion => motion;

    /// <summary>Negative plays backwards, from the end.</summary>
    public float Speed { get; init; } = 1;

    /// <summary>A float that multiplies <see cref="Speed"/>.</summary>
    public AnimatorId? SpeedParameter { get; init; }

    /// <summary>Seconds that a blend tree takes to follow its parameters, for those that the rules set in jumps.</summary>
    public float BlendLag { get; init; }

    /// <summary>False keeps the layer's any-state transitions waiting until the state leaves by one of its own.</summary>
    public bool IsInterruptible { get; init; } = true;

    /// <summary>The rules move the body in this state, so the next one's root motion takes over at once, without fading up.</summary>
    public bool IsCarried { get; init; }

    internal AnimationClip[] Clips { get; } = [.. motion?.Clips ?? []];
    internal List<StateTransition> Transitions { get; } = [];
    internal List<Func<StateBehaviour>> Behaviours { get; } = [];

    /// <summary>Adds a way out. They are tried in the order they were added, after the layer's any-state transitions.</summary>
    public StateTransition To(AnimatorState target, float fadeSeconds, params When[] conditions)
    {
        Transitions.Add(new(target, fadeSeconds, conditions));
        return Transitions[^1];
    }

    /// <summary>Adds a behaviour, of which each animator gets its own.</summary>
    public AnimatorState With<T>() where T : StateBehaviour, new()
    {
        Behaviours.Add(static () => new T());
        return this;
    }

    /// <summary>Adds a behaviour that needs its settings; <paramref name="make"/> is called once for each animator.</summary>
    public AnimatorState With(Func<StateBehaviour> make)
    {
        Behaviours.Add(make);
        return this;
    }

    public override string ToString() => name;
}
