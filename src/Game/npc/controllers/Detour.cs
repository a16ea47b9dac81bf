namespace Game.Enemy;

/// <summary>A way round an obstacle, which is kept to for a while so that its taker does not turn straight back into it.</summary>
struct Detour
{
    Vector3 stashedMoveVector;
    float endsAt;

    /// <param name="swerve">Added to the way in each step with an obstacle ahead, and otherwise null.</param>
    public Vector3 Steer(Vector3 wanted, Vector3? swerve, float evadeTime)
    {
        var way = Time.Now < endsAt ? stashedMoveVector : wanted;
        if (swerve is not { } aside)
            return way;

        endsAt = Time.Now + evadeTime;
        return stashedMoveVector = (way + aside).Normalized;
    }
}
