namespace Engine;

/// <summary>Bends limbs in the scene, with or without an animator.</summary>
public static class Limbs
{
    /// <summary>Turns two bones so that their end lies on the target, or points straight at one out of reach.</summary>
    /// <param name="hint">A point for the elbow or knee to bend towards.</param>
    public static void Reach(Transform upper, Transform lower, Transform end, Vector3 target, Vector3 hint, float hintWeight = 1)
    {
        var limb = new TwoBoneLimb(new(upper.Position, upper.Rotation), new(lower.Position, lower.Rotation), end.Position)
            .Reaching(target).BentTowards(hint, hintWeight);
        upper.Rotation = limb.Upper.Rotation;
        lower.Rotation = limb.Lower.Rotation;
    }
}
