/*
 * Drives cars in four separate launches, each of which enters the game for itself. FirstCar covers
 * finding, boarding and leaving the car at the pier, EveryModel puts each design through the same
 * test drive, and AcrossTheCity follows a route worked out from the street plan. Mishaps, in the
 * other part of the class, wrecks cars and shares Runway with EveryModel. Route builds its lane
 * points from the junctions that Way finds.
 */
using Content.City;
using Content.Vehicles;
using Game.Character;
using Game.GlobalComponent;
using Game.Vehicle;

namespace Workbench;

/// <summary>Takes the car at the pier, tries every model, crosses the city, and then loses a car in each way there is.</summary>
sealed partial class Joyride : Scenario
{
    public override Action<Play>[] Launches => [FirstCar, EveryModel, AcrossTheCity, Mishaps];

    static Place Runway => PortMeridian.Model.Place(PlaceKind.Runway);

    static void FirstCar(Play play)
    {
        play.EnterGame();
        WalkToThePiersCar(play);
        play.GetIn();
        float boardedAt = Time.Now;
        play.Pass(0.6f);
        play.Picture("getting-in");
        play.Expect("the pedals have replaced the jump button", play.Sees("VerticalPlus") && !play.Sees("JumpButton"));
        play.Expect("the camera is the car's", CameraManager.Instance.GetCurrentCameraMode()!.Type == Modes.Type.ThirdPersonVehicle);
        play.Until("it offers the way out", () => play.Sees(Play.GetOutButton));
        // The clock started right after GetIn, so the pictures and checks in between count towards
        // the 5 seconds.
        play.ExpectNear("the wait for that", 5, Time.Now - boardedAt, 0.2f);
        ExpectSeated(play);
        play.Expect("an unarmed car has no crosshair", !play.ShowsCrosshair);
        play.Picture("seated");
        LookAtTheSteeringWheel(play);

        // Getting in and out again in quick succession must leave the controls and crosshair in
        // order, which the checks after the loop look at.
        for (int time = 0; time < 2; time++)
        {
            play.GetOut();
            play.GetIn();
        }
        play.GetOut();
        play.Expect("the crosshair is back on foot", play.ShowsCrosshair);
        play.Picture("out-again");
        play.GetIn();
        play.DriveAlong([play.Vehicle.Transform.Position.XZ, CityPlan.Pier.At(15), CityPlan.Pier.At(-12)], cruise: 30, cornering: 20);
        play.Expect("it has left the pier unharmed", play.Vehicle.GetVehicleStatus().HealthProcent == 1);

        // The game is left and entered a second time in one process, because only then could an
        // axis be registered twice. The log is searched for that at the end.
        play.LeaveToMenu();
        play.EnterGame();
        WalkToThePiersCar(play);
        play.GetIn();
        var pedal = play.Reach("VerticalPlus").ScreenRect.Centre;
        play.Touch(0, pedal);
        play.Until("the pedal on the screen drives it", () => play.Vehicle.Speed > 5);
        play.Lift(0, pedal);
        play.HoldUntil(Key.S, "the key reverses it", () => play.Vehicle.Speed < -5);
        play.Expect("no axis was registered twice", !play.Logged.Any(line => line.Contains("There is already a virtual axis named")));
    }

    static void WalkToThePiersCar(Play play)
    {
        play.Pass(1);
        // Picks the car nearest to the hero's feet, so it is the pier's car only as long as he
        // starts there.
        var car = Scenes.FindAll<DrivableCar>().MinBy(car => Vector3.Distance(car.Transform.Position, play.Feet))!.Transform;
        play.Expect("a car is in sight of the start", CameraManager.Instance.IsInCameraFrustrum(car.Position));
        play.Picture("start");

        play.Expect("it is not offered from afar", !play.Sees(Play.GetInButton));
        play.LookAt(car.Position);
        play.HoldUntil(Key.W, "the car is offered", () => play.Sees(Play.GetInButton));
        // The offer has just appeared as he walked up, so this distance is the edge of its range:
        // 5.3 to 6.1 passes.
        play.ExpectNear("the distance at which it is", 5.7f, Vector3.Distance(car.Position, play.Feet), 0.4f);
        play.Pass(0.3f);
        play.Picture("offered");
    }

    /// <summary>From ahead, through the windscreen, with the wheel turned hard left.</summary>
    static void LookAtTheSteeringWheel(Play play)
    {
        var rim = play.Vehicle.Object.GetInChildren<CarSpecific>()!.SteeringWheel!;
        // The rest position is kept before the key goes down, because both checks measure the turn
        // against it, first at full lock and then let go.
        var rest = rim.LocalRotation;
        play.TurnViewBy(160);
        play.Down(Key.A);
        play.Pass(0.4f);
        play.ExpectNear("the turn of the steering wheel at full lock", 120, Quaternion.Angle(rest, rim.LocalRotation), 2);
        play.Picture("steering-left");
        play.Up(Key.A);
        play.Pass(0.4f);
        play.ExpectNear("the turn of the steering wheel let go", 0, Quaternion.Angle(rest, rim.LocalRotation), 2);
        // Turns the view back by the same 160 degrees, so the caller goes on with the view it had.
        play.TurnViewBy(-160);
    }

    static void ExpectSeated(Play play)
    {
        var seat = play.Vehicle.VehiclePoints.DriverPosition!.Position;
        play.ExpectNear("the way from the hero's hips to the seat", 0, Vector3.Distance(play.Hero.GetHips().Position, seat), 0.05f);
    }

    static void AcrossTheCity(Play play)
    {
        play.EnterGame();
        var route = Route(from: new(-255, 240), to: new(270, -135), by: new(-40, -232));
        var car = play.StandBeside(VehicleList.Taxi, route[0].AtHeight(0), new Edge(route[0], route[1]).Heading);
        play.GetIn();
        float tilt = 0;
        // Samples the lean on each tick and keeps the worst, since a look at the end would miss a
        // car that tipped on the way and righted itself.
        play.Ticked += () => tilt = MathF.Max(tilt, Vector3.Angle(car.Transform.Up, Vector3.Up));
        foreach (var stretch in Enumerable.Range(0, 3))
        {
            // Cuts the route into thirds that share their end points, so no stretch between them
            // is skipped. With 10 points the slices are 0..4, 3..7 and 6..10, the end being
            // exclusive.
            play.DriveAlong(route[(stretch * (route.Count - 1) / 3)..((stretch + 1) * (route.Count - 1) / 3 + 1)], cruise: 90, cornering: 35);
            play.Picture("in-the-city");
        }
        play.Expect($"it stayed level, but leant by {tilt}", tilt < 12);
        play.Expect("it arrived unharmed", car.GetVehicleStatus().HealthProcent > 0.7f);
    }

    /// <summary>Along the inner lanes, through the fewest junctions.</summary>
    static List<Vector2> Route(Vector2 from, Vector2 to, Vector2 by)
    {
        Junction Near(Vector2 point) => CityPlan.Junctions.MinBy(junction => Vector2.Distance(junction.Position, point))!;

        // The second leg starts with the junction where the first one ends, so Skip(1) drops it.
        // Kept twice, it would be paired with itself below, and no street would be found for the
        // pair.
        List<Junction> way = [.. Way(Near(from), Near(by)), .. Way(Near(by), Near(to)).Skip(1)];
        List<Vector2> points = [];
        foreach (var (a, b) in way.Zip(way.Skip(1)))
        {
            var street = a.Streets.First(street => street.OtherEnd(a) == b);
            // Moves the line from the middle of the street by the spacer and half a lane, onto the
            // centre of the innermost lane. A spacer of 1 and a lane of 3, say, give a shift of
            // -2.5.
            var lane = street.Leaving(a).Shifted(-street.Kind.Spacer - StreetKind.LaneWidth / 2);
            // Two points for each street, 2 inside the mouths at its ends, so the turn itself lies
            // between one street's last point and the next one's first. Six junctions make 10
            // points.
            points.AddRange(lane.At(street.MouthAt(a) + 2), lane.At(lane.Length - street.MouthAt(b) - 2));
        }
        return points;
    }

    /// <summary>
    /// A breadth-first search, so the first way to reach a junction has the fewest streets, and
    /// lengths do not count. It returns both ends, or a single junction if they are the same. If no
    /// street leads there, the queue runs empty and Dequeue throws.
    /// </summary>
    static List<Junction> Way(Junction from, Junction to)
    {
        Dictionary<Junction, List<Junction>> ways = new() { [from] = [from] };
        Queue<Junction> open = new([from]);
        while (!ways.ContainsKey(to))
        {
            var here = open.Dequeue();
            // TryAdd does two jobs: it stores the way to a new junction and filters out those
            // reached before, which keeps the search from going round in circles.
            foreach (var next in here.Streets.Select(street => street.OtherEnd(here)).Where(next => ways.TryAdd(next, [.. ways[here], next])))
                open.Enqueue(next);
        }
        return ways[to];
    }

    static void EveryModel(Play play)
    {
        play.EnterGame();
        foreach (var design in CarDesigns.All)
        {
            var car = play.StandBeside(design.Name, Runway.Offset(new(0, 0, 20)), Runway.Heading);
            play.GetIn();
            play.DismissRewards();
            // The seat is measured only once he sits, since during the boarding his hips are still
            // on the way there.
            play.Until("the hero is seated", () => PlayerInteractionsManager.Instance.sitInVehicle);
            ExpectSeated(play);
            play.HoldUntil(Key.W, $"the {design.Name} does 50", () => car.Speed > 50, withinSeconds: 6);

            play.Down(Key.S);
            play.Tick(3);
            play.Expect("its brake lights are on", ((CarSpecific)car.controller!.VehicleSpecific!).Taillights.All(light => light.IsActive));
            play.Picture($"{design.Name}-braking");
            play.Until("it has slowed", () => car.Speed < 20, withinSeconds: 1.5f);
            // The brake key is let go before the turn, or the car would go on slowing and might
            // not come round by 20 degrees. The same key reverses it later.
            play.Up(Key.S);
            play.HoldUntil(Key.D, "it has turned", () => Maths.DeltaAngle(Runway.Heading, car.Transform.EulerAngles.Y) > 20, withinSeconds: 2);
            play.HoldUntil(Key.S, "it reverses", () => car.Speed < -15, withinSeconds: 5);
            play.Halt();
            play.GetOut();

            var left = car.Transform.Position;
            play.Pass(3);
            // Allows 2 centimetres in 3 seconds, so a car left on its own must really stand still.
            play.ExpectNear($"how far the {design.Name} crept", 0, Vector3.Distance(left, car.Transform.Position), 0.02f);
            // Clears the spot on the runway, because the next design is placed at the same offset.
            PoolManager.Instance.ReturnToPool(car);
        }
    }
}
