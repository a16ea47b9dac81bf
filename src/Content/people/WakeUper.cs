using Game;
using Game.Character;

namespace Content.People;

/// <summary>What is hung under the hips of anyone who is knocked down and may get up.</summary>
public static class WakeUper
{
    /// <summary>Small enough to lie inside the body, where no shot reaches it.</summary>
    const float SensorRadius = 0.06f;

    static readonly Template ChestSensor = new("RagdollChestSensor", root =>
    {
        root.Layer = Layers.Character;
        root.Add(new SphereCollider { Radius = SensorRadius, Centre = new(0, 0.1f, 0), IsTrigger = true });
    });

    public static Template Template { get; } = new("RagdollWakeUper", root =>
    {
        root.Layer = Layers.CollisionSensor;
        root.Add(new SphereCollider { Radius = SensorRadius, IsTrigger = true });
        var waterSensor = root.Add(new CharacterWaterSensor { DepthForDrowning = 0.5f });
        root.Add(new RagdollStatus { BoneSource = ChestSensor, WaterSensor = waterSensor });
        root.Add(new RagdollWakeUper
        {
            WakeUpAnimController = GetUpMachine.Shared,
            WakeUpFromBackAnimationLength = GetUpMachine.FromBackSeconds,
            WakeUpFromChestAnimLength = GetUpMachine.FromChestSeconds,
            RayLayerMask = Layers.Scenery | LayerMask.Of(Layers.BigDynamic),
        });
    });
}
