using Game.Enemy;

namespace Game.Vehicle;

/// <summary>
/// Marks a traffic car with a robot hidden in it. The car wears the robot's defence and is worth its experience, and nobody
/// else may get in.
/// </summary>
public sealed class CarTransformer : Component
{
    /// <summary>Carries a <see cref="Transformer"/> and a <see cref="HumanoidStatusNPC"/>.</summary>
    public required Template<BaseNPC> NPCRobotPrefab;

    /// <summary>The robot's template status, which is never alive itself.</summary>
    public BaseStatusNPC RobotStatus => NPCRobotPrefab.Prototype.StatusNpc;

    protected override void OnFirstFrame()
    {
        // Sharing the template's own stat would have every such car take its damage from one health.
        var status = Require<DrivableVehicle>().GetVehicleStatus();
        status.Health = new() { Name = RobotStatus.Health.Name, Max = RobotStatus.Health.Max, Current = RobotStatus.Health.Max };
        status.Defence.Set(RobotStatus.Defence);
        status.ExperienceForAKill = RobotStatus.ExperienceForAKill;
    }
}
