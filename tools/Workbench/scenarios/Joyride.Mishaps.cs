using Content.City;
using Game.Effects;
using Game.Vehicle;

namespace Workbench;

sealed partial class Joyride
{
    static void Mishaps(Play play)
    {
        play.EnterGame();
        JumpOut(play);
        DriveIntoTheSea(play);
        CrashToPieces(play);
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
        play.Down(Key.W);
        play.Until("it is in the water", () => car.IsInWater);
        play.Pass(0.3f);
        play.Picture("splash");
        play.Expect("it splashes", VisualEffectsManager.Instance.EffectAlreadyInited(new(car.WaterEffect, car.Transform)));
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
        var car = play.StandBeside(VehicleList.Universal, doorstep.Offset(new(0, 0, 14)), doorstep.Heading + 180);
        var status = car.GetVehicleStatus();
        play.GetIn();
        List<string> grades = [];
        while (!status.IsBurning)
        {
            Ram(play, car);
            if (grades.Contains(status.DamageGrade))
                continue;

            grades.Add(status.DamageGrade);
            play.Pass(1);
            play.Picture(status.DamageGrade.Replace('/', '-'));
        }
        play.Expect("it smoked before it burnt", grades.Contains(EffectPhases.DamageLow) && grades.Contains(EffectPhases.DamageMedium));

        float health = status.Health.Current, burnt = play.Until("it explodes", () => status.Dead, withinSeconds: 30);
        play.ExpectNear("the time for which it burnt", health / 10, burnt, 1.1f);
        play.Expect("the hero died with it, and a wreck is left", play.Hero.Dead && Scenes.Find<DestroyedCar>() is not null);
        play.Pass(0.2f);
        play.Picture("explosion");
        play.ExpectNear("the wreck's stay", 4.8f, play.Until("the wreck is gone", () => Scenes.Find<DestroyedCar>() is null), 0.1f);
        play.Until("the game goes on", () => play.Hero is { Dead: false, IsRunning: true } && play.Sees("JumpButton"));
        ExpectToWalk(play);
    }

    /// <summary>Drives into whatever is ahead, and backs off for the next run.</summary>
    static void Ram(Play play, DrivableCar car)
    {
        var (start, health) = (car.Transform.Position, car.GetVehicleStatus().Health.Current);
        play.HoldUntil(Key.W, "it has crashed", () => car.GetVehicleStatus().Health.Current < health);
        play.HoldUntil(Key.S, "it has backed off", () => Vector3.Dot(car.Transform.Position - start, car.Transform.Forward) < 2);
        play.Halt();
    }

    static void ExpectToWalk(Play play)
    {
        var from = play.Feet;
        play.HoldUntil(Key.W, "the hero walks", () => Vector3.Distance(from, play.Feet) > 1, withinSeconds: 3);
    }
}
