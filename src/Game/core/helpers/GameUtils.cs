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
}
