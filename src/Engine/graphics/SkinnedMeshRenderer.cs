namespace Engine;

/// <summary>Shows a mesh bent by bones.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    /// <summary>In the order that the mesh's weights count them. The first is the one that the rest hang from.</summary>
    public required Transform[] Bones;

    /// <summary>For each bone, from the mesh's space into the bone's, in the pose that the mesh was modelled in.</summary>
    public required Matrix4x4[] BindPoses;

    /// <summary>How far any pose reaches from the first bone, in metres.</summary>
    public float Reach = 1.4f;

    public override Bounds Bounds => Bounds.Around(Bones[0].Position, Vector3.Abs(Bones[0].Scale) * Reach * 2);
}
