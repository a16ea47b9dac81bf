/*
 * Loses a car in four ways, one after another in the same game: shot until it explodes, left at
 * speed, driven into the sea, and rammed until it burns with the hero inside. Each scene places
 * its own car and ends with the hero out of it, ready for the next. The waits also serve as
 * stopwatches, since Until returns the time it took. Ram and ExpectToWalk hold the steps that
 * would otherwise be repeated.
 */
using Content.City;
using Game.Effects;
using Game.Vehicle;
using Game.Weapons;

namespace Workbench;

sealed partial class Joyride
{
    static void Mishaps(Play play)
    {
        play.EnterGame();
        ShootToPieces(play);
        JumpOut(play);
        DriveIntoTheSea(play);
        CrashToPieces(play);
    }

    static void ShootToPieces(Play play)
    {
        var car = play.StandBeside(VehicleList.SteelSnake, Runway.Offset(new(15, 0, 60)), Runway.Heading + 60);
        var status = car.GetVehicleStatus();
        // The same runway offset but 12 further along, turned back by 180 degrees, so that he
        // faces the car from a distance.
        play.StandAt(Runway.Offset(new(15, 0, 72)), Runway.Heading + 180);
        play.Take(WeaponNameList.Ak74);
        (string, float)[] grades = [(EffectPhases.DamageLow, 0.75f), (EffectPhases.DamageMedium, 0.55f), (EffectPhases.DamageCritical, 0.25f)];
        foreach (var (grade, share) in grades)
        {
            play.LookAt(car.Transform.Position + Vector3.Up * 0.5f);
            play.FireUntil($"its grade is {grade}", () => status.DamageGrade == grade);
            // Centres the margin just below the threshold: for 0.75 the share must lie between
            // 0.69 and 0.75. A grade that sets in too early or too late fails.
            play.ExpectNear("the share of health at which it is", share - 0.03f, status.Health.Current / status.Health.Max, 0.03f);
            play.Pass(1.5f);
            play.Picture(grade.Replace('/', '-'));
        }

        float health = status.Health.Current;
        // Burning is expected to take 10 health a second, so 200 left means about 20 seconds. The
        // limit of 30 seconds therefore holds only while less than 300 is left.
        play.ExpectNear("the time for which it burns", health / 10, play.Until("it explodes", Play.DeathOf(status), withinSeconds: 30), 1.1f);
        foreach (float seconds in new[] { 0.25f, 0.45f, 1.8f })
        {
            play.Pass(seconds);
            play.Picture("wreck");
        }
        // The three passes above add up to 2.5 seconds, so with the 2.5 expected here the wreck
        // stays for about 5.
        play.ExpectNear("the rest of the wreck's stay", 2.5f, play.Until("it is gone", () => Scenes.Find<DestroyedCar>() is null), 0.1f);
        play.Take(WeaponNameList.Fists);
    }

    static void JumpOut(Play play)
    {
        var car = play.StandBeside(VehicleList.Jeep, Runway.Offset(new(0, 0, 20)), Runway.Heading);
        play.GetIn();
        play.Reach(Play.GetOutButton);
        play.HoldUntil(Key.W, "it does 60", () => car.Speed > 60);
        play.Press(Key.F);
        float pressedAt = Time.Now;
        play.Pass(0.7f);
        play.Picture("jumping-out");
        play.Until("the hero tumbles", () => play.Hero.CurrentRagdoll is not null);
        // Counted from the key press, so the 0.7 seconds passed for the picture are part of the
        // 1.05.
        play.ExpectNear("the time that the jump took", 1.05f, Time.Now - pressedAt, 0.1f);
        play.Pass(0.4f);
        play.Picture("tumbling");
        play.Until("the hero is up again", () => play.Hero.IsRunning);
        play.Until("the car has rolled to a stop", () => car.Speed < 0.1f);
        ExpectToWalk(play);
    }

    static void DriveIntoTheSea(Play play)
    {
        var slipway = PortMeridian.Model.Place(PlaceKind.Slipway);
        var car = play.StandBeside(VehicleList.Van, slipway.Offset(new(0, 0, -10)), slipway.Heading);
        play.GetIn();
        // The key stays down until the engine has been checked, which shows that it is dead even
        // with the pedal pressed. It must be let go before he gets out, or it would steer him on
        // foot.
        play.Down(Key.W);
        play.Until("it is in the water", () => car.IsInWater);
        play.Pass(0.3f);
        play.Picture("splash");
        // Looks for an effect under the pair of this car's water effect and its transform. A
        // missing manager gives null, which is not true, so the check fails and does not throw.
        play.Expect("it splashes", VisualEffectsManager.Instance?.EffectAlreadyInited(new(car.WaterEffect, car.Transform)) == true);
        play.Until("it warns of drowning", () => play.Sees("You are drowning."));
        play.Pass(1);
        play.Expect("the engine has died", !car.controller!.EngineAudioSource!.IsPlaying);
        play.Picture("drowning");
        play.Up(Key.W);
        play.GetOut();
        play.Until("the hero swims at the surface", () => play.Hero.IsSwiming && play.Feet.Y > CityPlan.SeaLevel - 2);
        play.Expect("the warning is gone", !play.Sees("You are drowning."));
    }

    static void CrashToPieces(Play play)
    {
        var doorstep = PortMeridian.Model.Place(PlaceKind.PoliceStation);
        var start = doorstep.Offset(new(0, 0, 14));
        // The car stands 14 in front of the doorstep and is turned to face it, so driving straight
        // ahead rams the building.
        var car = play.StandBeside(VehicleList.Universal, start, doorstep.Heading + 180);
        var status = car.GetVehicleStatus();
        play.GetIn();
        HashSet<string> grades = [];
        while (!status.IsBurning)
        {
            Ram(play, car, from: start);
            // The grade is noted after each ram, so one crash that skipped a grade would leave it
            // out of the set and fail the check below.
            grades.Add(status.DamageGrade);
        }
        play.Expect("it smoked before it burnt", grades.Contains(EffectPhases.DamageLow) && grades.Contains(EffectPhases.DamageMedium));
        play.Picture("burning");

        play.Until("it explodes", Play.DeathOf(status), withinSeconds: 30);
        play.Expect("the hero died with it, and a wreck is left", play.Hero.Dead && Scenes.Find<DestroyedCar>() is not null);
        play.Pass(0.3f);
        play.Picture("blown-out");
        // Both conditions are needed: he must be alive and running, and the button for walking
        // about must be on the screen again.
        play.Until("the game goes on", () => play.Hero is { Dead: false, IsRunning: true } && play.Sees("JumpButton"));
        ExpectToWalk(play);
    }

    /// <summary>Drives into whatever is ahead, and backs off for the next run.</summary>
    static void Ram(Play play, DrivableCar car, Vector3 from)
    {
        float health = car.GetVehicleStatus().Health.Current;
        play.HoldUntil(Key.W, "it has crashed", () => car.GetVehicleStatus().Health.Current < health);
        // The dot product is how far the car is ahead of its start, measured along its nose. At
        // the wall it is largest, and reversing brings it down to 8, which leaves about 6 of the
        // 14 for the next run-up.
        play.HoldUntil(Key.S, "it has backed off", () => Vector3.Dot(car.Transform.Position - from, car.Transform.Forward) < 8);
        play.Halt();
    }

    static void ExpectToWalk(Play play)
    {
        var from = play.Feet;
        play.HoldUntil(Key.W, "the hero walks", () => Vector3.Distance(from, play.Feet) > 1, withinSeconds: 3);
    }
}
