namespace Game.UI;

/// <summary>A picture on the map. Its position and width are in metres, its heading in degrees from north.</summary>
public readonly record struct MapIcon(Sprite Sprite, Vector2 Position, float Width, float Heading, Colour Colour);
