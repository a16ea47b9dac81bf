namespace Engine;

/// <summary>
/// Mixes motions by how near two parameters, or one, are to the place given to each. Beyond the outermost places it stays with them.
/// </summary>
public sealed class BlendTree : Motion
{
    readonly AnimatorId x;
    readonly AnimatorId? y;
    readonly Vector2[] places;
    readonly Motion[] motions;

    public BlendTree(AnimatorId parameter, params (float At, Motion Motion)[] children)
        : this(parameter, null, [.. children.Select(child => (child.At, 0f, child.Motion))])
    {
    }

    public BlendTree(AnimatorId x, AnimatorId? y, params (float X, float Y, Motion Motion)[] children)
    {
        (this.x, this.y) = (x, y);
        places = [.. children.Select(child => new Vector2(child.X, child.Y))];
        motions = [.. children.Select(child => child.Motion)];
        Clips = [.. motions.SelectMany(motion => motion.Clips)];
    }

    public override IReadOnlyList<AnimationClip> Clips { get; }

    internal override void Weigh(Animator animator, float weight, Span<float> weights)
    {
        var point = new Vector2(animator.GetFloat(x), y is { } second ? animator.GetFloat(second) : 0);
        Span<float> shares = stackalloc float[places.Length];
        float total = 0;
        for (int i = 0; i < shares.Length; i++)
            total += shares[i] = Influence(i, point);

        for (int i = 0; i < shares.Length; i++)
        {
            if (shares[i] > 0)
                motions[i].Weigh(animator, weight * shares[i] / total, weights);
            weights = weights[motions[i].Clips.Count..];
        }
    }

    /// <summary>1 at the child's own place, falling evenly to 0 on the way to each of the others.</summary>
    float Influence(int child, Vector2 point)
    {
        float influence = 1;
        for (int other = 0; other < places.Length && influence > 0; other++)
        {
            var way = places[other] - places[child];
            if (other != child)
                influence = MathF.Min(influence, 1 - Vector2.Dot(point - places[child], way) / way.LengthSquared());
        }
        return MathF.Max(influence, 0);
    }
}
