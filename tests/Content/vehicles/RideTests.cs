/*
 * Rides helicopters, planes, motorcycles and a bicycle, and checks what their controllers do to
 * physics, weapons, stamina and the rider's pose. Board takes a vehicle from the pool, lets it
 * settle, seats the hero at once and waits briefly, so a controller is attached when it returns.
 * Input is given through named axes and buttons that hold their value until changed. Many waits
 * cover a start-up delay, so their lengths matter as much as the assertions that follow.
 */
using Content.Vehicles;
using Game;
using Game.Character;
using Game.GlobalComponent;
using Game.Vehicle;
using Game.Weapons;

namespace Tests;

/// <summary>The two-wheelers and the aircraft, each ridden from an instant seat on the wide floor.</summary>
public sealed class RideTests : CarTest
{
    /// <summary>
    /// The cast to Template picks the overload that does the work; without it this method would
    /// call itself.
    /// </summary>
    static T Board<T>(Template<T> template, float height = 0) where T : DrivableVehicle => (T)Board((Template)template, height);

    static DrivableVehicle Board(Template template, float height = 0)
    {
        // A height above zero starts the vehicle in the air, as the falling plane needs.
        var vehicle = PoolManager.Instance.GetFromPool(template, new(0, height, -450), Quaternion.Identity).Require<DrivableVehicle>();
        Pass(0.3f);
        Doors.InstantEnterVehicle(vehicle);
        Pass(0.2f);
        return vehicle;
    }

    static void Axis(string name, float value) => TrelvinManager.VirtualAxisReference(name)!.Update(value);

    [Fact]
    public void AHelicopterLeftInTheAirTipsOverAndFallsOnceItsControllerIsGone()
    {
        var helicopter = Board(Helicopters.Helicopter);
        var controller = (HelicopterController)helicopter.controller!;
        Axis("Vertical_Heli", 1);
        Until(() => helicopter.Transform.Position.Y > 20, withinSeconds: 20);
        Axis("Vertical_Heli", 0);
        Assert.False(controller.IsGrounded);

        Doors.InstantExitVehicle();
        // The helicopter still hovers without a controller at 2.5 seconds and has its gravity back
        // by 3, so these two waits enclose the moment of the change.
        Pass(2.5f);
        Assert.Null(helicopter.controller);
        Assert.False(helicopter.MainRigidbody.UseGravity);
        Pass(0.5f);
        Assert.True(helicopter.MainRigidbody.UseGravity);
        float before = helicopter.Transform.Position.Y;
        Pass(2);
        // The drop is measured over two seconds after gravity returns, and a fall of more than 4
        // rules out a slow sink.
        Assert.True(helicopter.Transform.Position.Y < before - 4, "it should be falling");
        Assert.True(Vector3.Angle(helicopter.Transform.Up, Vector3.Up) > 3, "it should roll as it falls");
    }

    [Fact]
    public void LeavingAHelicopterBeforeItsCabinShutsCancelsTheDelayedStart()
    {
        var helicopter = Board(Helicopters.Helicopter);
        var controller = (HelicopterController)helicopter.controller!;
        // The hero leaves a little over two seconds after boarding, while the start is still
        // pending; the five seconds after that would be enough for it to fire if it had not been
        // cancelled.
        Pass(2);
        Doors.InstantExitVehicle();
        Pass(5);
        Assert.False(controller.IsInitialized);
        Assert.NotEqual(helicopter.Transform, CameraManager.Instance.CameraTarget);
    }

    [Fact]
    public void AHelicopterCannotLiftUntilItsRotorHasSpunUpAndThenItsRotorsShowAsABlur()
    {
        var helicopter = Board(Helicopters.Helicopter);
        Transform[] rotors = [helicopter.BigBlade!, helicopter.SmallBlade!];
        // Blurred means that the blur is shown and the solid blades are hidden; both shown
        // together does not count.
        bool IsBlurred(Transform rotor) => rotor.Find("Blur")!.Object.IsActiveSelf && !rotor.Find("Blades")!.Object.IsActiveSelf;
        Pass(5.1f);
        Assert.DoesNotContain(rotors, IsBlurred);

        Axis("Vertical_Heli", 1);
        // Gravity going off marks the moment when the rotor can carry the machine. It takes about
        // ten seconds of held lift, and the height checked below shows that it has not risen
        // before then.
        float spinning = Until(() => !helicopter.MainRigidbody.UseGravity, withinSeconds: 12);
        Assert.InRange(spinning, 9.5f, 10.5f);
        Assert.InRange(helicopter.Transform.Position.Y, -0.5f, 0.5f);
        Until(() => helicopter.Transform.Position.Y > 3, withinSeconds: 3);
        Assert.All(rotors, rotor => Assert.True(IsBlurred(rotor)));
    }

    [Fact]
    public void AHelicopterFiresOnlyInTheAirTheMinigunFirstAndRocketsFromEachPodInTurn()
    {
        var helicopter = Board(Helicopters.Helicopter);
        var minigun = helicopter.Object.GetInChildren<MinigunRangedWeapon>()!;
        var rockets = helicopter.Object.GetInChildren<RangeWeaponProjectile>()!;
        var pilot = (HelicopterController)helicopter.controller!;
        // Waiting for the controller to finish starting means that the silence checked next comes
        // from being on the ground, not from a controller that is not ready.
        Until(() => pilot.InitializedGetter, withinSeconds: 6);
        TrelvinManager.SetButtonDown("Fire");
        TrelvinManager.SetButtonDown("Fire2");
        Pass(2);
        // Full magazines after two seconds with both buttons held show that neither weapon has
        // fired.
        Assert.Equal((minigun.AmmoCartridgeCapacity, rockets.AmmoCartridgeCapacity), (minigun.AmmoInCartridgeCount, rockets.AmmoInCartridgeCount));

        Axis("Vertical_Heli", 1);
        Until(() => helicopter.Transform.Position.Y > 15, withinSeconds: 20);
        Axis("Vertical_Heli", 0);
        Pass(2);
        // Both buttons are still down, so the minigun must use ammunition while the rockets wait;
        // letting go of Fire is what gives the rockets their turn.
        Assert.True(minigun.AmmoInCartridgeCount < minigun.AmmoCartridgeCapacity, "the minigun should fire");
        Assert.Equal(rockets.AmmoCartridgeCapacity, rockets.AmmoInCartridgeCount);

        TrelvinManager.SetButtonUp("Fire");
        var sides = new List<float>();
        var seen = new HashSet<Projectile>();
        Until(() =>
        {
            foreach (var rocket in Scenes.FindAll<Projectile>())
            {
                // A rocket is recorded only when first seen, by the sign of its X in the
                // helicopter's space, so each contributes one side however long it flies.
                if (seen.Add(rocket))
                    sides.Add(MathF.Sign(helicopter.Transform.InverseTransformPoint(rocket.Transform.Position).X));
            }
            return sides.Count >= 4;
        }, withinSeconds: 3);
        TrelvinManager.SetButtonUp("Fire2");
        // Whichever pod starts, the next three rockets must alternate from it: a first of 1 gives
        // 1, -1, 1, -1.
        Assert.Equal([sides[0], -sides[0], sides[0], -sides[0]], sides.Take(4));
        Doors.InstantExitVehicle();
    }

    [Fact]
    public void TheCockpitPlanesThrustLimitIsTheAuthoredOneAndTheStatWhateverFlewBefore()
    {
        float? authored = null;
        // The same plane comes first, again after a different one, and then twice running, so a
        // limit overwritten by another model or a stat added twice would show up.
        foreach (var model in (VehicleList[])[VehicleList.NimbusOver9K, VehicleList.ShadowFighter, VehicleList.NimbusOver9K, VehicleList.NimbusOver9K])
        {
            var plane = Board(Planes.Of(model));
            Pass(0.2f);
            var panel = AircraftControlPanel.Instance;
            // Read only on the first pass and kept, so later passes are compared with the first
            // value and not with one that may have changed since.
            authored ??= panel.AuthoredSpeedMax;
            float stat = Hero.stats.GetPlayerStat(StatsList.DrivingMaxSpeed);
            float expected = model == VehicleList.NimbusOver9K ? authored.Value + stat : 1;
            Assert.Equal(expected, panel.AircraftSpeedSlider.Max, 2);
            Doors.InstantExitVehicle();
            Pass(2);
            PoolManager.Instance.ReturnToPool(plane.Object);
        }
    }

    [Fact]
    public void ACockpitPlaneLeftInTheAirFalls()
    {
        var plane = Board(Planes.Of(VehicleList.NimbusOver9K), height: 40);
        Pass(0.5f);
        // Gravity is off while the plane is flown, so its return a tenth of a second after the
        // exit is a real change.
        Assert.False(plane.MainRigidbody.UseGravity);
        Doors.InstantExitVehicle();
        Pass(0.1f);
        Assert.True(plane.MainRigidbody.UseGravity);
        float before = plane.Transform.Position.Y;
        Pass(1);
        Assert.True(plane.Transform.Position.Y < before - 3);
    }

    [Fact]
    public void WhileTheGameIsPausedARiderNeitherRestsNorGathersSpeed()
    {
        foreach (var template in (Template[])[Motorcycles.Of(VehicleList.MotoCrosser), Bicycles.Bike])
        {
            var vehicle = Board(template);
            Pass(2);
            var stamina = Hero.stats.stamina;
            stamina.Set(50);
            Axis("Vertical", 1);
            // Ticks go on at a time scale of zero, so anything that counts ticks instead of scaled
            // time would change the stamina or build up speed here.
            Time.Scale = 0;
            Pass(1);
            Time.Scale = 1;
            Assert.Equal(50, stamina.Current, 2);
            // The throttle is let go before the first tick at normal speed, so any speed found
            // after it must have been gathered during the pause.
            Axis("Vertical", 0);
            Tick();
            Assert.InRange(vehicle.MainRigidbody.Velocity.Length(), 0, 0.5f);
            Doors.InstantExitVehicle();
            Pass(0.5f);
        }
    }

    [Fact]
    public void AnExhaustedCyclistCannotPedalButAJumpCostsTheSameWhatever()
    {
        var bike = Board(Bicycles.Bike);
        var controller = (BikeController)bike.controller!;
        // The controller counts as crashed at first, and pedalling is tested only once that has
        // cleared.
        Until(() => !controller.crashed, withinSeconds: 3);
        var stamina = Hero.stats.stamina;
        // Stamina of 9 is too little to pedal with, so the bicycle stays within 1 km/h of rest
        // although the axis is held.
        stamina.Set(9);
        Axis("Vertical", 1);
        Pass(1);
        Assert.InRange(bike.Speed, -1, 1);

        stamina.Set(50);
        Pass(1);
        Assert.True(bike.Speed > 3);
        // A second of pedalling from 50 costs about one point, between 0.5 and 1.5.
        Assert.InRange(stamina.Current, 48.5f, 49.5f);
        Axis("Vertical", 0);
        Pass(1);
        // Two points are less than a jump costs, yet the jump is still made and the stamina stops
        // at zero instead of going below.
        stamina.Set(2);
        controller.Jump();
        Assert.Equal(0, stamina.Current);
    }

    /// <summary>
    /// The limit for a throw lies between an impact speed of 10 and one of 16; a rider who is
    /// thrown leaves the seat and becomes a ragdoll.
    /// </summary>
    [Theory]
    [InlineData(16, true)]
    [InlineData(10, false)]
    public void OnlyAHardKnockThrowsTheRiderOffAMotorcycle(float impactSpeed, bool isThrown)
    {
        var bike = Board(Motorcycles.Of(VehicleList.MotoCrosser));
        Pass(2.5f);
        ((MotorcycleController)bike.controller!).DropFromSpeed(impactSpeed);
        Pass(0.2f);
        Assert.Equal(isThrown, !Doors.inVehicle);
        Assert.Equal(isThrown, Hero.CurrentRagdoll is not null);
    }

    [Fact]
    public void TheRiderBowsOverTheHandlebarAsItTurnsAndKeepsTheHandsOnTheGrips()
    {
        var bike = Board(Motorcycles.Of(VehicleList.MotoCrosser));
        Pass(2.5f);
        var interior = (MotorcycleSpecific)((MotorcycleController)bike.controller!).VehicleSpecific!;
        var (spine, chest) = (interior.ArmPoses!.spine, Hero.GetMetarig().FindDeep("chest")!);
        Assert.Same(chest, spine.chestTransform);

        foreach (float steer in (ReadOnlySpan<float>)[1, -1, 0])
        {
            Axis("Horizontal", steer);
            Pass(0.5f);
            // Left and right lock share the same bowed pose, and only a straight handlebar brings
            // the chest back to its resting angles.
            var bowed = Quaternion.Euler(steer == 0 ? spine.zeroChestPosition : spine.maxChestPosition);
            Assert.Equal(0, Quaternion.Angle(bowed, chest.LocalRotation), 1.5f);
            // The chest carries the arms with it, so the hands are checked in each pose to show
            // that they are still pulled to within 0.03 of their targets.
            foreach (var limb in interior.HandsIK!.Limbs)
                Assert.Equal(0, Vector3.Distance(limb.hand.Position, limb.target!.Position), 0.03f);
        }
    }

    [Fact]
    public void WhatIsWornOverTheBackIsHiddenInACarButNotOnAMotorcycle()
    {
        // The renderer is looked up once on the hero, and its Enabled flag tells whether the worn
        // item is hidden.
        var pack = Hero.Object.Transform.FindDeep($"{Game.Shop.SkinSlot.ExternalBody}")!.Object.Require<SkinnedMeshRenderer>();
        foreach (var (ride, isHidden) in (ReadOnlySpan<(Template, bool)>)[(Cars.Of(VehicleList.Taxi), true), (Motorcycles.Of(VehicleList.MotoCrosser), false)])
        {
            Board(ride);
            Pass(0.5f);
            Assert.Equal(isHidden, !pack.Enabled);
            Doors.InstantExitVehicle();
            Pass(0.5f);
            Assert.True(pack.Enabled);
        }
    }

    [Fact]
    public void OnABicycleTheScarfHangsFurtherBackAndReturnsAfterwards()
    {
        var tail = Hero.Object.Transform.FindDeep("scarf.0")!;
        var onFoot = tail.LocalPosition;
        Board(Bicycles.Bike);
        Pass(0.5f);
        // A smaller local Z is further back, and the tail must move by more than 0.05 to count.
        Assert.True(tail.LocalPosition.Z < onFoot.Z - 0.05f, $"{tail.LocalPosition} against {onFoot} on foot");
        Doors.InstantExitVehicle();
        Pass(0.5f);
        AssertNear(onFoot, tail.LocalPosition, 0.001f);
    }

    /// <summary>The wheel on the fork steers about the raked column with the bars, and rolls forwards as the rear wheel does.</summary>
    [Fact]
    public void TheForksWheelStandsInForTheRealOneOnlyWhileTheMotorcycleIsRidden()
    {
        var bike = Board(Motorcycles.Of(VehicleList.MotoCrosser));
        var wheels = bike.Object.GetAllInChildren<SimpleWheelController>();
        // The steering flag tells the front wheel from the rear one, whatever order the search
        // returns them in.
        var (front, rear) = (wheels.First(wheel => wheel.IsSteeringWheel), wheels.First(wheel => !wheel.IsSteeringWheel));
        var interior = (MotorcycleSpecific)bike.controller!.VehicleSpecific!;
        var fake = interior.FrontWheelPoint!.Object.GetInChildren<MotorcycleFakeWheelController>()!;
        Assert.Same(fake.Transform, front.FakeWheelModel);
        Assert.Same(rear.WheelModel, fake.PhysWheel);
        // While ridden, the front wheel's own model is hidden and the one on the fork is shown, so
        // two wheels are never seen in one place.
        Assert.False(front.WheelModel!.Object.IsActive);
        Assert.True(fake.Object.IsActive);

        Axis("Vertical", 1);
        Axis("Horizontal", 1);
        Pass(1.5f);
        // The wheel's right axis points opposite to the handlebar's, hence the minus sign; they
        // must stay within half a degree while steering.
        Assert.InRange(Vector3.Angle(fake.Transform.Right, -interior.Helm!.Right), 0, 0.5f);

        Axis("Horizontal", 0);
        Pass(1);
        // Taking out the bike's own rotation leaves only the spin of the wheel, so leaning or
        // pitching is not mistaken for rolling.
        Vector3 TopOf(Transform wheel) => bike.Transform.Rotation.Inverted * wheel.Up;
        var back = rear.WheelModel!;
        var (rearTop, fakeTop) = (TopOf(back), TopOf(fake.Transform));
        // A single tick keeps the turn small, so the cross product still shows its direction;
        // after more than half a turn the sign would be reversed.
        Tick();
        // Turning up towards forward is a turn about the right axis.
        Assert.True(Vector3.Cross(rearTop, TopOf(back)).X > 0, "the rear wheel should roll forwards");
        Assert.True(Vector3.Cross(fakeTop, TopOf(fake.Transform)).X > 0, "and the fork's wheel with it");
        Axis("Vertical", 0);

        Doors.InstantExitVehicle();
        Pass(0.5f);
        Assert.True(front.WheelModel.Object.IsActive);
    }

    [Fact]
    public void AMotorcycleShowsItsBrakeLightAndSquealsWhileItBrakes()
    {
        var bike = Board(Motorcycles.Of(VehicleList.MotoCrosser));
        var controller = (MotorcycleController)bike.controller!;
        var lights = Assert.IsAssignableFrom<CarSpecific>(controller.VehicleSpecific).Taillights;
        Pass(2.5f);
        Axis("Vertical", 1);
        Pass(3);
        // Three seconds of throttle give the bike speed to lose, and neither light nor squeal may
        // be on before the brake is used.
        Assert.False(lights.Any(light => light.IsActive) || controller.BrakeAudioSource!.IsPlaying);

        Axis("Vertical", -1);
        Pass(0.2f);
        // An empty list would pass the check on every light, so it is ruled out first.
        Assert.NotEmpty(lights);
        Assert.All(lights, light => Assert.True(light.IsActive));
        Assert.True(controller.BrakeAudioSource.IsPlaying);
        Axis("Vertical", 0);
    }

    /// <summary>Pulling a traffic rider off stops the bike on both wheels once the hero's controller has started.</summary>
    [Fact]
    public void AMotorcycleStoppedAsItsRiderWasPulledOffStillRidesAway()
    {
        var bike = Board(Motorcycles.Of(VehicleList.MotoCrosser));
        // The stop comes after boarding, when the hero's controller already exists, and the brakes
        // it applies must not still hold when the throttle opens 2.5 seconds later.
        bike.StopVehicle();
        Pass(2.5f);
        Axis("Vertical", 1);
        Pass(2);
        Axis("Vertical", 0);
        Assert.True(bike.Speed > 15, $"it should ride away, not {bike.Speed} km/h");
    }
}
