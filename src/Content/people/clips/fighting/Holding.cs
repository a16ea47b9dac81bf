namespace Content.People;

/// <summary>Arms that put a fist round something, given in the model's space with x to the right.</summary>
static class Holding
{
    const float Firmly = 0.9f;

    /// <summary>From the middle of the right fist, in the grip's own frame.</summary>
    static readonly Vector3 ToWrist = new(0.028f, 0, -0.08f);

    public static Arm Right(Vector3 fist, Quaternion grip, Vector3? elbowWay = null) =>
        Arm.To(fist + grip * ToWrist, elbowWay).WithHand(grip * Vector3.Forward, grip * Vector3.Left) with { Grip = Firmly };

    public static Arm Left(Vector3 fist, Quaternion grip, Vector3? elbowWay = null) => Right(Side.Left.Of(fist), Side.Left.Of(grip), elbowWay);
}
