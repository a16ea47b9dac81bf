/*
 * Builds solids with the mesh builder and checks them by their signed volume and their normals, so
 * that holes and inverted faces show up without comparing vertices. The table pairs each recipe
 * with the volume worked out by hand, and the theory looks recipes up by name.
 */
namespace Tests;

public class MeshBuilderTests
{
    static readonly Vector2[] LShape = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    /// <summary>
    /// The L has an area of 3 and is 2 deep, giving 6; the cone is π × 1² × 3 / 3; the tube is
    /// about 100 long with a radius of 0.1, so again close to π.
    /// </summary>
    static readonly Dictionary<string, (Action<MeshBuilder> Build, float Volume)> Solids = new()
    {
        ["box"] = (kit => kit.Box(new(5, 1, 2), new(1, 2, 3)), 6),
        ["bevelled box"] = (kit => kit.Box(new(5, 1, 2), new(1, 2, 3), bevel: 0.02f), 6),
        ["concave extrusion"] = (kit => kit.Extrude(LShape, 1, 3), 6),
        ["clockwise extrusion"] = (kit => kit.Extrude([.. Enumerable.Reverse(LShape)], 1, 3), 6),
        ["side view"] = (kit => kit.ExtrudeSide(LShape, 2, bevel: 0.02f), 6),
        ["mirrored pair"] = (kit => kit.Mirror(() => kit.Beam(new(3, 0, 0), new(3, 2, 0), new(1, 1))), 4),
        ["cone pointing down"] = (kit => kit.Cylinder(new(0, 3, 0), Vector3.Zero, 1, 0, sides: 48), MathF.PI),
        ["ellipsoid"] = (kit => kit.Ellipsoid(new(1, 2, 3), new(1, 0.75f, 1), sides: 48), MathF.PI),
        ["tube"] = (kit => kit.Tube([new(0, 0, 0), new(0, 50, 0), new(5, 100, 0)], 0.1f, sides: 48), MathF.PI),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory, MemberData(nameof(Names))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        var mesh = MeshBuilder.Make(Solids[name].Build);

        float volume = 0;
        foreach (var corners in mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var facing = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            // Each triangle adds the signed volume of a tetrahedron reaching to a point away from
            // the origin. For a closed mesh that point cancels out, whereas a missing face would
            // let the offset distort the sum.
            volume += Vector3.Dot(facing, corners[0].Position + new Vector3(7, 3, 5)) / 6;
            Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, facing) > 0));
        }
        Assert.Equal(Solids[name].Volume, volume, tolerance: 0.06f);
    }

    [Fact]
    public void SideViewRunsForwardAndUp() =>
        Assert.True(Vector3.Distance(new(0.5f, 1, 3), MeshBuilder.Make(kit => kit.ExtrudeSide([new(0, 0), new(3, 0), new(0, 1)], 1)).Bounds.Max) < 1e-4f);
}
