/*
 * Checks how walls limit the camera's distance, which of them count, and how see-through walls
 * fade. Tests either ask CameraCollision directly, through FreeDistance, or let the rig run and
 * read the view. WallBehind sets a wall at the given distance on the negative Z side, so a camera
 * kept in front of it has a Z above minus that distance.
 */
using Game.Character;

namespace Tests.Cameras;

public sealed class CameraCollisionTests : RigTest
{
    static Config Settings => CameraCollision.Instance.config;

    static float FreeDistance(float wanted)
    {
        CameraCollision.Instance.ProcessCollision(Vector3.Up, Vector3.Up, Vector3.Forward, wanted, out _, out float free);
        return free;
    }

    /// <summary>
    /// The first two algorithms stop 0.5 short of the wall and the volumetric one 1 short. A wall
    /// at 0.3 still leaves 0.5, and one at 6 does not shorten a wanted distance of 5.
    /// </summary>
    [Theory]
    [InlineData("Simple", 3, 2.5f)]
    [InlineData("Simple", 0.3f, 0.5f)]
    [InlineData("Simple", 6, 5)]
    [InlineData("Spherical", 3, 2.5f)]
    [InlineData("Volumetric", 3, 2)]
    public void WallShortensTheFreeDistance(string algorithm, float wall, float expected)
    {
        Settings.SetSelection("Default", "CollisionAlgorithm", algorithm);
        WallBehind(wall);

        Assert.Equal(expected, FreeDistance(5), 0.05f);
        // Only the case that ends at 0.5 is under 2, and there the near plane must be drawn in.
        Assert.Equal(expected < 2, Rig.ViewCamera.NearClip < 0.1f);
    }

    [Theory]
    [InlineData("trigger", false), InlineData("player", false), InlineData("marked", false), InlineData("glass", false)]
    [InlineData("marked for driving", true)]
    public void OnlyPlainSolidsPushTheCamera(string kind, bool pushes)
    {
        var wall = WallBehind(2);
        wall.IsTrigger = kind == "trigger";
        wall.Object.Tag = kind == "player" ? "Player" : kind == "glass" ? "CameraTransparent" : "";
        // With an empty list of modes the mark lets the camera through; a list naming only the
        // vehicle mode leaves the wall solid here.
        if (kind.StartsWith("marked", StringComparison.Ordinal))
            wall.Object.Add(new IgnoreCollision { NeededCameraMods = pushes ? [Modes.Type.ThirdPersonVehicle] : [] });
        Pass(2);

        Assert.Equal(pushes, View.Position.Z > -2);
        if (pushes)
            Assert.Equal(-1.5f, View.Position.Z, 0.05f);
    }

    [Theory]
    [InlineData(Modes.Type.ThirdPerson), InlineData(Modes.Type.Fly), InlineData(Modes.Type.ThirdPersonVehicle), InlineData(Modes.Type.Dead)]
    public void ViewWhippedRoundBesideAWallIsNeverInIt(Modes.Type mode)
    {
        const float Gap = 0.35f;
        WallBehind(Gap);
        Rig.SetMode(mode, false);
        for (int i = 0; i < 200; i++)
        {
            View.EulerAngles = new(Dice.Shared.Range(-40f, 60f), Dice.Shared.Range(0f, 360f), 0);
            Tick();
            // Tests the near plane's corners rather than the camera's position, since a corner can
            // enter a wall that the centre has not reached.
            Assert.All(Game.Character.Utils.Math.GetNearPlanePoints(Rig.ViewCamera), corner => Assert.True(corner.Z > -Gap));
        }
    }

    [Fact]
    public void SharedMaterialGetsItsOwnAlphaBack()
    {
        var glass = new Material { Colour = Colour.White.WithAlpha(0.8f) };
        SceneObject Pane(float behind)
        {
            var pane = WallBehind(behind).Object;
            pane.Add<TransparentCollision>();
            return pane.Add(new MeshRenderer { Material = glass }).Object;
        }

        var first = Pane(1);
        Pass(1);
        var second = Pane(2.5f);
        // The second pane still fades the shared material, so losing the first must not bring the
        // full alpha back yet.
        first.Destroy();
        Pass(1);
        Assert.Equal(0.5f, glass.Colour.A, 0.01f);

        second.SetActive(false);
        Pass(2);
        // Had the second pane taken the faded 0.5 for the material's own alpha, that would come
        // back instead of 0.8.
        Assert.Equal(0.8f, glass.Colour.A);

        second.SetActive(true);
        Pass(1);
        // Unloading during a fade must restore the alpha at once, as no tick follows.
        Scenes.UnloadEverything();
        Assert.Equal(0.8f, glass.Colour.A);
    }
}
