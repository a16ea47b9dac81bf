/*
 * Builds the ring as a mesh of quads between an outer and an inner ellipse. Create makes an object
 * with a renderer and passes it to Generate, which can also be called later to reshape a ring,
 * provided that the object has a MeshRenderer.
 */
namespace Game.Character.Utils;

/// <summary>A flat elliptic ring that faces up. The radii are along x and z, to its outer edge.</summary>
public static class RingPrimitive
{
    const float LargestSize = 100;
    const int FewestSegments = 3, MostSegments = 100;

    public static SceneObject Create(float radiusA, float radiusB, float thickness, int segments, Colour color)
    {
        var ring = new SceneObject("DebugRing");
        ring.Add(new MeshRenderer { Tint = color, CastsShadow = false });
        Generate(ring, radiusA, radiusB, thickness, segments);
        return ring;
    }

    public static void Generate(SceneObject obj, float radiusA, float radiusB, float thickness, int segments)
    {
        var outer = new Vector2(Maths.Clamp(radiusA, 0, LargestSize), Maths.Clamp(radiusB, 0, LargestSize));
        var inner = outer - new Vector2(Maths.Clamp(thickness, 0, LargestSize));
        segments = Maths.Clamp(segments, FewestSegments, MostSegments);

        var mesh = new MeshBuilder().Paint(Colour.White);
        for (int i = 0; i < segments; i++)
            mesh.Face([Corner(outer, i), Corner(outer, i + 1), Corner(inner, i + 1), Corner(inner, i)], Vector3.Up);
        obj.Require<MeshRenderer>().Mesh = mesh.ToMesh();

        // Heading starts at +z, so with 4 segments corner 1 lies on the x axis. The corner
        // numbered segments falls back on corner 0, which closes the ring.
        Vector3 Corner(Vector2 radii, int segment) => Math.ToCartesian(MathF.Tau * segment / segments, 0) * radii.AtHeight(0);
    }
}
