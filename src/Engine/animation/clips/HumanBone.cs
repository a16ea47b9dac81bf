namespace Engine;

/// <summary>The bones of anything shaped like a person. Such a <see cref="Skeleton"/> lists them first, in this order.</summary>
public enum HumanBone : byte
{
    Hips, Spine, Chest, Neck, Head,
    LeftShoulder, LeftUpperArm, LeftForearm, LeftHand, LeftFingers, LeftFingertips,
    RightShoulder, RightUpperArm, RightForearm, RightHand, RightFingers, RightFingertips,
    LeftThigh, LeftShin, LeftFoot, LeftToe,
    RightThigh, RightShin, RightFoot, RightToe,
}
