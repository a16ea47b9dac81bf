using Content.City;
using Content.Npcs;
using Content.People;
using Game;
using Game.Traffic;
using Game.UI;
using Game.Vehicle;
using Sensor = Game.Vehicle.CollisionTrigger.Sensor;

namespace Content.Vehicles;

/// <summary>Who drives the traffic: the seated people, the driver who follows the lanes, and the autopilots of the police and the robots.</summary>
public static class TrafficDrivers
{
    /// <summary>In metres: the look-ahead box at rest, which a driver lengthens with its speed. Narrow, so that cars parked at the kerb stay clear of it.</summary>
    static readonly Vector3 LookAhead = new(1.2f, 1.1f, 2);

    /// <summary>In metres, with a little room to spare.</summary>
    const float CarHalfWidth = 1.25f;

    static readonly Dictionary<Role, Template> Dummies = [];

    public static readonly Template<TrafficDriver> Driver = new(nameof(TrafficDriver), root =>
    {
        root.Layer = Layers.TrafficSensor;
        root.Add(new BoxCollider { IsTrigger = true, Size = LookAhead });
        root.Add(new TrafficDriver { EngineAudioSource = AddEngine(root) });
    });

    public static readonly Template<Autopilot> Patrol = new(nameof(Autopilot), root => AddAutopilot(root, new Autopilot()));

    /// <summary>Drives a car with a robot in it, which gets out as the robot.</summary>
    public static readonly Template<Autopilot> Transformer = new(nameof(TransformerAutopilot), root => AddAutopilot(root, new TransformerAutopilot()));

    static void AddAutopilot(SceneObject root, Autopilot autopilot)
    {
        var triggers = root.AddChild("Triggers");
        foreach (var sensor in Enum.GetValues<Sensor>())
        {
            var box = triggers.AddChild($"{sensor}Sensor");
            box.Layer = Layers.ObstacleSensor;
            box.Add(new BoxCollider { IsTrigger = true, Size = new(0.5f, 1, 0) });
            box.Add(new CollisionTrigger { SensorType = sensor });
        }

        // As wide as the car, so that its way keeps clear of kerbs and corners.
        var agent = root.AddChild("Agent").Add(new NavAgent { Speed = 10, Radius = CarHalfWidth }).KeepingToRoads();
        AddEngine(root);
        (autopilot.Triggers, autopilot.Agent) = (triggers, agent);
        autopilot.DropPassengersBlockingLayer = Layers.Buildings | LayerMask.Of(Layers.BigDynamic);
        root.Add(autopilot);
    }

    /// <summary>A role at the wheel: seated, and standing in for them until they have to get out.</summary>
    public static Template DummyOf(Role role)
    {
        lock (Dummies)
        {
            return Dummies.GetValueOrDefault(role) ?? (Dummies[role] = new($"{role.Look.Name}Driver", root =>
            {
                var seated = new Template($"{role.Look.Name}Seated", model => HumanModel.Build(model, role.Look));
                root.Add(new DummyDriver { DriverModel = seated, DriverNPC = role.Template, DriverVehStatusPrefab = Drivers.Status });
            }));
        }
    }

    /// <summary>Civilians drive the ordinary cars and the police drive their own.</summary>
    public static VehicleDriversWeight AddWeights(SceneObject root, Template[] cars, Template[] patrolCars)
    {
        PrefabDistribution Of(Role[] roles) => new() { Chances = [.. roles.Select(role => new PrefabDistribution.Chance { Prefab = DummyOf(role), Percent = 1 })] };

        var motorists = Cast.Civilians;
        return root.Add(new VehicleDriversWeight
        {
            DefaultDriver = DummyOf(motorists[0]),
            VehicleDistributions =
            [
                .. cars.Select(car => new VehicleDriversWeight.VehicleDistribution { Vehicle = car, Distribution = Of(motorists).Normalize() }),
                .. patrolCars.Select(car => new VehicleDriversWeight.VehicleDistribution { Vehicle = car, Distribution = Of(Cast.Police).Normalize() }),
            ],
        });
    }

    static AudioSource AddEngine(SceneObject root)
    {
        root.Add(new BaseSoundController { IsInGameSound = true });
        return root.Add(new AudioSource { Group = AudioGroup.World, SpatialBlend = 1, Loop = true, Volume = 0.5f, MinDistance = 4, MaxDistance = 60 });
    }
}
