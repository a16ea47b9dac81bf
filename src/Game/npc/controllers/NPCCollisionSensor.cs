namespace Game.Enemy;

/// <summary>A feeler that tells its controller, in every step, that something is in the way on its side.</summary>
public sealed class NPCCollisionSensor : Component
{
    public enum HumanoidSensorType
    {
        Front,
        Right,
        Left,
    }

    public HumanoidSensorType SensorType;
    public required BaseControllerNPC HumanoidController;

    protected override void OnTriggerStay(Collider other) => HumanoidController.UpdateSensorInfo(SensorType);
}
