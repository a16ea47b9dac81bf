namespace Engine;

/// <summary>A convex part of a collider: all of it, or one numbered triangle of a mesh.</summary>
readonly struct Piece(Collider collider, int index, in Convex shape)
{
    public readonly Collider Collider = collider;
    public readonly int Index = index;
    public readonly Convex Shape = shape;
}
