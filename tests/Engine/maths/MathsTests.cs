/*
 * Pins down the conventions and edge cases of the vector, quaternion, smoothing and dice code that
 * other code can rely on: handedness, angle ranges, and finite results for degenerate input.
 */
namespace Tests;

public class MathsTests : WorldTest
{
    [Fact]
    public void TheWorldIsLeftHandedAndPitchLooksDown()
    {
        AssertNear(Vector3.Right, Vector3.Cross(Vector3.Up, Vector3.Forward));
        AssertNear(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        // At a pitch of 90 the heading of 40 makes no difference to where forward points.
        AssertNear(Vector3.Down, Quaternion.Euler(90, 40, 0) * Vector3.Forward);
        Assert.Equal(90, Vector3.SignedAngle(Vector3.Forward, Vector3.Right, Vector3.Up), 3);
    }

    [Theory]
    [InlineData(20, 30, 40, 20, 30, 40)]
    [InlineData(-20, -30, -40, 340, 330, 320)]
    [InlineData(0, 360, 0, 0, 0, 0)]
    [InlineData(90, 50, 20, 90, 30, 0)]
    public void EulerAnglesReadBackInOneTurn(float x, float y, float z, float readX, float readY, float readZ) =>
        AssertNear(new(readX, readY, readZ), Quaternion.Euler(x, y, z).EulerAngles, 0.05f);

    [Fact]
    public void DegenerateDirectionsGiveNoNaN()
    {
        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized);
        Assert.Equal(0, Vector3.Angle(Vector3.Zero, -Vector3.One));
        Assert.Equal(Quaternion.Identity, Quaternion.Look(Vector3.Zero));
        // Forward is parallel to the usual up here, and in the next case the two directions are
        // opposite, so neither has a unique answer; only the resulting direction is checked.
        AssertNear(Vector3.Up, Quaternion.Look(Vector3.Up) * Vector3.Forward);
        AssertNear(Vector3.Down, Quaternion.FromTo(Vector3.Up, Vector3.Down) * Vector3.Up);
        Assert.Equal(0, Quaternion.Angle(Quaternion.Euler(10, 20, 30), Quaternion.Euler(10, 20.01f, 30)));
    }

    [Fact]
    public void SmoothDampArrivesWithoutOvershooting()
    {
        float value = 0, velocity = 500;
        for (int i = 0; i < 100; i++)
            Assert.InRange(value = Maths.SmoothDamp(value, 10, ref velocity, 0.2f, Time.TickSeconds), 0, 10);
        Assert.Equal(10, value, 2);
    }

    [Fact]
    public void AnIntegerRollReachesAllButItsTop() =>
        Assert.Equal([-1, 0, 1], Enumerable.Range(0, 100).Select(_ => Dice.Shared.Range(-1, 2)).Distinct().Order());
}
