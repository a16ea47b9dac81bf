/*
 * Blends screen points and stick values linearly for the running mean in SampleFilter.
 */
namespace Game.Character;

public sealed class InputFilter(int samplesNum, float coef) : SampleFilter<Vector2>(samplesNum, coef)
{
    protected override Vector2 Blend(Vector2 from, Vector2 to, float share) => Maths.Lerp(from, to, share);
}
