namespace Game.Character;

/// <summary>Something in a walker's way that has a top to stand on.</summary>
/// <param name="WallPoint">On its top, a little way in from the edge.</param>
/// <param name="WallNormal">Of its front face.</param>
/// <param name="Height">How far the downward probe went to reach the top.</param>
/// <param name="Distance">How far the forward probe went to reach the face.</param>
public readonly record struct Obstacle(ObstacleType Type, Vector3 WallPoint, Vector3 WallNormal, float Height, float Distance);
