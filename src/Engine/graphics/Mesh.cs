namespace Engine;

/// <param name="Colour">As <see cref="Engine.Colour.Packed"/>.</param>
/// <param name="Finish">Gloss in the first byte and glow in the second, so that one mesh can hold paint, rubber and lamps.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Colour, uint Finish);

/// <summary>The two bones that a vertex follows, and the second one's share.</summary>
public readonly record struct BoneWeight(byte First, byte Second = 0, float SecondShare = 0);

/// <summary>
/// Triangles, fixed once made and shared by everything that shows them. Any thread may make one.
/// A triangle a, b, c faces along cross(b - a, c - a), which is clockwise seen from the front.
/// </summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices, BoneWeight[]? weights = null)
    {
        Vertices = vertices;
        Indices = indices;
        Weights = weights;
        var bounds = vertices.Length == 0 ? default : Bounds.Empty;
        foreach (ref readonly var vertex in vertices.AsSpan())
            bounds = bounds.Including(vertex.Position);
        Bounds = bounds;
    }

    public Vertex[] Vertices { get; }
    public int[] Indices { get; }

    /// <summary>One for each vertex of a skinned mesh.</summary>
    public BoneWeight[]? Weights { get; }

    public Bounds Bounds { get; }
    public int TriangleCount => Indices.Length / 3;
}
