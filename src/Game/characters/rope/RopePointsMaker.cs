namespace Game.Character;

/// <summary>The coil of a thrown rope: a spiral along z that narrows to nothing within <paramref name="maxL"/> metres.</summary>
/// <param name="phiSpeed">Radians from one point to the next.</param>
/// <param name="dz">Metres from one point to the next.</param>
sealed class RopePointsMaker(float phiSpeed, float maxR, float maxL, float dz)
{
    readonly List<CPoint> curve = [];

    public void CreateCurve(float distance)
    {
        float taper = MathF.Tan(maxR / maxL), length = MathF.Min(distance, maxL);
        curve.Clear();
        curve.Add(default);
        for (int i = 1; i <= (int)(length / dz); i++)
            curve.Add(new(taper * (length - i * dz), i * phiSpeed, i * dz));
        curve.Add(new(0, 0, distance));
    }

    /// <summary>Replaces the points with the curve, pulled that far towards a straight line.</summary>
    public void StraighteningPoints(float progress, List<Vector3> points)
    {
        points.Clear();
        foreach (var point in curve)
            points.Add(point.DecreaseR(progress).ToVector3());
    }
}
