using Content.City;
using Game.Enemy;
using Game.Traffic;
using Game.Vehicle;

namespace Workbench;

/// <summary>
/// Watches the streets as a bystander would, and writes down what looks wrong: a car that has not moved for long,
/// one that has wandered off its lane or lies on its side, two cars inside each other, a walker out in the road.
/// Each car or walker is written down once for each kind of fault. A watcher may keep an eye on some of the vehicles only, and then
/// not on the walkers.
/// </summary>
sealed class StreetWatcher
{
    /// <summary>In seconds of game time between two looks.</summary>
    const float Period = 0.5f;

    /// <summary>Longer than two turns of the lights, which a queue may need to clear.</summary>
    const float StuckSeconds = 90, StuckMetres = 2;

    /// <summary>Half a lane beyond the lanes of its own side of the street, for longer than a knock throws a car aside.</summary>
    const float OffLaneMetres = 1.5f, OffLaneSeconds = 3;

    /// <summary>In metres from the end of a stretch of lane.</summary>
    const float TakesNextStretch = 4;

    /// <summary>Inside a crossing a car turns from one lane to the next, which no lane line covers.</summary>
    const float CrossingReach = 14;

    /// <summary>Past about 45° of tilt, for longer than a kerb or a knock tips a car.</summary>
    const float UprightCosine = 0.7f, TippedSeconds = 2;

    /// <summary>How much of its length and width a car may lose in a knock, and how far it may sink into another.</summary>
    const float Crumple = 0.15f;

    /// <summary>How far into the road a walker may stray from the kerb, and how far from a zebra's middle line it may walk.</summary>
    const float KerbMargin = 0.5f, ZebraReach = 2;

    readonly Predicate<DrivableVehicle>? isWatched;
    readonly (Vector2 From, Vector2 To)[] walkingLines;
    readonly Vector2[] crossings;
    readonly Edge[] zebras;
    readonly Dictionary<TrafficDriver, (RigidBody Body, Vector3 Anchor, float Since, float OffLaneSince)> cars = [];
    readonly Dictionary<DrivableVehicle, float> tippedSince = [];
    readonly HashSet<(string Kind, object Who)> noted = [];
    readonly Queue<(string Name, Vector3 Where)> toPhotograph = [];
    readonly SortedDictionary<string, int> counts = [];
    readonly List<string> firstSightings = [];
    readonly HashSet<object> seen = [];
    float nextLook, driven, offLaneSum;
    int offLaneLooks;

    public StreetWatcher(Predicate<DrivableVehicle>? isWatched = null)
    {
        this.isWatched = isWatched;
        walkingLines = [.. TrafficManager.Instance.AllWalkingLines().Where(line => line.Start != line.End).Select(line => (line.Start.XZ, line.End.XZ))];
        crossings = [.. TrafficManager.Instance.RoadPoints.Where(point => point.RoadLinks.Length > 2).Select(point => point.Point.XZ)];
        zebras = [.. CityPlan.Streets.SelectMany(street => new[] { street.ZebraAt(street.From), street.ZebraAt(street.To) })
            .OfType<Edge>()];
    }

    public int FaultCount => counts.Values.Sum();

    /// <summary>One line for each kind of fault, and the first few sightings.</summary>
    public string Report => $"{seen.Count} cars and walkers seen, cars drove {driven / 1000:0.0} km, " +
        $"{offLaneSum / Math.Max(1, offLaneLooks):0.00} m from their lanes on average; " +
        (counts.Count == 0 ? "no faults" : string.Join(", ", counts.Select(row => $"{row.Value} {row.Key}")) +
            Environment.NewLine + string.Join(Environment.NewLine, firstSightings));

    /// <summary>A fault that deserves a picture, with where to look; the watcher does not turn the camera itself.</summary>
    public bool TakeSighting(out (string Name, Vector3 Where) sighting) => toPhotograph.TryDequeue(out sighting);

    public void Check()
    {
        if (Time.Now < nextLook)
            return;
        nextLook = Time.Now + Period;

        var traffic = TrafficManager.Instance;
        foreach (var driver in Scenes.FindAll<TrafficDriver>())
            WatchCar(driver);
        foreach (var gone in cars.Keys.Where(driver => !driver.IsControlled || driver.RootBody is null).ToArray())
            cars.Remove(gone);

        foreach (var vehicle in Scenes.FindAll<DrivableVehicle>())
        {
            if (IsWatched(vehicle))
                WatchUpright(vehicle);
        }

        var moving = traffic.SpawnedVehicles;
        for (int i = 0; i < moving.Count; i++)
        {
            for (int j = i + 1; j < moving.Count; j++)
            {
                if ((IsWatched(moving[i]) || IsWatched(moving[j])) && Overlap(moving[i], moving[j]))
                {
                    var middle = (moving[i].Transform.Position + moving[j].Transform.Position) / 2;
                    Note("cars inside each other", moving[i], middle, $"{Describe(moving[i])} and {Describe(moving[j])}");
                }
            }
        }

        if (isWatched is not null)
            return;

        foreach (var walker in traffic.SpawnedNpcs)
            WatchWalker(walker);
    }

    bool IsWatched(DrivableVehicle vehicle) => isWatched?.Invoke(vehicle) ?? true;

    void WatchCar(TrafficDriver driver)
    {
        if (!driver.IsControlled || driver.RootBody is not { } body)
            return;
        if (body.Object.Get<DrivableVehicle>() is { } vehicle && !IsWatched(vehicle))
            return;

        seen.Add(body);
        var position = body.Position;
        if (!cars.TryGetValue(driver, out var car) || car.Body != body)
            car = (body, position, Time.Now, float.NaN);

        if (Vector3.Distance(position, car.Anchor) > StuckMetres)
            (driven, car.Anchor, car.Since) = (driven + Vector3.Distance(position, car.Anchor), position, Time.Now);
        else if (Time.Now - car.Since > StuckSeconds)
            Note($"cars that stood still for {StuckSeconds} s", body, position, WhatHolds(driver));

        float offLane = DistanceToOwnLane(driver, position.XZ);
        bool isNearCrossing = IsNearCrossing(position.XZ);
        if (!isNearCrossing)
            (offLaneSum, offLaneLooks) = (offLaneSum + offLane, offLaneLooks + 1);
        bool isOff = !isNearCrossing && offLane > OffLaneMetres;
        car.OffLaneSince = !isOff ? float.NaN : float.IsNaN(car.OffLaneSince) ? Time.Now : car.OffLaneSince;
        if (isOff && Time.Now - car.OffLaneSince > OffLaneSeconds)
            Note("cars off their lanes", body, position, $"{body.Object.Name}, {offLane:0.0} m off its lanes, in lane {driver.Line} for {driver.ToPoint?.Point:0}");

        cars[driver] = car;
    }

    void WatchUpright(DrivableVehicle vehicle)
    {
        if (vehicle.Transform.Up.Y >= UprightCosine)
        {
            tippedSince.Remove(vehicle);
            return;
        }

        float since = tippedSince.TryGetValue(vehicle, out float found) ? found : tippedSince[vehicle] = Time.Now;
        if (Time.Now - since > TippedSeconds)
            Note("cars on their side or roof", vehicle, vehicle.Transform.Position);
    }

    void WatchWalker(BaseNPC walker)
    {
        if (!walker.Object.IsActive || walker.CurrentControllerType != BaseNPC.NPCControllerType.Pedestrian)
            return;

        seen.Add(walker);
        var feet = walker.Transform.Position.XZ;
        if (IsInTheRoad(feet))
            Note("walkers in the road", walker, walker.Transform.Position, $"{walker.Object.Name}, {DistanceTo(walkingLines, feet):0.0} m from a walking line");
    }

    void Note(string kind, object who, Vector3 where, string details = "")
    {
        if (!noted.Add((kind, who)))
            return;

        counts[kind] = counts.GetValueOrDefault(kind) + 1;
        if (counts[kind] <= 3)
        {
            firstSightings.Add($"  {kind}: at {where:0.0} after {Time.SinceSceneLoad:0} s {details}");
            toPhotograph.Enqueue((kind.Replace(' ', '-'), where));
        }
    }

    /// <summary>Whether the footprints of two cars, a little shrunk, overlap on the map.</summary>
    static bool Overlap(DrivableVehicle first, DrivableVehicle second)
    {
        if (Vector3.Distance(first.Transform.Position, second.Transform.Position) > 10)
            return false;

        Vector2[] one = Footprint(first), other = Footprint(second);
        return !HasGap(one, other) && !HasGap(other, one);
    }

    static Vector2[] Footprint(DrivableVehicle car)
    {
        var size = car.Specifics is { } specifics ? new Vector2(specifics.MaxWidth, specifics.MaxLength) : new Vector2(1.8f, 4.2f);
        var half = size * (1 - Crumple) / 2;
        var (centre, forward) = (car.Transform.Position.XZ, car.Transform.Forward.XZ.Normalized);
        var right = new Vector2(forward.Y, -forward.X);
        return [centre + forward * half.Y + right * half.X, centre + forward * half.Y - right * half.X,
            centre - forward * half.Y - right * half.X, centre - forward * half.Y + right * half.X];
    }

    /// <summary>Whether the two outlines lie apart along the normal of one of the first one's sides.</summary>
    static bool HasGap(Vector2[] first, Vector2[] second)
    {
        for (int i = 0; i < first.Length; i++)
        {
            var side = first[(i + 1) % first.Length] - first[i];
            var axis = new Vector2(side.Y, -side.X);
            if (first.Max(corner => Vector2.Dot(corner, axis)) < second.Min(corner => Vector2.Dot(corner, axis))
                || second.Max(corner => Vector2.Dot(corner, axis)) < first.Min(corner => Vector2.Dot(corner, axis)))
                return true;
        }
        return false;
    }

    static string Describe(DrivableVehicle car)
    {
        string driver = car.Object.GetInChildren<TrafficDriver>() is { IsControlled: true } traffic ? $"in lane {traffic.Line} for {traffic.ToPoint?.Point:0}"
            : car.Object.GetInChildren<Autopilot>() is not null ? "police" : "no driver";
        return $"{car.Object.Name} ({driver}, {car.Speed:0} km/h, heading {car.Transform.EulerAngles.Y:0})";
    }

    /// <summary>What stands in the box that the car holds out ahead of itself.</summary>
    static string WhatHolds(TrafficDriver driver)
    {
        if (driver.Get<BoxCollider>() is not { } box)
            return "";

        var centre = box.Transform.TransformPoint(box.Centre);
        var inside = Physics.OverlapBox(centre, box.Size / 2, box.Transform.Rotation, [], Physics.LayersMeeting(box.Object.Layer));
        var names = inside.Where(other => other.Transform.Root != driver.RootBody!.Transform.Root && other.Transform.Root != driver.Transform.Root)
            .Select(other => $"{other.Transform.Root.Object.Name}/{other.Object.Name} (layer {other.Object.Layer})").Distinct();
        return $"{(driver.RoadBlocked ? "blocked" : "free")}, heading for {driver.ToPoint?.Point:0}, holding back for: {string.Join(", ", names)}";
    }

    bool IsNearCrossing(Vector2 point) => crossings.Any(crossing => Vector2.Distance(crossing, point) < CrossingReach);

    /// <summary>
    /// From the nearest lane of its own side of the street, since a car may change lanes between crossings. A car takes
    /// the next stretch of its way a little before it reaches the end of the last, so the lanes reach back as far.
    /// </summary>
    static float DistanceToOwnLane(TrafficDriver driver, Vector2 point)
    {
        if (driver is not { FromPoint: { } from, ToPoint: { } to })
            return 0;

        float nearest = float.MaxValue;
        for (int line = 1; line <= Math.Max(from.LineCount, to.LineCount); line++)
        {
            TrafficManager.Instance.CalcTargetPoint(from, to, line, out var start, out var end);
            var lane = new Edge(start.XZ, end.XZ);
            nearest = MathF.Min(nearest, new Edge(lane.At(-TakesNextStretch), end.XZ).DistanceTo(point));
        }
        return nearest;
    }

    static float DistanceTo((Vector2 From, Vector2 To)[] lines, Vector2 point)
    {
        float nearest = float.MaxValue;
        foreach (var (from, to) in lines)
            nearest = MathF.Min(nearest, new Edge(from, to).DistanceTo(point));
        return nearest;
    }

    /// <summary>Between the kerbs of a street, and not on one of its zebras.</summary>
    bool IsInTheRoad(Vector2 point) =>
        CityPlan.Streets.Any(street => street.Line.DistanceTo(point) < street.Kind.HalfWidth - KerbMargin)
        && !zebras.Any(zebra => zebra.DistanceTo(point) < ZebraReach);
}
