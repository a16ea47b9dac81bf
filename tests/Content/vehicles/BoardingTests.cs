/*
 * Exercises getting into and out of a car on foot, from the offer of the nearest one to being
 * thrown out of a moving one. The constructor bakes a navigation surface that the walk to the door
 * can use. The tests then park or board a car through CarTest, start the action on Doors, and let
 * simulated time run until the hero's state changes.
 */
using Game.Character;
using Game.GlobalComponent;
using Game.Vehicle;

namespace Tests;

public sealed class BoardingTests : CarTest
{
    public BoardingTests()
    {
        var baker = new NavBaker(Bounds.Around(Vector3.Zero, new(30, 10, 30)));
        baker.AddColliders(Floor);
        Navigation.Surface = baker.Bake();
    }

    [Fact]
    public void TheNearestCarThatCanBeEnteredIsOffered()
    {
        // The cars stand 5, 3 and 2 from the origin, so the order in which they are parked differs
        // from their order by distance.
        var (far, near, nearest) = (Park(new(0, 0, 5), heading: 90), Park(new(3, 0, 0)), Park(new(-2, 0, 0)));
        Pass(0.3f);
        Assert.Same(nearest, Doors.LastDrivableVehicle);

        // An open door takes the nearest car out of the choice, and the offer has to move on to
        // the one at 3.
        nearest.OpenVehicleDoor(VehicleDoor.RightDoor, isGettingIn: false);
        Pass(0.2f);
        Assert.Same(near, Doors.LastDrivableVehicle);

        // From here the car at z = 5 is 6.1 away by its centre: too far to be offered, though the
        // car itself could still be entered.
        PutAt(new(0, 0, 11.1f));
        Pass(0.2f);
        Assert.False(IsOffered);
        Assert.True(far.IsAbleToEnter());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(180)]
    [InlineData(270)]
    public void FromAnySideItWalksRoundToTheDoorWithoutShovingTheCar(float heading)
    {
        var car = Park(new(0, 0, 4.5f), heading: heading);
        Pass(0.3f);
        Doors.GetIntoVehicle();
        Until(() => Doors.inVehicle, withinSeconds: 4);
        Assert.True(car.AnimateGetInOut);
        Until(() => Doors.sitInVehicle);
        Assert.InRange(Vector3.Distance(Hero.GetHips().Position, car.VehiclePoints.DriverPosition!.Position), 0, 0.02f);
        Assert.InRange(Vector3.Distance(car.Transform.Position, new(0, 0, 4.5f)), 0, 0.1f);
        Assert.Same(car.CurrentDriver, PlayerManager.Instance.PlayerAsTarget);
    }

    [Fact]
    public void TheStickCancelsTheWalk()
    {
        Park(new(-4, 0, 0));
        Pass(0.3f);
        Doors.GetIntoVehicle();
        Tick(5);
        Assert.True(Hero.MoveToCar);
        Stick = -Vector2.UnitY;
        Tick(2);
        Assert.False(Hero.MoveToCar || Doors.inVehicle);
    }

    /// <summary>
    /// The last two values are the signs of the rounded foot position: -1, 0 is to the left of the
    /// car, 1, 0 to its right, and 0, 1 on top of it when both sides are walled.
    /// </summary>
    [Theory]
    [InlineData(false, false, -1, 0)]
    [InlineData(true, false, 1, 0)]
    [InlineData(true, true, 0, 1)]
    public void ItGetsOutWhereThereIsRoomAndCanWalkOn(bool wallLeft, bool wallRight, int side, int above)
    {
        var car = SitIn();
        if (wallLeft)
            Block(new(-3, 0, -490), new(-1.2f, 1.5f, -470));
        if (wallRight)
            Block(new(1.2f, 0, -490), new(3, 1.5f, -470));
        Doors.GetOutFromVehicle();
        Until(() => Hero.IsRunning, withinSeconds: 2);
        Assert.Equal((side, above), (Math.Sign(MathF.Round(Feet.X)), Math.Sign(MathF.Round(Feet.Y))));
        Assert.Null(Hero.Transform.Parent);
        Assert.Equal(Faction.NoneFaction, car.GetVehicleStatus().Faction);

        // Starting from a car at z = -480, the feet must pass -476, which shows that the hero is
        // not stuck where it got out.
        Stick = Vector2.UnitY;
        Until(() => Feet.Z > -476, withinSeconds: 3);
    }

    [Theory]
    [InlineData(12, false)]
    [InlineData(17, true)]
    public void OnlyAFastCarThrowsItOut(float kmh, bool isThrown)
    {
        var car = SitIn();
        // Velocity is in metres per second, so 12 km/h becomes about 3.3 and 17 km/h about 4.7;
        // the limit for a throw lies between them.
        car.MainRigidbody.Velocity = Vector3.Forward * kmh / 3.6f;
        Doors.GetOutFromVehicle();
        Pass(1.2f);
        Assert.Equal(isThrown, Hero.CurrentRagdoll is not null);
        Assert.Null(Hero.CurrentRagdoll?.Transform.Parent);
        Until(() => Hero.IsRunning, withinSeconds: 15);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACarThatIsPooledGivesBackThePlayerAndAllThatItBorrowed(bool isGettingOut)
    {
        var car = SitIn();
        if (isGettingOut)
            Doors.GetOutFromVehicle();
        // Five ticks leave the exit half done in the one case, so the car goes back to the pool
        // with the hero still attached to the process.
        Tick(5);
        PoolManager.Instance.ReturnToPool(car);
        Assert.Equal(0, PoolManager.Instance.ItemInUseCount);
        Assert.True(Hero.IsRunning && !Doors.inVehicle);

        // The controller's old delayed call must not end its next drive.
        var next = SitIn();
        Pass(3);
        Assert.True(next.controller!.IsInitialized && next.controller.VehicleSpecific!.Object.IsActive);
    }
}
