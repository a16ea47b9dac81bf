namespace Content.City;

/// <summary>The ground that a building covers.</summary>
/// <param name="Height">Of its roof above the road, in metres.</param>
public sealed record Footprint(Vector2[] Outline, float Height);
