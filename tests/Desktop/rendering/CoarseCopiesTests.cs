using Content.Npcs;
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
        var shrunk = Vector3.Max(copy.Bounds.Min - body.Bounds.Min, body.Bounds.Max - copy.Bounds.Max);
        Assert.True(Math.Max(shrunk.X, Math.Max(shrunk.Y, shrunk.Z)) < CoarseCopies.ShadowCellSize, $"{role.Look.Name} shrank by {shrunk}");
    });
}
