namespace Engine;

/// <summary>What a state plays: one clip, or a tree that mixes several by the animator's parameters.</summary>
public abstract class Motion
{
    /// <summary>Every clip that it may play.</summary>
    public abstract IReadOnlyList<AnimationClip> Clips { get; }

    /// <summary>Shares <paramref name="weight"/> out among <see cref="Clips"/>, whose weights arrive as zeros.</summary>
    internal abstract void Weigh(Animator animator, float weight, Span<float> weights);
}
