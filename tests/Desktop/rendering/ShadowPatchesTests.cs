/*
 * Lays soft shadow patches under objects on level ground and checks their number, extent and
 * strength. Each test places parts, calls Lay with the direction to the sun, and reads the
 * vertices: four corners make one patch, a corner's position gives the extent, and the Y of its
 * normal carries the strength. Everything stands near z = 5, in front of the camera that Lay sets
 * up.
 */
using Desktop.Rendering;
using Tests.Physical;

namespace Tests.Rendering;

public sealed class ShadowPatchesTests : PhysicsTest
{
    const float Lift = 0.01f;

    static readonly Vector3 SunOverhead = Vector3.UnitY;

    readonly ShadowPatches patches = new();
    readonly SceneSnapshot scene = new();

    public ShadowPatchesTests() => LevelGround();

    [Fact]
    public void ABodyWithWhatItHoldsLaysOnePatchOnTheGroundAroundItsFootprint()
    {
        var walker = Walker(new(2, 0, 5));
        var bones = Skin(walker.Object, new(0, 0.1f, 0), new(0, 1.6f, 0));
        Part(walker.Object, new(0, 0.9f, 0), new(0.5f, 1.8f, 0.3f));
        // The held part hangs on the head bone, 1.6 up, so in the world it spans x 2.55 to 2.65
        // and z 4.8 to 5.6. The patch must reach past it as well as past the body, which starts at
        // x 1.75.
        Part(bones[1].Object, new(0.6f, -0.6f, 0.2f), new(0.1f, 0.1f, 0.8f));

        var corners = Lay(SunOverhead);

        Assert.Equal(4, corners.Length);
        Assert.All(corners, corner => Assert.Equal(Lift, corner.Position.Y, 3));
        var (least, most) = (corners.Aggregate(new Vector3(float.MaxValue), (box, corner) => Vector3.Min(box, corner.Position)),
            corners.Aggregate(new Vector3(float.MinValue), (box, corner) => Vector3.Max(box, corner.Position)));
        Assert.True(least.X < 1.75f && most.X > 2.65f && least.Z < 4.85f && most.Z > 5.6f, $"{least} to {most}");
        // Body and held part together measure about 0.9 by 0.8, so this limit stops the patch from
        // growing far beyond them.
        Assert.True(most.X - least.X < 1.6f && most.Z - least.Z < 1.6f, $"{least} to {most}");
        Assert.All(corners, corner => Assert.Equal(1, corner.Normal.Y, 3));
    }

    [Fact]
    public void ABodyLyingLooseLaysOnePatchForAllItsPartsAlongItsBones()
    {
        // Both skinned parts share bones at z 4.2 and 5.8. One patch must reach past both ends,
        // not one patch for each part.
        Skin(At(new(0, 0, 5)), new(0, 0.1f, -0.8f), new(0, 0.15f, 0.8f));

        var corners = Lay(SunOverhead);

        Assert.Equal(4, corners.Length);
        var zs = corners.Select(corner => corner.Position.Z).ToArray();
        Assert.True(zs.Min() < 4.2f && zs.Max() > 5.8f, string.Join(", ", zs));
    }

    [Fact]
    public void SmallThingsHeapedInTheMiddleOfALargerPatchLayNoneOfTheirOwn()
    {
        Part(At(new(0, 0, 5)), new(0, 0.5f, 0), new(2, 1, 4));
        // The large box covers x -1 to 1 and z 3 to 7. The first three small ones fall inside and
        // add nothing; the fourth, at x 4, lies clear and brings the second set of four corners.
        foreach (var place in new Vector3[] { new(0.2f, 0, 5), new(-0.3f, 0, 5.5f), new(0, 0, 4.6f), new(4, 0, 5) })
            Part(At(place), new(0, 0.2f, 0), new(0.5f, 0.4f, 0.5f));

        var corners = Lay(SunOverhead);

        Assert.Equal(8, corners.Length);
        Assert.Contains(corners, corner => corner.Position.X > 3.5f);
    }

    /// <summary>
    /// Strength falls in a straight line with the height of the underside, 1 - height / 4: at 2 it
    /// is 0.5, at 3.5 it is 0.125. At 6 nothing is left and no patch is laid.
    /// </summary>
    [Theory]
    [InlineData(0, 1f)]
    [InlineData(2, 0.5f)]
    [InlineData(3.5f, 0.125f)]
    [InlineData(6, null)]
    public void APatchFadesAsWhatLaysItRises(float height, float? strength)
    {
        Part(At(new(0, height, 5)), new(0, 0.5f, 0), Vector3.One);

        var corners = Lay(SunOverhead);

        if (strength is null)
            Assert.Empty(corners);
        else
            Assert.All(corners, corner => Assert.Equal(strength.Value, corner.Normal.Y, 3));
    }

    [Fact]
    public void ATallThingLaysALongPatchAwayFromALowSun()
    {
        Part(At(new(0, 0, 5)), new(0, 2, 0), new(0.2f, 4, 0.2f));

        // The sun stands towards +x, so the patch must stretch towards -x while staying narrow
        // across z.
        var corners = Lay(Vector3.Normalize(new(1, 0.5f, 0)));

        var xs = corners.Select(corner => corner.Position.X).ToArray();
        var zs = corners.Select(corner => corner.Position.Z).ToArray();
        Assert.True(xs.Min() < -2 && xs.Max() < 0.5f, string.Join(", ", xs));
        Assert.True(zs.Max() - zs.Min() < 1, string.Join(", ", zs));
    }

    [Fact]
    public void SceneryLaysNoPatchSinceTheShadowMapHoldsItsShadow()
    {
        var post = Part(At(new(0, 0, 5)), new(0, 2, 0), new(0.2f, 4, 0.2f));
        post.IsScenery = true;

        Assert.Empty(Lay(SunOverhead));
    }

    /// <summary>Two parts of a body, on two bones at these places.</summary>
    static Transform[] Skin(SceneObject owner, Vector3 hips, Vector3 head)
    {
        var bones = new[] { new SceneObject("Hips", owner.Transform), new SceneObject("Head", owner.Transform) }.Select(bone => bone.Transform).ToArray();
        (bones[0].LocalPosition, bones[1].LocalPosition) = (hips, head);
        // The second vertex follows the head bone and the other two the hips, so the mesh
        // stretches between both.
        var mesh = new Mesh([new() { Position = new(0, 0, -1) }, new() { Position = new(0, 0.3f, 1) }, new() { Position = new(0.3f, 0, 0) }], [0, 1, 2],
            [new(0), new(1), new(0)]);
        foreach (string part in new[] { "Body", "Head" })
            new SceneObject(part, owner.Transform).Add(new SkinnedMeshRenderer { Mesh = mesh, Bones = bones, BindPoses = [Matrix4x4.Identity, Matrix4x4.Identity] });
        return bones;
    }

    /// <summary>
    /// The box is built into the mesh at an offset, so the part's transform stays at its owner's
    /// origin and only the mesh bounds tell where it is.
    /// </summary>
    static MeshRenderer Part(SceneObject owner, Vector3 centre, Vector3 size)
    {
        var part = new SceneObject("Part", owner.Transform);
        return part.Add(new MeshRenderer { Mesh = MeshBuilder.Make(kit => kit.Paint(Colour.White).Box(centre, size)) });
    }

    /// <summary>
    /// Takes the snapshot only now, so it holds whatever the test has placed, and returns a copy of
    /// the vertices.
    /// </summary>
    Vertex[] Lay(Vector3 toSun)
    {
        var camera = new SceneObject("Camera").Add(new Camera { FarClip = 100 });
        camera.Transform.SetPose(new(0, 3, -8), Quaternion.Identity);
        Transform.BeginPicture(1);
        scene.Take(Renderer.All);
        patches.Lay(scene.Items, new View(camera, 640, 360), toSun);
        return patches.Vertices.ToArray();
    }
}
