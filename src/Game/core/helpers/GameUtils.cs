namespace Game.GlobalComponent;

public static class GameUtils
{
    /// <summary>Gives one tree the local poses of another, as when a ragdoll takes over a body. Children are matched by name.</summary>
    public static void CopyTransforms(Transform ethalon, Transform subject)
    {
        subject.SetLocalPose(ethalon.LocalPosition, ethalon.LocalRotation);
        subject.LocalScale = ethalon.LocalScale;
        for (int i = 0; i < ethalon.Children.Length; i++)
        {
            var child = ethalon.Children[i];
            bool isInSamePlace = i < subject.Children.Length && subject.Children[i].Name == child.Name;
            if ((isInSamePlace ? subject.Children[i] : subject.Find(child.Name)) is { } partner)
                CopyTransforms(child, partner);
        }
    }

    /// <summary>Whether the point is within the collider's bounding box as seen from above, edges included.</summary>
    public static bool PointInColliderBounds2D(Collider collider, Vector3 point)
    {
        var bounds = collider.Bounds;
        return bounds.Contains(point with { Y = bounds.Min.Y });
    }

    /// <summary>Whether there is walkable ground within the object's own size of it.</summary>
    public static bool IsObjectOnNavMesh(Vector3 objectPos, Vector3 objectSize)
    {
        if (!Navigation.Sample(objectPos, MathF.Max(objectSize.X, objectSize.Z), out var ground))
            return false;

        var apart = Vector3.Abs(objectPos - ground.Position);
        return apart.X < objectSize.X && apart.Z < objectSize.Z && apart.Y <= objectSize.Y;
    }
}
