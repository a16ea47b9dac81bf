namespace Content.City;

/// <summary>Where streets meet, or where one bends.</summary>
public sealed class Junction(Vector2 position)
{
    public Vector2 Position { get; } = position;
    public List<Street> Streets { get; } = [];
    public bool IsCrossing => Streets.Count > 2;
}
