using Content.City;
using Content.Npcs;
using Content.Vehicles;
using Game;
using Game.Vehicle;

namespace Workbench;

// The army yard's machines.
sealed partial class Fleet
{
    /// <summary>Out of the yard's gate, west along Airport Road, south down Foundry Street and east again on Hospital Road.</summary>
    static readonly Vector2[] YardRound =
        [new(270, 290), new(270, 252), new(262, 245), new(168, 245), new(160, 237), new(160, 158), new(168, 150), new(262, 150)];

    static void Tank(Play play)
    {
        play.EnterGame();
        var tank = WalkUpTo<DrivableTank>(play, ArmyVehicles.BayOf(Tanks.HoneyBadger));
        play.GetIn();
        play.Until("the hero is inside, out of sight", () => !play.Hero.rootModel.IsActive);
        play.Picture("tank-boarded");
        var (turret, barrel) = (tank.Tower.Object.Require<HingeJoint>(), tank.MainGun);
        float widestTurn = 0, highest = 0, lowest = 0;
        play.Ticked += () =>
        {
            float pitch = Maths.DeltaAngle(0, barrel.LocalEulerAngles.X);
            (widestTurn, highest, lowest) = (MathF.Max(widestTurn, MathF.Abs(turret.Angle)), MathF.Max(highest, -pitch), MathF.Max(lowest, pitch));
        };

        float heading = tank.Transform.EulerAngles.Y;
        var start = tank.Transform.Position;
        play.HoldUntil(Key.D, "it has pivoted a quarter turn", () => MathF.Abs(Maths.DeltaAngle(heading, tank.Transform.EulerAngles.Y)) > 90, withinSeconds: 8);
        play.Expect("it turned on the spot", Vector3.Distance(start, tank.Transform.Position) < 2);
        play.Pass(0.5f);
        play.Picture("tank-pivoted");

        play.DriveAlong([tank.Transform.Position.XZ, .. YardRound], cruise: 45, cornering: 12);
        play.Halt();
        play.Picture("tank-on-the-road");

        var ahead = tank.Transform.Position + tank.Transform.Forward * 30;
        var target = play.Meet(Cast.Soldiers[0], ahead, tank.Transform.EulerAngles.Y + 180);
        play.LookAt(target.Transform.Position + Vector3.Up);
        play.Until("the barrel is on the soldier", () => Vector3.Angle(tank.MainGunOut.Forward, target.Transform.Position - tank.MainGunOut.Position) < 3, withinSeconds: 6);
        play.Picture("tank-aiming");
        var gauge = Game.TankControlPanel.Instance.ReloadIndicator;
        play.FireUntil("the soldier is hit", () => target.StatusNpc.Health.Current < target.StatusNpc.Health.Max, withinSeconds: 10);
        play.Expect("the shot restarted the reload gauge", gauge.FillAmount < 0.3f);
        play.Expect("the kick rocked the tank", tank.MainRigidbody.Velocity.Length() > 0.05f);
        play.Pass(0.3f);
        play.Picture("tank-fired");

        play.LookAt(tank.Transform.Position - tank.Transform.Forward * 40);
        play.Pass(5);
        play.Picture("tank-looking-back");
        play.ExpectNear($"the turret's turn at its stop", 160, widestTurn, 3);
        play.LookAt(tank.Transform.Position + tank.Transform.Forward * 8 - Vector3.Up * 3);
        play.Pass(2);
        play.Expect($"the barrel went no higher than 25 degrees, but {highest}", highest < 25.5f);
        play.ExpectNear("the barrel's lowest", 10, lowest, 0.5f);

        play.GetOut();
        play.Expect("the hero is seen again", play.Hero.rootModel.IsActive);
        var outside = play.Feet;
        play.HoldUntil(Key.W, "the hero walks away", () => Vector3.Distance(outside, play.Feet) > 3, withinSeconds: 4);
        play.Picture("tank-left");
    }

    /// <summary>Takes a battered tank out and into a shed until it burns, drives on burning, and goes up with it.</summary>
    static void TankToItsEnd(Play play)
    {
        play.EnterGame();
        play.ClearYard(PortMeridian.Model.Place(PlaceKind.ArmyYard));
        var tank = WalkUpTo<DrivableTank>(play, ArmyVehicles.BayOf(Tanks.HoneyBadger));
        var status = tank.GetVehicleStatus();
        status.Health.Set(status.Health.Max * 0.3f);
        play.GetIn();
        play.DriveAlong([tank.Transform.Position.XZ, .. YardRound], cruise: 45, cornering: 12);
        var shed = WallAhead(tank.Transform.Position + Vector3.Up, tank.Transform.Forward.Flat.Normalized);
        while (!status.IsBurning)
        {
            float health = status.Health.Current;
            play.Until("it has rammed the shed across the road", () =>
            {
                play.SteerFor(shed, kmh: 60);
                return status.Health.Current < health;
            }, withinSeconds: 15);
            play.LetGo();
            float rammedAt = tank.Transform.Position.X;
            play.HoldUntil(Key.S, "it has backed off", () => tank.Transform.Position.X < rammedAt - 25, withinSeconds: 15);
            play.Halt();
        }
        play.Picture("tank-burning");
        var burningAt = tank.Transform.Position;
        play.HoldUntil(Key.W, "it is driven on while it burns", () => Vector3.Distance(burningAt, tank.Transform.Position) > 4, withinSeconds: 6);
        play.Until("it blows up with the hero inside", () => status.Dead, withinSeconds: 90);
        play.Expect("the hero went with it, and a wreck is left", play.Hero.Dead && Scenes.Find<DestroyedCar>() is not null);
        play.Pass(0.5f);
        play.Picture("tank-exploded");
        play.Until("the game goes on", () => play.Hero is { Dead: false, IsRunning: true } && play.Sees("JumpButton"), withinSeconds: 40);
    }

    /// <summary>The nearest wall straight ahead that leaves room for a run-up, looking a little to either side for one.</summary>
    static Vector2 WallAhead(Vector3 from, Vector3 ahead)
    {
        var side = Vector3.Cross(Vector3.Up, ahead);
        for (float offset = 0; offset < 30; offset += 2)
        {
            foreach (float sign in (float[])[1, -1])
            {
                var start = from + side * (offset * sign);
                if (Physics.Raycast(new Ray(start, ahead), out var hit, 90, Layers.Buildings, triggers: false) && hit.Distance > 30)
                    return hit.Point.XZ + ahead.XZ * 3;
            }
        }
        throw new ScenarioFailure("no wall ahead to ram");
    }

    /// <summary>Arranges a start a few steps from the machine in its bay, then walks up to it as a player would.</summary>
    static T WalkUpTo<T>(Play play, Vector3 bay) where T : DrivableVehicle
    {
        play.StandAt(bay + new Vector3(-6, 0, -7), heading: 40);
        play.Until("the machine stands in its bay", () => Scenes.FindAll<T>().Any(machine => Vector3.Distance(machine.Transform.Position, bay) < 2));
        var machine = Scenes.FindAll<T>().First(machine => Vector3.Distance(machine.Transform.Position, bay) < 2);
        play.LookAt(machine.Transform.Position);
        play.HoldUntil(Key.W, "it is offered", () => play.Sees(Play.GetInButton));
        play.Pass(0.5f);
        return machine;
    }
}
