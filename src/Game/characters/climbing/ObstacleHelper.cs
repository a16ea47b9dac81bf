namespace Game.Character;

/// <summary>Finds what a walker could climb onto. Heights are metres above the feet.</summary>
public static class ObstacleHelper
{
    const float HeightObstacleLow = 1, HeightObstacleMid = 1.5f, HeightObstacleHigh = 3;

    /// <summary>The headroom needed on top.</summary>
    const float HeightCharacter = 2;

    const float KneeHeight = 0.5f, FootholdDepth = 0.25f;

    /// <summary>A surface whose normal rises this much is a slope, and is walked up.</summary>
    const float SteepestFaceNormal = 0.2f;

    static readonly RayHit[] Hits = new RayHit[8];

    public static Obstacle FindObstacle(Vector3 pos, Vector3 dir, float maxDistance, float maxHeight, LayerMask layerMask)
    {
        foreach (var face in Physics.RaycastAll(pos + Vector3.Up * KneeHeight, dir, Hits, maxDistance, layerMask, triggers: false))
        {
            if (face.Normal.Y >= SteepestFaceNormal)
                continue;

            var above = face.Point + dir * FootholdDepth + Vector3.Up * maxHeight;
            return Physics.Raycast(above, Vector3.Down, out var top, maxHeight, triggers: false)
                ? new(GetType(pos, top.Point), top.Point, face.Normal, top.Distance, face.Distance)
                : default;
        }
        return default;
    }

    public static ObstacleType GetType(Vector3 ground, Vector3 wall)
    {
        // Lifted clear of the top, which a ray from exactly on it might hit.
        if (Physics.Raycast(wall + Vector3.Up * 0.01f, Vector3.Up, HeightCharacter, triggers: false))
            return ObstacleType.None;

        return (wall.Y - ground.Y) switch
        {
            < HeightObstacleLow => ObstacleType.ObstacleLow,
            < HeightObstacleMid => ObstacleType.ObstacleMedium,
            < HeightObstacleHigh => ObstacleType.ObstacleHigh,
            _ => ObstacleType.None,
        };
    }
}
