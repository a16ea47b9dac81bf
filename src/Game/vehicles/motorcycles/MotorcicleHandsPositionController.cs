namespace Game.Vehicle;

/// <summary>
/// Poses a rider's arms, spine and chest from the handlebar's angle, between poses for full left, straight and full right,
/// so that no clip is needed for each angle. The capture operations record the poses while they are being authored.
/// </summary>
public sealed class MotorcicleHandsPositionController : Component
{
    /// <summary>Local Euler angles, turned into a rotation on first use.</summary>
    public sealed class BoneState
    {
        public Vector3 rotation;
        Quaternion? cached;

        public Quaternion Rotation => cached ??= Quaternion.Euler(rotation);

        public void Capture(Transform bone) => (rotation, cached) = (bone.LocalEulerAngles, null);
    }

    public sealed class BoneHandler
    {
        public BoneState? current;
        public Transform? bone;
        public BoneState TurnLeftState = new(), MiddleState = new(), TurnRightState = new();

        public void Blend(float t)
        {
            if (bone is null)
                return;

            current = t >= 0 ? TurnRightState : TurnLeftState;
            bone.LocalRotation = Quaternion.Normalize(Quaternion.Lerp(MiddleState.Rotation, current.Rotation, MathF.Abs(t)));
        }
    }

    public sealed class Arm
    {
        public BoneHandler Upperarm = new(), Forearm = new();

        public IEnumerable<BoneHandler> Bones => [Upperarm, Forearm];
    }

    public sealed class Spine
    {
        public Transform? spineTransform, chestTransform;

        /// <summary>Local Euler angles of the straight and the full leaning pose.</summary>
        public Vector3 maxSpinePosition, zeroSpinePosition, maxChestPosition, zeroChestPosition;
    }

    public Spine spine = new();
    public Arm LeftArm = new(), RightArm = new();

    /// <summary>The handlebar, which turns about its local z axis.</summary>
    public Transform? SteeringWheel;

    /// <summary>Degrees of handlebar turn for a full pose, and the angle of the straight pose.</summary>
    public float MaxSteeringAngle = 25, ZeroSteeringAngle;

    IEnumerable<BoneHandler> ArmBones => [.. LeftArm.Bones, .. RightArm.Bones];

    public void SetArms(Transform lUpperArm, Transform lForeArm, Transform rUpperArm, Transform rForeArm)
    {
        (LeftArm.Upperarm.bone, LeftArm.Forearm.bone) = (lUpperArm, lForeArm);
        (RightArm.Upperarm.bone, RightArm.Forearm.bone) = (rUpperArm, rForeArm);
    }

    /// <summary>From -1, fully left, to 1, fully right.</summary>
    public float SteeringShare() => SteeringWheel is null || MaxSteeringAngle == 0
        ? 0
        : Maths.Clamp(Maths.DeltaAngle(0, SteeringWheel.LocalEulerAngles.Z - ZeroSteeringAngle) / MaxSteeringAngle, -1, 1);

    public void SetMiddlePosition()
    {
        Capture(static bone => bone.MiddleState);
        spine.zeroSpinePosition = spine.spineTransform?.LocalEulerAngles ?? spine.zeroSpinePosition;
        spine.zeroChestPosition = spine.chestTransform?.LocalEulerAngles ?? spine.zeroChestPosition;
    }

    public void SetRightPosition() => Capture(static bone => bone.TurnRightState);

    public void SetLeftPosition() => Capture(static bone => bone.TurnLeftState);

    public void SetCharacterMiddlePosition() => Pose(static bone => bone.MiddleState);

    public void SetCharacterRightPosition() => Pose(static bone => bone.TurnRightState);

    public void SetCharacterLeftPosition() => Pose(static bone => bone.TurnLeftState);

    protected override void OnFrame()
    {
        float t = SteeringShare();
        LeftArm.Upperarm.Blend(t);
        LeftArm.Forearm.Blend(t);
        RightArm.Upperarm.Blend(t);
        RightArm.Forearm.Blend(t);
        Lean(spine.spineTransform, spine.zeroSpinePosition, spine.maxSpinePosition, t);
        Lean(spine.chestTransform, spine.zeroChestPosition, spine.maxChestPosition, t);
    }

    static void Lean(Transform? bone, Vector3 zero, Vector3 max, float t)
    {
        if (bone is not null && zero != Vector3.Zero)
            bone.LocalRotation = Maths.Slerp(Quaternion.Euler(zero), Quaternion.Euler(max), MathF.Abs(t));
    }

    void Capture(Func<BoneHandler, BoneState> state)
    {
        foreach (var handler in ArmBones)
        {
            if (handler.bone is { } bone)
                state(handler).Capture(bone);
        }
    }

    void Pose(Func<BoneHandler, BoneState> state)
    {
        foreach (var handler in ArmBones)
            handler.bone?.LocalRotation = state(handler).Rotation;
    }
}
