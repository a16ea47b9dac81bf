/*
 * Checks whom a damage area hurts, how often and in whose name. Each test sets up a kinematic
 * victim with 1000 health, lays an area and lets time pass, so the health left tells how many
 * strikes of 100 have landed.
 */
using Game;
using Game.Character;
using Game.Effects;

namespace Tests;

public sealed class DamageAreaTests : FightTest
{
    static DamageOverTimeArea Place(DamageOverTimeArea area)
    {
        var zone = new SceneObject("Area") { Layer = Layers.Zone };
        zone.Add<SphereCollider>();
        return zone.Add(area);
    }

    Bystander Victim(Vector3 position = default)
    {
        var victim = Someone(Faction.Police, position);
        victim.Object.GetOrAdd<RigidBody>().IsKinematic = true;
        victim.Health.Setup(1000, 1000);
        return victim;
    }

    [Fact]
    public void ItDealsAHundredASecondHoweverManyCollidersAreInside()
    {
        var victim = Victim();
        victim.Object.Add<BoxCollider>();
        Place(new());
        Pass(2.5f);

        // Three strikes fit into 2.5 s, at 0, 1 and 2: 1000 - 300 = 700. The second collider must
        // not double them.
        Assert.Equal(700, victim.Health.Current);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhoeverIsGoneIsNotHurtElsewhere(bool isSwitchedOff)
    {
        var victim = Victim();
        Place(new());
        Pass(0.5f);
        victim.Object.SetActive(!isSwitchedOff);
        Tick();
        victim.Transform.Position = Vector3.Right * 50;
        victim.Object.SetActive(true);
        Pass(3);

        // Only the strike of the first half second counts.
        Assert.Equal(900, victim.Health.Current);
    }

    [Fact]
    public void ACloudGrowsToItsLimitAndStartsSmallAfterTheStash()
    {
        var victim = Victim(Vector3.Right * 5);
        var cloud = Place(new() { MaxRadius = 5, GrowPerSecond = 2 });
        Pass(2.5f);
        Assert.Equal(5, cloud.Radius, 0.05f);
        Assert.Equal(900, victim.Health.Current);

        cloud.Object.SetActive(false);
        cloud.Object.SetActive(true);
        // After 1.5 s the radius is back to about 3, short of the victim at 5; at its old size the
        // cloud would strike again.
        Pass(1.5f);
        Assert.Equal(900, victim.Health.Current);
    }

    [Fact]
    public void ATimedAreaWaitsToBeSetOffAndStrikesInItsInitiatorsName()
    {
        Bystander victim = Victim(), initiator = Victim();
        var area = Place(new() { EffectDuration = 1.5f });
        area.SetIgnorable([initiator]);
        Pass(1);
        area.Activate(initiator);
        Pass(4);

        // The wait of 1 s costs nothing; then 1.5 s of effect holds two strikes, at 0 and 1.
        Assert.Equal((800, 1000), (victim.Health.Current, initiator.Health.Current));
        Assert.Same(initiator, victim.LastHitOwner);
    }
}
