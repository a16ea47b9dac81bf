/*
 * Checks that the view used for drawing agrees with the camera, and that its choices of what to
 * draw or leave out follow the geometry. The tests place objects, call Transform.BeginPicture and
 * then construct a View from the camera, in that order. Culling, fading of obstructions, the
 * triangle sieve and the shadow box are each compared with positions worked out by hand, and the
 * segment test for boxes is checked by itself.
 */
using Desktop.Rendering;

namespace Tests;

public sealed class ViewTests : WorldTest
{
    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(true, 0, 0)]
    [InlineData(false, 0.15f, -0.1f)]
    [InlineData(true, -0.2f, 0.05f)]
    public void ThingsAreDrawnWhereTheCameraSaysTheyAreAndCulledOnlyOutsideThePicture(bool isOrthographic, float shiftX, float shiftY)
    {
        var shift = new Vector2(shiftX, shiftY);
        var camera = new SceneObject("Camera").Add(new Camera
        {
            IsOrthographic = isOrthographic,
            FarClip = 100,
            Target = Texture.Blank(30, 20),
            LensShift = shift,
        });
        camera.Transform.SetPose(new(3, 4, 5), Quaternion.Euler(20, 130, 10));
        Transform.BeginPicture(1);
        var view = new View(camera, 30, 20);
        // A point straight ahead lands in the middle of the picture, displaced by exactly the lens
        // shift.
        AssertNear(new(0.5f + shiftX, 0.5f + shiftY, 10), camera.WorldToViewport(camera.Transform.Position + camera.Transform.Forward * 10));

        var clip = Vector4.Transform(camera.ViewportToWorld(new(0.9f, 0.25f, 40)), view.WorldToClip);
        // Viewport 0 to 1 maps to clip -1 to 1: 0.9 × 2 - 1 is 0.8 and 0.25 × 2 - 1 is -0.5.
        // Dividing by W makes the check hold for perspective as well.
        AssertNear(new(0.8f, -0.5f, 0), new Vector3(clip.X, clip.Y, 0) / clip.W);

        bool Shows(Vector3 viewport) => view.Shows(Bounds.Around(camera.ViewportToWorld(viewport), new(0.1f)));
        // These boxes straddle corners of the picture and must be kept, though half of each lies
        // outside.
        Assert.All<Vector3>([new(0, 0, 1), new(1, 1, 70)], point => Assert.True(Shows(point)));
        // In turn: right of the picture, below it, behind the eye, and past the far clip of 100.
        Assert.All<Vector3>([new(1.1f, 0.5f, 9), new(0.5f, -0.1f, 9), new(0.5f, 0.5f, -1), new(0.5f, 0.5f, 150)], point => Assert.False(Shows(point)));
    }

    [Theory]
    [InlineData(0, 1, 3, true)] // on the line from the eye to the hero's chest
    [InlineData(0.2f, 1, 3, true)] // beside that line, but close enough to cover much of the hero
    [InlineData(0.8f, 0, 0.5f, true)] // beside the lens, filling a side of the picture
    [InlineData(1.5f, 1, 3, false)] // off to the side
    [InlineData(0, 1, 5.7f, false)] // just before the hero, where it covers little
    [InlineData(0, 1, 8, false)] // beyond the hero
    public void SlimThingsGiveWayOnlyWhereTheyBlockTheViewOfWhatTheCameraFollows(float across, float up, float ahead, bool isInTheWay)
    {
        var hero = new SceneObject("Hero") { Transform = { Position = new(0, 0, 6) } };
        var camera = new SceneObject("Camera") { Transform = { Position = new(0, 1.2f, 0) } }.Add(new Camera { Subject = hero.Transform });
        Transform.BeginPicture(1);
        // A post 2 m tall and 0.25 m thick; the hero stands 6 m ahead of an eye 1.2 m up.
        var post = Bounds.Around(new(across, up, ahead), new(0.25f, 2, 0.25f));

        Assert.Equal(isInTheWay, new View(camera, 1280, 720).IsInTheWay(post));
    }

    [Fact]
    public void ALineMeetsABoxOnlyWhereItPassesThroughIt()
    {
        var box = new Bounds(new(-1, 0, -1), new(1, 2, 1));
        // Besides plain crossings, this covers a segment of no length inside the box and segments
        // that end within it.
        Assert.All<(Vector3, Vector3)>([(new(-5, 1, 0), new(5, 1, 0)), (new(0, 1, 0), new(0, 1, 0)), (new(0, 5, 0), new(0, 1.5f, 0)), (new(2, 3, 0), new(0, 1, 0))],
            line => Assert.True(box.Intersects(line.Item1, line.Item2)));
        // The second segment would hit if extended backwards. The last cuts past the top edge,
        // being at height 3 where x is 1, although its own bounding box overlaps the box.
        Assert.All<(Vector3, Vector3)>([(new(-5, 3, 0), new(5, 3, 0)), (new(2, 1, 0), new(5, 1, 0)), (new(3, 0, 3), new(0, 0, 3)), (new(3, 1, 0), new(0, 4, 0))],
            line => Assert.False(box.Intersects(line.Item1, line.Item2)));
    }

    [Fact]
    public void TheSieveKeepsWhatFacesTheEyeOrTheSunAndPutsTheNearestFirst()
    {
        // The walls alternate in winding: those at 70 and 10 face the eye at z = 0, those at 40
        // and -60 face the other way.
        var mesh = MeshBuilder.Make(kit => kit
            .Wall(new(-2, 70), new(2, 70), 0, 4).Wall(new(2, 40), new(-2, 40), 0, 4).Wall(new(-2, 10), new(2, 10), 0, 4).Wall(new(2, -60), new(-2, -60), 0, 4));
        var scenery = new SceneObject("Walls") { Transform = { Position = new(500, 0, 0) } }.Add(new MeshRenderer { Mesh = mesh });
        var camera = new SceneObject("Camera") { Transform = { Position = new(500, 2, 0) } }.Add<Camera>();
        Transform.BeginPicture(1);
        var sieve = new TriangleSieve(scenery);
        List<int> seen = [], sunlit = [];

        sieve.PickSeen(new View(camera, 1280, 720), drawDistance: 100, seen);
        sieve.PickSunlit(ShadowBox.Around(new(500, 0, 0), new(0, 1, 1), span: 200, depth: 200, texels: 1024), sunlit);

        // Distinct keeps the order of first appearance, so this checks nearest-first; the wall at
        // 40 shows its back and the one at -60 is behind the eye.
        Assert.Equal([10, 70], seen.Select(index => mesh.Vertices[index].Position.Z).Distinct());
        // The sun lies towards +Z here, which lights the other two walls, even the one behind the
        // camera. Sorting leaves their order untested.
        Assert.Equal([-60, 40], sunlit.Select(index => mesh.Vertices[index].Position.Z).Distinct().Order());
    }

    [Fact]
    public void AShadowMapMovesByWholeTexelsSoThatEdgesDoNotCrawl()
    {
        float Texel(Vector3 centre)
        {
            var box = ShadowBox.Around(centre, Atmosphere.Current.ToSun, span: 60, depth: 120, texels: 1024);
            // Clip space spans 2 over 1024 texels, so multiplying by 512 gives texels.
            return Vector3.Transform(new(5, 1, 2), box.WorldToClip).X * 512;
        }

        float shift = Texel(new(1.234f, 0.5f, 7.77f)) - Texel(default);
        // A fixed point may shift in the map only by a whole number of texels when the centre
        // moves.
        Assert.Equal(MathF.Round(shift), shift, 0.01f);
    }
}
