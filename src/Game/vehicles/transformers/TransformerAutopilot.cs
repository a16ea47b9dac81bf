using Game.Character;
using Game.Enemy;
using Game.GlobalComponent;
using Game.Traffic;

namespace Game.Vehicle;

/// <summary>
/// Drives a car with a robot hidden in it after the player, as the police do. Where a police crew would get out, the robot
/// unfolds out of the car instead, which goes back to the pool, and goes for the player.
/// </summary>
public sealed class TransformerAutopilot : Autopilot
{
    static PoolEventProcessor.PoolEvent? robotReturn;

    HitEntity? transformer;
    readonly HitEntity.AliveStateChagedEvent dropedKillEvent;

    public TransformerAutopilot() => dropedKillEvent = DropedCopKillEvent;

    public override void DropPassangers()
    {
        if (!StopForGood(out var vehicle) || vehicle.Get<CarTransformer>() is not { } hidden)
            return;

        var pools = PoolManager.Instance;
        var robot = pools.GetFromPool(hidden.NPCRobotPrefab, vehicle.Transform.Position, vehicle.Transform.Rotation);
        pools.AddBeforeReturnEvent(robot, robotReturn ??= OnRobotReturn);
        transformer = robot.StatusNpc;
        transformer.DiedEvent += dropedKillEvent;
        robot.WaterSensor?.Reset();

        // Coming out returns the car, and this with it.
        robot.Require<Transformer>().Transform(vehicle, PlayerManager.Instance.Player);
        TrafficManager.Current?.TakeTransformerVehicleSlot();
        pools.ReturnToPool(Object);
    }

    public override void ChangeDropedCopKillEvent()
    {
        if (transformer is not null)
            transformer.DiedEvent -= dropedKillEvent;
        transformer = null;
    }

    static void OnRobotReturn(SceneObject robot)
    {
        TrafficManager.Current?.FreeTransformerVehicleSlot();
        robot.Get<Transformer>()?.DeInit();
    }
}
