namespace Game.Vehicle;

/// <summary>One of the five boxes with which an <see cref="Autopilot"/> feels its way.</summary>
public sealed class CollisionTrigger : Component
{
    public enum Sensor
    {
        Front,
        Right,
        Left,
        RightBlocking,
        LeftBlocking,
    }

    public Sensor SensorType;

    Autopilot? autopilot;

    protected override void OnCreate() => autopilot = Object.GetInParents<Autopilot>();

    protected override void OnFrame() => autopilot ??= Object.GetInParents<Autopilot>();

    protected override void OnTriggerStay(Collider other) => autopilot?.OnSensorStay(other, SensorType);
}
