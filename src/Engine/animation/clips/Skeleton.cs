namespace Engine;

/// <summary>
/// The named parts that a set of clips moves: a person's bones, a car's doors. Parents come before their children, and at rest
/// no bone is rotated, so every bone's axes are the model's.
/// </summary>
public sealed class Skeleton
{
    /// <summary>The dot products of rotations that are about 35 and 90 degrees apart.</summary>
    const float InAgreement = 0.95f, AtOdds = 0.7f;

    /// <param name="bones">Each with its rest position in the model's space.</param>
    public Skeleton(params (string Name, string? Parent, Vector3 Position)[] bones)
    {
        Names = [.. bones.Select(bone => bone.Name)];
        Parents = [.. bones.Select(bone => bone.Parent is null ? -1 : IndexOf(bone.Parent))];
        RestPositions = [.. bones.Select(bone => bone.Position)];
        Offsets = [.. bones.Select((bone, i) => Parents[i] < 0 ? bone.Position : bone.Position - RestPositions[Parents[i]])];
        BindPoses = [.. bones.Select(bone => Matrix4x4.CreateTranslation(-bone.Position))];
    }

    public int Count => Names.Length;
    public string[] Names { get; }

    /// <summary>-1 for a bone that hangs from the model.</summary>
    public int[] Parents { get; }

    public Vector3[] RestPositions { get; }

    /// <summary>Rest positions relative to the parent.</summary>
    public Vector3[] Offsets { get; }

    /// <summary>For a mesh modelled around the rest positions.</summary>
    public Matrix4x4[] BindPoses { get; }

    /// <summary>
    /// The last bones of legs made of thigh, shin, foot and toe, whose knees bend about x. Blending joint angles alone would sink and
    /// drag a planted foot, so where the toes stand is blended too, and the legs are bent to match.
    /// </summary>
    public int[] Toes { get; init; } = [];

    /// <summary>The length of a whole pose: every bone relative to its parent, then a <see cref="Footprint"/> for each leg.</summary>
    internal int Channels => Count + Toes.Length;

    public int IndexOf(string name) =>
        Array.IndexOf(Names, name) is >= 0 and var index ? index : throw new ArgumentException($"No bone is named {name}");

    /// <summary>Makes an object for each bone, at rest.</summary>
    public Transform[] Build(Transform under)
    {
        var bones = new Transform[Count];
        for (int i = 0; i < Count; i++)
            bones[i] = (Parents[i] < 0 ? under : bones[Parents[i]]).Object.AddChild(Names[i], Offsets[i]).Transform;
        return bones;
    }

    /// <summary>Looks the bones up by name, at any depth under a model. One that the model lacks is null.</summary>
    internal void Find(Transform model, Span<Transform?> bones)
    {
        for (int i = 0; i < Count; i++)
            bones[i] = (Parents[i] < 0 ? model : bones[Parents[i]])?.FindDeep(Names[i]);
    }

    internal bool IsWithin(int bone, int ancestor) => bone == ancestor || (bone >= 0 && IsWithin(Parents[bone], ancestor));

    internal BonePose InModel(ReadOnlySpan<BonePose> pose, int bone) =>
        bone < 0 ? BonePose.Identity : InModel(pose, Parents[bone]).Apply(pose[bone]);

    /// <summary>Bends the two bones above <paramref name="end"/> to put it on a point of the model's space.</summary>
    /// <returns>The lower bone's new rotation in the model's space.</returns>
    internal Quaternion Reach(Span<BonePose> pose, int end, Vector3 target, Vector3? hint = null)
    {
        int middle = Parents[end], top = Parents[middle];
        BonePose above = InModel(pose, Parents[top]), upper = above.Apply(pose[top]), lower = upper.Apply(pose[middle]);
        var limb = new TwoBoneLimb(upper, lower, lower.Apply(pose[end]).Position).Reaching(target);
        if (hint is { } joint)
            limb = limb.BentTowards(joint);

        pose[top].Rotation = above.Rotation.Inverted * limb.Upper.Rotation;
        pose[middle].Rotation = limb.Upper.Rotation.Inverted * limb.Lower.Rotation;
        return limb.Lower.Rotation;
    }

    /// <summary>Where a toe is and how its foot is turned, in the model's space.</summary>
    internal BonePose Footprint(ReadOnlySpan<BonePose> pose, int toe) =>
        InModel(pose, Parents[toe]) with { Position = InModel(pose, toe).Position };

    /// <summary>Bends the legs of a blended pose to where its last channels put the feet.</summary>
    internal void PlantFeet(Span<BonePose> pose)
    {
        for (int i = 0; i < Toes.Length; i++)
        {
            var (toe, level) = pose[Count + i];
            int foot = Parents[Toes[i]];

            // Between standing and flying the footprint may turn over the wrong way; where it is far from the ankle's own angle, that wins.
            var carried = InModel(pose, foot).Rotation;
            var rotation = Quaternion.Lerp(carried, level, Maths.InverseLerp(AtOdds, InAgreement, MathF.Abs(Quaternion.Dot(carried, level))));
            pose[foot].Rotation = Reach(pose, foot, toe - rotation * Offsets[Toes[i]]).Inverted * rotation;
        }
    }
}
