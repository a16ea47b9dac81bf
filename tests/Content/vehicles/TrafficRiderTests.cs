/*
 * Checks how a civilian comes off a traffic motorcycle: by a shot, a crash or a kick. Ridden links
 * a pooled bike and a pooled dummy rider, and the tests then look for the dummy to go inactive, a
 * ragdoll to appear and the bike's constraints to be lifted.
 */
using Content.Npcs;
using Content.Vehicles;
using Game.Character;
using Game.GlobalComponent;
using Game.Vehicle;
using Tests.Npcs;

namespace Tests.Vehicles;

public sealed class TrafficRiderTests : NpcTest
{
    [Fact]
    public void AShotRiderFallsOffAsARagdollAndTheBikeIsFreeToTopple()
    {
        var (bike, dummy) = Ridden(new(0, 0, 20));
        dummy.DriverStatus!.OnHit(DamageType.Bullet, Hero, 10, dummy.Transform.Position, Vector3.Forward);
        Tick();

        Assert.False(dummy.Object.IsActive);
        Assert.Null(bike.DummyDriver);
        // A ridden bike is held upright by constraints. They must go with the rider, or the empty
        // bike would stand by itself.
        Assert.Equal(Freeze.None, bike.MainRigidbody.Constraints);
        Assert.Contains(Scenes.FindAll<RagdollStatus>(), ragdoll => ragdoll.Object.IsActive);
    }

    [Fact]
    public void ARiderWhoseBikeHitsAWallComesOffButABumpDoesNotThrowHim()
    {
        Block(new(-3, 0, 30), new(3, 3, 31));
        var (bike, dummy) = Ridden(new(0, 0, 26));
        // At 2 m/s the rider must keep his seat. The second bike goes at 12 m/s and has up to 18 m
        // in its 1.5 s, more than the 10 m to the wall.
        bike.MainRigidbody.Velocity = Vector3.Forward * 2;
        Pass(1.5f);
        Assert.True(dummy.HaveDriver);

        var (fast, thrown) = Ridden(new(0, 0, 20));
        fast.MainRigidbody.Velocity = Vector3.Forward * 12;
        Pass(1.5f);
        Assert.False(thrown.Object.IsActive);
        Assert.Contains(Scenes.FindAll<RagdollStatus>(), ragdoll => ragdoll.Object.IsActive);
    }

    [Fact]
    public void AKickThrowsARiderOffForGood()
    {
        var (bike, dummy) = Ridden(new(-0.3f, 0, 1.3f));
        PressKick();
        Pass(1);

        Assert.False(dummy.Object.IsActive);
        Assert.Equal(Freeze.None, bike.MainRigidbody.Constraints);
        Assert.Contains(Scenes.FindAll<Ragdoll>(), ragdoll => ragdoll.Object.IsActive);
    }

    /// <summary>A traffic motorcycle, facing +z, with a civilian astride it.</summary>
    static (DrivableMotorcycle, DummyDriver) Ridden(Vector3 at)
    {
        var pools = PoolManager.Instance;
        var bike = pools.GetFromPool(Motorcycles.Of(VehicleList.MotoCrosser), at, Quaternion.Identity);
        var dummy = pools.GetFromPool(TrafficDrivers.DummyOf(Cast.Civilians[0]), at, Quaternion.Identity).Require<DummyDriver>();
        // Registered before the rider is set up, so that a dummy sent back to the pool at any
        // later point is also released from its bike.
        pools.AddBeforeReturnEvent(dummy, DummyDriver.DeInitOnReturn);
        dummy.Transform.SetParent(bike.Transform);
        dummy.InitDriver(bike);
        bike.SwitchWheelState(true);
        // Puts on the constraints whose removal the tests read as Freeze.None.
        bike.ConstraintsSetup(true);
        Tick();
        return (bike, dummy);
    }
}
