namespace Game.Character;

/// <summary>Lays a ragdoll over the model that it is to replace.</summary>
public static class RagdollPose
{
    /// <summary>Leaves the ragdoll active, with every part moving at that velocity.</summary>
    public static void Take(SceneObject ragdoll, SceneObject model, int layer, Vector3 velocity)
    {
        ragdoll.SetActive(false);
        CopyTransformRecurse(model.Transform, ragdoll.Transform);
        ragdoll.SetLayerOfTree(layer);
        ragdoll.SetActive(true);
        foreach (var part in ragdoll.GetAllInChildren<RigidBody>())
            (part.Velocity, part.AngularVelocity) = (velocity, Vector3.Zero);
    }

    /// <summary>Poses one skeleton as another, bone by bone of the same name.</summary>
    public static void CopyTransformRecurse(Transform source, Transform copy)
    {
        copy.SetPose(source.Position, source.Rotation);
        copy.LocalScale = source.LocalScale;
        foreach (var child in copy.Children)
        {
            if (source.Find(child.Name) is { } twin)
                CopyTransformRecurse(twin, child);
        }
    }
}
