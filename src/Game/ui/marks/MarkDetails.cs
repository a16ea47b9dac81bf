namespace Game.UI;

/// <summary>How one kind of screen mark looks.</summary>
/// <param name="offset">Metres along the world's x and y from the target to the mark.</param>
/// <param name="hideDistance">It is hidden while the player is nearer than this, in metres.</param>
public readonly record struct MarkDetails(string markType, Sprite icon, Colour color, Vector3 scale, Vector2 offset, float hideDistance);
