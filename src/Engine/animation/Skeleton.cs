namespace Engine;

/// <summary>
/// The named parts that a set of clips moves: a person's bones, a car's doors. Parents come before their children, and at rest
/// no bone is rotated, so every bone's axes are the model's.
/// </summary>
public sealed class Skeleton
{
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
}
