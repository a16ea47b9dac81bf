/*
 * Checks that a DPSMeter sums hits over a five-second window, logs the total and the rate, and
 * loses no health.
 */
using Game;
using Game.Character;

namespace Tests.Core;

public sealed class DPSMeterTests : WorldTest
{
    [Fact]
    public void MeterLogsEachWindowAndStartsAgainWithoutLosingHealth()
    {
        var post = new SceneObject("Post");
        var meter = post.Add(new DPSMeter { time = 5, MainCollider = post.Add(new BoxCollider()) });
        Tick();
        float health = meter.Health.Current;

        meter.OnHit(DamageType.Bullet, null, 10, Vector3.Zero, Vector3.Zero);
        Pass(5.1f);
        Assert.Contains("Total damage: 10 DPS: 2", Logged);
        Assert.Equal(health, meter.Health.Current);

        // The second window must give 25 / 5 = 5; a total carried over from the first would log 35
        // and 7.
        meter.OnHit(DamageType.Bullet, null, 25, Vector3.Zero, Vector3.Zero);
        Pass(5.1f);
        Assert.Contains("Total damage: 25 DPS: 5", Logged);
    }
}
