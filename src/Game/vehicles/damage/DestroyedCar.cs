/*
 * Throws the wheels of a wreck off to both sides, noting where each one sat, and DeInit uses those
 * notes to put them back.
 */
using Game.GlobalComponent;

namespace Game.Vehicle;

/// <summary>A wreck whose wheels fly off, and are put back for its next use.</summary>
public sealed class DestroyedCar : Component, IInitable
{
    public RigidBody[] LeftWheels = [], RightWheels = [];

    /// <summary>In newtons, for one step.</summary>
    public float WheelPushStrength = 10;

    readonly List<(Transform Wheel, Vector3 Position, Quaternion Rotation)> startedTransforms = [];

    public void ShedWheels()
    {
        Shed(LeftWheels, -Transform.Right);
        Shed(RightWheels, Transform.Right);
    }

    public void Init() { }

    public void DeInit()
    {
        // The parent comes first, since the pose is relative to it. Wheels go directly under this
        // object, so they must have been its direct children for the pose to fit.
        foreach (var (wheel, position, rotation) in startedTransforms)
        {
            wheel.SetParent(Transform);
            wheel.SetLocalPose(position, rotation);
        }
        startedTransforms.Clear();
    }

    void Shed(RigidBody[] wheels, Vector3 outwards)
    {
        foreach (var wheel in wheels)
        {
            // Noted before detaching, after which the local pose would be the world pose.
            startedTransforms.Add((wheel.Transform, wheel.Transform.LocalPosition, wheel.Transform.LocalRotation));
            wheel.Transform.SetParent(null);
            wheel.AddForce(outwards * WheelPushStrength);
        }
    }
}
