/*
 * Checks the grid of sectors around the camera and the stash that switches objects on and off with
 * it. The grid covers -500 to 500 in ten by ten sectors of 100, numbered along x and then along z,
 * and keeps the camera's sector and its neighbours active. The camera starts in the middle of
 * sector 55; tests move it, let time pass and read what is active.
 */
using Game;
using Game.GlobalComponent;

namespace Tests.World;

public sealed class SectorTests : WorldTest
{
    readonly Transform camera;
    readonly SectorManager grid;

    public SectorTests()
    {
        camera = new SceneObject("Camera") { Tag = Camera.MainTag }.Add<Camera>().Transform;
        camera.Position = new(50, 0, 50);
        grid = new SceneObject("Grid").Add<SectorManager>();
    }

    /// <summary>
    /// The edge at 500 is already outside but not logged; a position beyond it is.
    /// </summary>
    [Theory]
    [InlineData(-500, -500, 0, false)]
    [InlineData(499, 499, 99, false)]
    [InlineData(500, 0, -1, false)]
    [InlineData(501, 0, -1, true)]
    public void PositionsFallInTheirSectors(float x, float z, int sector, bool isLogged)
    {
        Assert.Equal(sector, grid.GetSector(new(x, 30, z)));
        Assert.Equal(isLogged, Logged.Contains("error: Out of sector net"));
    }

    /// <summary>
    /// Sector 0 has no column to its left, so 9, which is 10 - 1, must be missing. The sector
    /// itself comes last.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 10, 1, 11, 0 })]
    [InlineData(5, new[] { 4, 14, 15, 6, 16, 5 })]
    [InlineData(100, new int[0])]
    [InlineData(-1, new int[0])]
    public void NeighboursDoNotWrapAroundTheGrid(int sector, int[] around) => Assert.Equal(around, grid.GetAroundSectors(sector));

    /// <summary>
    /// Crossing x = 100 takes the camera from 55 to 56: column 7 comes in and column 4 goes. The
    /// dynamic size is speed times 10, so a speed of 20 gives 200 and brings in column 8 too.
    /// </summary>
    [Theory]
    [InlineData(10, new[] { 47, 57, 67 })]
    [InlineData(20, new[] { 47, 48, 57, 58, 67, 68 })]
    public void AFastCameraActivatesTheBlockAheadBeforeTheOneBehindGoes(float speed, int[] activated)
    {
        List<int[]> heard = [];
        // The listeners are added in the opposite order, so the order in heard is the grid's own.
        grid.AddOnDeactivateListener(heard.Add);
        grid.AddOnActivateListener(heard.Add);
        while (heard.Count == 0)
        {
            camera.Position += Vector3.Right * speed * Time.TickSeconds;
            Tick();
        }

        Assert.Equal([activated, [44, 54, 64]], heard.Select(sectors => sectors.Order().ToArray()));
        Assert.Equal(speed * 10, grid.DynamicSectorSize);
        // The list may repeat a sector: the one just entered stands in it twice.
        Assert.Equal(2, grid.GetAllActiveSectors().Count(sector => sector == 56));
    }

    [Fact]
    public void OutsideTheGridOnlyTheOutsideIsActive()
    {
        JumpTo(new(-600, 0, 0));

        Assert.Equal([-1], grid.GetAllActiveSectors());
        // Sector -1 is the whole outside, so the far side of the grid counts as active too.
        Assert.True(grid.IsInActiveSector(new(900, 0, 0)));
    }

    [Fact]
    public void TheStashSwitchesThingsWithTheirSectors()
    {
        var city = new SceneObject("City");
        SceneObject near = Prop(city, new(150, 0, 50)), far = Prop(city, new(-250, 0, 50)), gone = Prop(city, new(-250, 0, 60));
        var stash = Stash(city);
        Assert.Equal((true, false), (near.IsActive, far.IsActive));

        var late = city.AddChild("Late", new(-350, 0, 50));
        stash.AddObjectInMap(late);
        // No tick has passed: an object added in a sleeping sector is switched off at once.
        Assert.False(late.IsActive);

        gone.Destroy();
        JumpTo(new(-250, 0, 50));
        Assert.Equal((false, true, true), (near.IsActive, far.IsActive, late.IsActive));
    }

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(15, true)]
    public void AHardBlowKnocksAPropLooseUntilItsSectorIsLeft(float speed, bool breaks)
    {
        var city = new SceneObject("City");
        var prop = Prop(city, new(50, 0, 50));
        Stash(city);
        var car = city.AddChild("Car", new(50, 0, 48.5f));
        car.Layer = Layers.BigDynamic;
        car.Add<BoxCollider>();
        var body = car.Add(new RigidBody { Mass = 1500, UseGravity = false, Velocity = Vector3.Forward * speed });

        // The prop gives way only to the fast car, which keeps over 12 of its 15; the slow one is
        // held up.
        Pass(1.5f);
        Assert.Equal(breaks, prop.Transform.Position.Z > 51);
        Assert.Equal(breaks, body.Velocity.Z > speed * 0.8f);

        JumpTo(new(-350, 0, 50));
        JumpTo(new(50, 0, 50));
        // Leaving the sector undoes the blow: the prop has lost its body and stands in its old
        // place.
        Assert.Null(prop.Get<RigidBody>());
        AssertNear(new(50, 0, 50), prop.Transform.Position);
    }

    static SceneObject Prop(SceneObject city, Vector3 position)
    {
        var prop = city.AddChild("Prop", position);
        prop.Add<BoxCollider>();
        return prop.Add<PseudoDynamicObject>().Object;
    }

    static StashManager Stash(SceneObject city)
    {
        var stash = city.Add(new StashManager { RootCity = city });
        // The props must stand before this call; a later object goes in through AddObjectInMap.
        stash.UpdateObjects();
        Tick();
        return stash;
    }

    void JumpTo(Vector3 position)
    {
        camera.Position = position;
        Pass(2.1f);
    }
}
