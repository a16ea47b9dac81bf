using Game.Character;

namespace Game.Vehicle;

/// <summary>
/// A motorcycle's interior: its handlebar, how far it leans, and the seated rider's arms. It is a car's in all else, so its
/// brake light and brake sound work as a car's do. Its get-out time is the wait before the rider's hands take the handlebar.
/// </summary>
public sealed class MotorcycleSpecific : CarSpecific
{
    /// <summary>Turns with the front wheel, about its own z axis.</summary>
    public Transform? Helm;

    /// <summary>Degrees that the handlebar turns at full steer.</summary>
    public float HelmAngle = 40;

    /// <summary>Degrees of roll in a full-speed turn.</summary>
    public float MaxLeanAngle = 35;

    /// <summary>Where the front wheel's model stays, under the fork.</summary>
    public Transform? FrontWheelPoint;

    /// <summary>Sets the rider's hands on the grips, whatever the clips do.</summary>
    public MyCustomIK? HandsIK;

    /// <summary>Bends the rider's arms as the handlebar turns, so that the hands reach the grips with the elbows where they belong.</summary>
    public MotorcicleHandsPositionController? ArmPoses;
}
