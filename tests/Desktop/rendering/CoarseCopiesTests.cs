using Content.Npcs;
using Content.Vehicles;
using Desktop.Rendering;

namespace Tests.Rendering;

public sealed class CoarseCopiesTests
{
    /// <summary>A copy that lost its bones would not follow the body, and one that shrank would throw a smaller shadow.</summary>
    [Fact]
    public void ABodysStandInFollowsItsBonesWithTheSameOutlineAndFarFewerTriangles() => Assert.All(Cast.All.Take(4), role =>
    {
        var (body, copy) = (role.Look.Mesh, CoarseCopies.ForShadows(role.Look.Mesh));
        Assert.Equal(copy.Vertices.Length, copy.Weights!.Length);
        Assert.InRange(copy.TriangleCount, 1, body.TriangleCount * 0.7f);
        AssertSameOutline(role.Look.Name, body, copy);
    });

    /// <summary>A car casts its shadow from stand-ins of its panels too, which must not let light through where the car stands.</summary>
    [Fact]
    public void ACarsPanelsKeepTheirOutlineInTheirShadowsStandIns() => Assert.All(CarDesigns.All.Take(4), design =>
    {
        var closed = CarModel.MeshesOf(design).Closed;
        foreach (var panel in (Mesh[])[closed.Paint, closed.Trim])
        {
            var copy = CoarseCopies.ForShadows(panel);
            Assert.InRange(copy.TriangleCount, 1, panel.TriangleCount - 1);
            AssertSameOutline(design.Name.ToString(), panel, copy);
        }
    });

    static void AssertSameOutline(string name, Mesh mesh, Mesh copy)
    {
        var shrunk = Vector3.Max(copy.Bounds.Min - mesh.Bounds.Min, mesh.Bounds.Max - copy.Bounds.Max);
        Assert.True(Math.Max(shrunk.X, Math.Max(shrunk.Y, shrunk.Z)) < CoarseCopies.ShadowCellSize, $"{name} shrank by {shrunk}");
    }
}
