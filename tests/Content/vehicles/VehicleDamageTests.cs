/*
 * Follows vehicles through damage, fire, explosion, wreck and return to the pool, and checks what
 * happens to the hero inside. Most tests park or pool a vehicle, hurt its VehicleStatus and step
 * time until the outcome shows. Because pools hand the same object out again, a vehicle must come
 * back with its health, fire and damage grade reset.
 */
using Game.Character;
using Game.Effects;
using Game.GlobalComponent;
using Game.Vehicle;

namespace Tests;

public sealed class VehicleDamageTests : CarTest
{
    /// <summary>
    /// The rows lie one point either side of the limits at 75, 55 and 25 percent. With 74 left the
    /// hit takes 26 percent of the maximum and gives DamageLow, while 76 left still gives no grade.
    /// </summary>
    [Theory]
    [InlineData(76, EffectNames.None)]
    [InlineData(74, EffectPhases.DamageLow)]
    [InlineData(56, EffectPhases.DamageLow)]
    [InlineData(54, EffectPhases.DamageMedium)]
    [InlineData(26, EffectPhases.DamageMedium)]
    [InlineData(24, EffectPhases.DamageCritical)]
    [InlineData(4, EffectPhases.DamageCritical)]
    public void OneHitLeavesTheGradeOfWhatRemains(float percentLeft, string grade)
    {
        var status = Park(new(20, 0, 0)).GetVehicleStatus();
        Hit(status, status.Health.Max * (1 - percentLeft / 100));
        // Fire goes with the critical grade alone, so both are compared at once.
        Assert.Equal((grade, grade == EffectPhases.DamageCritical), (status.DamageGrade, status.IsBurning));
    }

    [Fact]
    public void ItBurnsDownExplodesAndComesBackWhole()
    {
        var car = Park(new(30, 0, 0));
        var status = car.GetVehicleStatus();
        // Leaves 35 points, few enough for the car to burn. The fire then has to finish it in
        // about three seconds without another hit.
        Hit(status, status.Health.Max - 35);
        Assert.Equal(3, Until(() => !car.Object.IsActive), tolerance: 0.1f);

        var wreck = Scenes.Find<DestroyedCar>()!;
        Assert.Equal(5, Until(() => !wreck.Object.IsActive), tolerance: 0.1f);
        // Wheels that came off in the blast must hang on the wreck again, or the next wreck from
        // the pool would lack them.
        Assert.All(wreck.LeftWheels, wheel => Assert.Same(wreck.Transform, wheel.Transform.Parent));

        Assert.Same(car, Park(new(30, 0, 0)));
        // Two seconds give any fire left over from the first life time to show as lost health.
        Pass(2);
        Assert.Equal((1, false, EffectNames.None), (status.HealthProcent, status.Dead || status.IsBurning, status.DamageGrade));
    }

    [Theory]
    [InlineData(VehicleList.Taxi)]
    [InlineData(VehicleList.Bike)]
    [InlineData(VehicleList.MotoCrosser)]
    [InlineData(VehicleList.ShadowFighter)]
    [InlineData(VehicleList.Helicopter)]
    [InlineData(VehicleList.HoneyBadger)]
    [InlineData(VehicleList.Bigfoot)]
    public void AWreckedVehicleComesBackFromItsPoolWholeAndCanBeHurtAgain(VehicleList kind)
    {
        var template = TemplateOf(kind);
        var first = PoolManager.Instance.GetFromPool(template, new(30, 0, 0), Quaternion.Identity);
        // The status is looked up among inactive children too, since it may be switched off in
        // some kinds of vehicle.
        first.GetInChildren<VehicleStatus>(includeInactive: true)!.Die();
        Pass(1);
        PoolManager.Instance.ReturnToPool(first);

        var again = PoolManager.Instance.GetFromPool(template, new(30, 0, 0), Quaternion.Identity);
        var status = again.GetInChildren<VehicleStatus>(includeInactive: true)!;
        // Proves that the pool reused the wrecked object, without which the checks below would
        // only look at a new one.
        Assert.Same(first, again);
        Assert.Equal((false, 1f), (status.Dead, status.HealthProcent));
        Hit(status, status.Health.Max / 2);
        Assert.Equal(0.5f, status.HealthProcent);
    }

    [Fact]
    public void RepairPutsTheFireOut()
    {
        var status = Park(new(30, 0, 0)).GetVehicleStatus();
        // The 20 percent left is below the burning limit, so a fire is going when the repair
        // comes. If it went on, health would be below the maximum two seconds later.
        Hit(status, status.Health.Max * 0.8f);
        status.Repair(status.Health.Max);
        Pass(2);
        Assert.Equal(status.Health.Max, status.Health.Current);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnExplosionKillsThePlayerInsideOrAtTheDoor(bool isGettingOut)
    {
        Hero.Health.Set(10);
        var car = SitIn();
        Hero.Health.Setup();
        // Nothing waits for the exit to finish, so the blast catches him while he is still at the
        // door.
        if (isGettingOut)
            Doors.GetOutFromVehicle();
        car.GetVehicleStatus().Die();
        Assert.True(Hero.Dead && !Doors.inVehicle);
        // A ragdoll still parented to the car would vanish with it.
        Assert.True(Hero.CurrentRagdoll is { IsActive: true, Transform.Parent: null });
        // The array only receives what is found. The count must be zero, as a controller still in
        // use would go on steering for a dead driver.
        Assert.Equal(0, PoolManager.Instance.GetItemInUse(new VehicleController[1]));

        Pass(2);
        Hero.Resurrect();
        Pass(2);
        // A death halfway through the door must not leave the getting out flag set after he is
        // revived.
        Assert.True(Hero.IsRunning && !Motor.IsGettingInOrOut);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDriverIsShotThroughTheWindowUnlessItIsArmoured(bool isArmoured)
    {
        var car = Park(new(20, 0, 0));
        car.GetVehicleStatus().IsArmored = isArmoured;
        Doors.InstantEnterVehicle(car);
        // Aimed at the driver's own hit entity and far above his health, so only the armour
        // decides whether he lives.
        Hit(car.CurrentDriver!, 10_000);
        Pass(1.5f);
        Assert.Equal((!isArmoured, isArmoured), (Hero.Dead, Doors.inVehicle));
        Assert.Equal(!isArmoured, Hero.CurrentRagdoll is not null);
    }

    /// <summary>
    /// Kinds without an arm of their own are taken for cars, so a new kind of another sort needs
    /// its own arm here.
    /// </summary>
    static Template TemplateOf(VehicleList kind) => kind switch
    {
        VehicleList.Bike => Content.Vehicles.Bicycles.Bike,
        VehicleList.MotoCrosser => Content.Vehicles.Motorcycles.Of(kind),
        VehicleList.ShadowFighter => Content.Vehicles.Planes.Of(kind),
        VehicleList.Helicopter => Content.Vehicles.Helicopters.Helicopter,
        VehicleList.HoneyBadger => Content.Vehicles.Tanks.HoneyBadger,
        VehicleList.Bigfoot => Content.Vehicles.Mechs.Bigfoot,
        _ => Content.Vehicles.Cars.Of(kind),
    };

    [Fact]
    public void ARespawnerWaitsOnlyForACarThatWasDestroyed()
    {
        var spot = new SceneObject("Spot");
        spot.Transform.Position = new(40, 0, 0);
        var respawner = spot.Add(new ObjectRespawnerEnity { ObjectPrefab = Content.Vehicles.Cars.Of(VehicleList.Van), RespawnTime = 3 });
        // Switching the spot off and on makes the respawner decide afresh whether to put a car
        // out.
        bool ComesBack()
        {
            spot.SetActive(false);
            spot.SetActive(true);
            return respawner.GetControlledObject() is not null;
        }

        // A car returned to its pool unharmed counts as merely cleared away, so the next one comes
        // without a wait.
        PoolManager.Instance.ReturnToPool(respawner.GetControlledObject());
        Assert.True(ComesBack());
        respawner.GetControlledObject()!.GetInChildren<HitEntity>()!.Die();
        Assert.False(ComesBack());
        // Just over the RespawnTime of 3 s, counted from the destruction.
        Pass(3.1f);
        Assert.True(ComesBack());
    }
}
