/*
 * Blends points in space linearly for the running mean in SampleFilter.
 */
namespace Game.Character;

public sealed class PositionFilter(int samplesNum, float coef) : SampleFilter<Vector3>(samplesNum, coef)
{
    protected override Vector3 Blend(Vector3 from, Vector3 to, float share) => Maths.Lerp(from, to, share);
}
