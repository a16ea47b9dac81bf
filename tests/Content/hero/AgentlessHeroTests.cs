/*
 * Runs a hero whose NavAgent is removed while he is being built, and checks that he still moves,
 * fights and drives. The base constructor sets up the hero and the floor; the one here then adds
 * the vehicle buttons and bakes a navigation surface from that floor. With a surface present, only
 * the missing agent can keep him from walking to a car's door.
 */
using Content.Screens;
using Content.Vehicles;
using Game;
using Game.Character;
using Game.GlobalComponent;
using Game.Vehicle;

namespace Tests;

/// <summary>A hero built without the navigation agent that would walk him to a car's door.</summary>
public sealed class AgentlessHeroTests : ArmedHeroTest
{
    /// <summary>On ground where there is a way to every door.</summary>
    public AgentlessHeroTests() : base(hero => hero.Object.RemoveNow(hero.Require<NavAgent>()))
    {
        Construction.Build(() => VehicleButtons.Build(new GameScreen().Controls));
        var baker = new NavBaker(Bounds.Around(Vector3.Zero, new(30, 10, 30)));
        baker.AddColliders(Floor);
        Navigation.Surface = baker.Bake();
    }

    static PlayerInteractionsManager Doors => PlayerInteractionsManager.Instance;

    [Fact]
    public void ItSaysSoOnceAndStillRunsFightsAndGetsIntoACarAtOnce()
    {
        Assert.Single(Logged, line => line == "error: Can't find agent");
        RunAhead();

        // Placed from where the run ended, a metre further along z.
        var figure = Figure(ahead: Feet.Z + 1, right: Feet.X);
        Press(InputType.Fire);
        Pass(1);
        Assert.True(HarmTo(figure) > 0);

        var car = PoolManager.Instance.GetFromPool(Cars.Of(VehicleList.Taxi), Feet + new Vector3(-3, 0, 0), Quaternion.Identity);
        Pass(0.3f);
        Doors.GetIntoVehicle();
        Until(() => Doors.sitInVehicle, withinSeconds: 1);
        // He must be seated without ever being left in the state of walking to the car.
        Assert.False(Hero.MoveToCar);
        Assert.Same(car.CurrentDriver, PlayerManager.Instance.PlayerAsTarget);

        Doors.GetOutFromVehicle();
        Until(() => Hero.IsRunning, withinSeconds: 2);
        RunAhead();
        // Looks for any mention of an agent, so neither the fight nor the car may have logged
        // another.
        Assert.Single(Logged, line => line.Contains("agent", StringComparison.Ordinal));
    }

    void RunAhead()
    {
        var from = Feet;
        Stick = Vector2.UnitY;
        Pass(1);
        Stick = Vector2.Zero;
        Assert.True(Vector3.Distance(from, Feet) > 2, $"From {from} only to {Feet}");
    }
}
