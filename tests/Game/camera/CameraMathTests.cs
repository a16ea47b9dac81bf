namespace Tests.Cameras;

public sealed class CameraMathTests
{
    /// <summary>One step from 0 towards 10 at rest. The decay is the cubic curve, not an exponential, and the speed limit caps the gap.</summary>
    [Theory]
    [InlineData(0.5f, 0.5f, float.PositiveInfinity, 5.588235f, 11.764706f)]
    [InlineData(0.5f, 0.5f, 4, 1.117647f, 2.352941f)]
    [InlineData(0.2f, 0.02f, float.PositiveInfinity, 0.172636f, 16.378937f)]
    public void SmoothDampDecaysAlongTheCubicCurve(float smoothTime, float seconds, float maxSpeed, float expected, float expectedVelocity)
    {
        float velocity = 0;
        float value = Game.Character.Utils.Math.SmoothDamp(0, 10, ref velocity, smoothTime, maxSpeed, seconds);
        Assert.Equal(expected, value, 4);
        Assert.Equal(expectedVelocity, velocity, 3);
    }
}
