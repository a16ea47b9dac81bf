namespace Engine;

/// <summary>A set of states, of which one plays at a time. The first one added is where it starts.</summary>
public sealed class AnimatorLayer
{
    readonly List<AnimatorState> states = [];

    internal AnimatorLayer(int[] bones) => Bones = bones;

    public IReadOnlyList<AnimatorState> States => states;

    /// <summary>
    /// Bones, parents first, that face as the layer's clips have them in the model's space, however the layers beneath turn their
    /// parents. With a share below 1 a bone makes only part of the turn, and so spreads it over several joints.
    /// </summary>
    public List<(int Bone, float Share)> Steadied { get; } = [];

    /// <summary>The bones that it moves.</summary>
    internal int[] Bones { get; }

    internal List<StateTransition> AnyStateTransitions { get; } = [];

    public AnimatorState this[string name] =>
        states.Find(state => state.Name == name) ?? throw new ArgumentException($"No state is named {name}");

    public AnimatorState Add(string name, Motion? motion = null) => Add(new AnimatorState(name, motion));

    public AnimatorState Add(AnimatorState state)
    {
        states.Add(state);
        return state;
    }

    /// <summary>Adds a way in from every state. Only a trigger restarts the target while it is playing.</summary>
    public StateTransition FromAny(AnimatorState target, float fadeSeconds, params When[] conditions)
    {
        AnyStateTransitions.Add(new(target, fadeSeconds, conditions));
        return AnyStateTransitions[^1];
    }
}
