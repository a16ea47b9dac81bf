namespace Engine;

/// <summary>Which clips play when. It is built whole before its first use, and then shared by any number of animators.</summary>
public sealed class StateMachine(Skeleton skeleton)
{
    readonly List<AnimatorLayer> layers = [new([.. Enumerable.Range(0, skeleton.Count)])];

    public Skeleton Skeleton => skeleton;
    public IReadOnlyList<AnimatorLayer> Layers => layers;

    /// <summary>Layer 0, which moves every bone and alone gives root motion.</summary>
    public AnimatorLayer Base => layers[0];

    /// <summary>The parameters that do not start at 0.</summary>
    public Dictionary<AnimatorId, float> Defaults { get; } = [];

    public IEnumerable<AnimationClip> Clips => layers.SelectMany(layer => layer.States).SelectMany(state => state.Clips).Distinct();

    /// <summary>Adds a layer that overrides the earlier ones on these bones and all that hangs from them.</summary>
    public AnimatorLayer AddLayer(params string[] mask)
    {
        layers.Add(new([.. Base.Bones.Where(bone => mask.Any(top => skeleton.IsWithin(bone, skeleton.IndexOf(top))))]));
        return layers[^1];
    }
}
