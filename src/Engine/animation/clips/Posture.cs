namespace Engine;

/// <summary>One pose of a skeleton, for making clips from. It starts at rest and is bent into shape, parents first.</summary>
public sealed class Posture(Skeleton skeleton)
{
    readonly BonePose[] bones = [.. skeleton.Offsets.Select(offset => new BonePose(offset, Quaternion.Identity))];

    public Skeleton Skeleton => skeleton;

    /// <summary>Rotates a bone, relative to its parent.</summary>
    public Posture Turn(int bone, Quaternion rotation)
    {
        bones[bone].Rotation = rotation;
        return this;
    }

    /// <summary>Rotates a bone by Euler degrees, relative to its parent.</summary>
    public Posture Turn(string bone, float x, float y, float z) => Turn(skeleton.IndexOf(bone), Quaternion.Euler(x, y, z));

    /// <summary>Gives a bone a rotation in the model's space, whatever its parent does.</summary>
    public Posture Orient(int bone, Quaternion rotation) => Turn(bone, RotationOf(skeleton.Parents[bone]).Inverted * rotation);

    /// <summary>Moves a bone away from its rest position, along its parent's axes.</summary>
    public Posture Shift(int bone, Vector3 offset)
    {
        bones[bone].Position = skeleton.Offsets[bone] + offset;
        return this;
    }

    /// <summary>Bends the two bones above <paramref name="end"/> to put it on the target, with the joint towards the hint.</summary>
    public Posture Reach(int end, Vector3 target, Vector3 hint)
    {
        skeleton.Reach(bones, end, target, hint);
        return this;
    }

    /// <summary>In the model's space.</summary>
    public Vector3 PositionOf(int bone) => skeleton.InModel(bones, bone).Position;

    /// <summary>In the model's space.</summary>
    public Quaternion RotationOf(int bone) => skeleton.InModel(bones, bone).Rotation;

    internal BonePose[] ToChannels() => [.. bones, .. skeleton.Toes.Select(toe => skeleton.Footprint(bones, toe))];
}
