namespace Engine;

/// <summary>A place on the walkable surface, and the name of the area that it is in.</summary>
public readonly record struct NavPoint(Vector3 Position, string Area)
{
    internal int Patch { get; init; }
}
