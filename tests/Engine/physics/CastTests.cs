/*
 * Checks the physics queries (rays, swept shapes, overlaps and closest points) against colliders
 * whose surfaces lie at known distances. Make supplies the shapes for one theory that puts them
 * all through the same queries; the other tests cover filtering, a full buffer, moved meshes and
 * triangle output. Several queries directly follow a change of pose with no tick between, so they
 * depend on the current transforms being used.
 */
namespace Tests.Physical;

public class CastTests : PhysicsTest
{
    /// <summary>
    /// Turned by 90 degrees, each shape shows its local +X side to the caster: for the end-on
    /// capsule a cap, for the hull its flat face. Unlisted names give the hull.
    /// </summary>
    static Collider Make(string kind) => kind switch
    {
        "box" => new BoxCollider(),
        "sphere" => new SphereCollider(),
        "capsule" => new CapsuleCollider(),
        "capsule, end on" => new CapsuleCollider { Axis = Vector3.Right, Radius = 0.3f, Height = 1 },
        _ => new ConvexCollider { Points = [new(0.485f, 1, -1), new(0.485f, -1, -1), new(0.485f, 0, 1), new(-1, 0, 0)] },
    };

    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    [InlineData("capsule, end on")]
    [InlineData("hull")]
    public void EveryQueryFindsTheSurfaceOfATurnedAndScaledShape(string kind)
    {
        // Doubled in size, the shapes reach 1 m from a centre 10 m away, so the surface is at 9.
        // The origin is far from zero to expose mistakes in changing between spaces.
        Vector3 origin = new(300, 2, -400), surface = origin + new Vector3(0, 0, 9);
        var collider = At(origin + new Vector3(0, 0, 10)).Add(Make(kind));
        (collider.Transform.EulerAngles, collider.Transform.LocalScale) = (new(0, 90, 0), new(2));

        // The direction is not of unit length, and the hit must come out the same.
        Assert.True(Physics.Raycast(origin, Vector3.Forward * 3, out var hit));
        AssertNear(surface, hit.Point, 0.01f);
        AssertNear(Vector3.Back, hit.Normal, 0.02f);
        // Stops 0.05 m short of the surface; the next ray starts inside the shape and must not hit
        // it either.
        Assert.False(Physics.Linecast(origin, surface - new Vector3(0, 0, 0.05f)));
        Assert.False(Physics.Raycast(collider.Transform.Position, Vector3.Forward));
        AssertNear(surface, collider.ClosestPoint(origin), 0.01f);

        Assert.True(Physics.SphereCast(origin, 0.5f, Vector3.Forward, out var ball));
        Assert.True(Physics.BoxCast(origin, new(0.5f), Quaternion.Identity, Vector3.Forward, out var box));
        Assert.True(Physics.CapsuleCast(origin + Vector3.Left, origin + Vector3.Right, 0.5f, Vector3.Forward, out var rod));
        // All three moving shapes have a reach of 0.5 towards the target, so they touch after 9 -
        // 0.5 m.
        AssertNear(new(8.5f), new(ball.Distance, box.Distance, rod.Distance), 0.02f);
        // A sphere that overlaps the shape from the start reports no hit.
        Assert.False(Physics.SphereCast(surface, 0.5f, Vector3.Forward, out _));

        Assert.True(Physics.CheckSphere(origin, 9.05f));
        Assert.False(Physics.CheckSphere(origin, 8.95f));
        Assert.Equal([collider], Physics.OverlapBox(origin, new(9.05f), Quaternion.Identity, []));
    }

    [Fact]
    public void AFullBufferKeepsTheNearestHitsAndMasksAndTriggersAreHeeded()
    {
        Collider far = Block(new(0, 0, 9), Vector3.One), volume = Block(new(0, 0, 3), Vector3.One, trigger: true);
        var middle = Crate(new(0, 0, 6)).Require<Collider>();
        far.Object.Layer = 5;

        // Three things lie in line but the buffer holds two, so the farthest is dropped and the
        // rest come nearest first.
        Assert.Equal([volume, middle], Physics.RaycastAll(default, Vector3.Forward, new RayHit[2]).ToArray().Select(hit => hit.Collider));
        Assert.True(Physics.Raycast(default, Vector3.Forward, out var solid, triggers: false));
        Assert.True(Physics.Raycast(default, Vector3.Forward, out var masked, mask: LayerMask.Of(5)));
        Assert.Equal((middle, far), (solid.Collider, masked.Collider));
    }

    [Fact]
    public void AMovedMeshIsSeenAtOnceWhilePausedAndOnlyFromItsFront()
    {
        var ground = LevelGround();
        Tick();
        Time.Scale = 0;
        Tick();
        // Tipping the ground by -90 degrees turns its upper side towards -Z. No tick follows, so
        // the queries must notice the new pose themselves.
        ground.Transform.SetPose(new(0, 0, 7), Quaternion.Euler(-90, 0, 0));

        Assert.True(Physics.Raycast(new(0.4f, 5, 0), Vector3.Forward, out var hit));
        Assert.Equal(7, hit.Distance, 0.01f);
        // This ray comes from behind the sheet, at z = 9.
        Assert.False(Physics.Raycast(new(0, 0, 9), Vector3.Back));
        Assert.True(Physics.SphereCast(default, 1, Vector3.Forward, out hit));
        Assert.Equal(6, hit.Distance, 0.01f);
    }

    [Fact]
    public void ABoxGivesItsTrianglesFacingOutwards()
    {
        List<Vector3> corners = [];
        Block(default, new(1, 2, 3)).AppendTriangles(corners);
        // Six faces of two triangles with three corners each.
        Assert.Equal(36, corners.Count);
        // The box is centred on the origin, so an outward normal points the same way as any corner
        // of its face.
        Assert.All(corners.Chunk(3), face => Assert.True(Vector3.Dot(Vector3.Cross(face[1] - face[0], face[2] - face[0]), face[0]) > 0));
    }
}
