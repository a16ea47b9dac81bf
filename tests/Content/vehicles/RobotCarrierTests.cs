/*
 * Checks the traffic car that turns into a robot: when it unfolds, whose health it carries and how
 * it gets past an obstacle. Carrier puts a car and its autopilot on the road and takes a
 * transformer slot in TrafficManager, after which each test steps the world tick by tick. The slot
 * count is shared through the TrafficManager singleton, so it has to come out right when car,
 * autopilot and robot go back to their pools.
 */
using Content.Vehicles;
using Game.Character;
using Game.Enemy;
using Game.GlobalComponent;
using Game.Traffic;
using Game.Vehicle;
using Tests.Npcs;

namespace Tests.Vehicles;

public sealed class RobotCarrierTests : NpcTest
{
    [Fact]
    public void NearTheHeroTheCarUnfoldsIntoARobotThatComesForHim()
    {
        var (car, autopilot) = Carrier(ahead: 40);
        Assert.False(car.IsAbleToEnter());
        Assert.Equal(Marauder.Robot.Health, car.GetVehicleStatus().Health.Max);

        // Stops as soon as the car is gone. If 1000 ticks run out first, the next assert fails
        // instead of the loop hanging.
        for (int tick = 0; tick < 1000 && car.Object.IsActive; tick++)
            Tick();
        Assert.False(car.Object.IsActive);
        Assert.False(autopilot.Object.IsActive);
        var robot = Assert.Single(Scenes.FindAll<Transformer>(), found => found.Object.IsActive);
        Assert.InRange(Vector3.Distance(robot.Object.Transform.Position, Hero.Transform.Position), 0, 20);
        Assert.True(robot.transformating);
        // The autopilot frees its slot on its return to the pool, so the robot must be counted
        // itself while it is out.
        Assert.Equal(1, TrafficManager.Instance.CurrentTransformersCount);

        Pass(4);
        var npc = robot.Require<BaseNPC>();
        Assert.Equal((TransformerForm.Robot, false), (robot.currentForm, robot.transformating));
        Assert.Same(Hero, npc.LastDesturber);
        Assert.Contains(npc.CurrentControllerType, (BaseNPC.NPCControllerType[])[BaseNPC.NPCControllerType.Waiting, BaseNPC.NPCControllerType.Smart]);

        PoolManager.Instance.ReturnToPool(npc);
        Assert.Equal(0, TrafficManager.Instance.CurrentTransformersCount);
    }

    [Fact]
    public void EachCarrierHasAHealthOfItsOwnAndLeavesTheRobotsTemplateWhole()
    {
        var (first, _) = Carrier(ahead: 60);
        var (second, _) = Carrier(ahead: 60, right: 8);
        // Neither the second car nor the robot's prototype may share a Health object with the car
        // that is hit, or its 50 damage would show up there.
        first.GetVehicleStatus().OnHit(DamageType.Bullet, null, 50, Vector3.Zero, Vector3.Forward);

        Assert.NotSame(first.GetVehicleStatus().Health, second.GetVehicleStatus().Health);
        Assert.Equal(second.GetVehicleStatus().Health.Max, second.GetVehicleStatus().Health.Current);
        Assert.Equal(Marauder.Robot.Health, Marauder.Robot.Template.Prototype.StatusNpc.Health.Current);
    }

    [Fact]
    public void ACarrierGoesRoundACarParkedInItsWayRatherThanShoveIt()
    {
        var spot = new SceneObject("Parking");
        spot.Transform.SetPose(new(1.5f, 0, 25), Quaternion.Euler(0, 180, 0));
        // From z = 44 the carrier has to pass the van at z = 25 long before it is near the hero at
        // z = -35.
        Hero.Transform.Position = new(0, 0, -35);
        var parked = spot.Add(new ObjectRespawnerEnity { ObjectPrefab = Cars.Of(VehicleList.Van) }).GetControlledObject()!;
        var (car, _) = Carrier(ahead: 44);

        for (int tick = 0; tick < 1000 && car.Object.IsActive; tick++)
            Tick();
        Assert.False(car.Object.IsActive);
        Assert.InRange(Vector3.Distance(parked.Transform.Position, spot.Transform.Position), 0, 0.3f);
    }

    /// <summary>Heading for the hero, as the traffic sends one.</summary>
    static (DrivableVehicle, Autopilot) Carrier(float ahead, float right = 0)
    {
        var pools = PoolManager.Instance;
        var rotation = Quaternion.Euler(0, 180, 0);
        var car = pools.GetFromPool(Marauder.Car, new(right, 0, ahead), rotation);
        var seat = car.VehiclePoints.TrafficDriverPosition!;
        var autopilot = pools.GetFromPool(TrafficDrivers.Transformer, seat.Position, seat.Rotation);
        autopilot.Transform.SetParent(car.Transform);
        TrafficManager.Instance.TakeTransformerVehicleSlot();
        // Balances the slot taken on the line before. Without it the count would stay up after the
        // autopilot has gone.
        pools.AddBeforeReturnEvent(autopilot, _ => TrafficManager.Instance.FreeTransformerVehicleSlot());
        autopilot.InitChase(car.MainRigidbody);
        Tick();
        return (car, autopilot);
    }
}
