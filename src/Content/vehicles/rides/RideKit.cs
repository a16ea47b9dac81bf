using Content.Effects;
using Game;
using Game.Character;
using Game.Enemy;
using Game.Vehicle;

namespace Content.Vehicles;

/// <summary>What the two-wheelers and the aircraft are made of: body, hull, sensors, wheels, the rider's places and the wreck.</summary>
static class RideKit
{
    static readonly Colour Burnt = new(0.16f, 0.15f, 0.14f);

    public static RigidBody AddBody(SceneObject root, float mass, float drag = 0.05f, float angularDrag = 0.5f)
    {
        root.Layer = Layers.BigDynamic;
        root.Add<WaterResistance>();
        return root.Add(new RigidBody { Mass = mass, Drag = drag, AngularDrag = angularDrag });
    }

    /// <param name="boxes">The hull, in the vehicle's axes.</param>
    /// <param name="coverFactor">1 leaves the hull as it is when parked; otherwise it is stretched down over the wheels.</param>
    public static VehicleStatus AddStatus(SceneObject root, Bounds[] boxes, float health, Vector3 firePoint, Template wreck, float coverFactor = 1)
    {
        float roof = boxes.Max(box => box.Max.Y);
        var hull = root.AddChild("Status", Vector3.Up * (roof - 1));
        hull.Layer = Layers.BigDynamic;
        foreach (var box in boxes)
            hull.Add(new BoxCollider { Centre = box.Centre - hull.Transform.LocalPosition, Size = box.Size, Material = CarDriving.Bodywork });

        return hull.Add(new VehicleStatus
        {
            Health = new() { Name = nameof(HitEntity.Health), Max = health, Current = health },
            Faction = Faction.NoneFaction,
            ExperienceForAKill = 25,
            HitVisualEffect = Game.Effects.EffectNames.Sparks,
            EngineFirePoint = root.AddChild("Engine", firePoint).Transform,
            CoverWheelsHeightFactor = coverFactor,
            Explosion = Blasts.Vehicle,
            DestroyReplace = wreck,
        });
    }

    /// <summary>The trigger that offers it to the player, and the one that feels water.</summary>
    public static WaterSensor AddSensors(SceneObject root, Bounds whole)
    {
        SceneObject Trigger(string name, int layer)
        {
            var sensor = root.AddChild(name);
            sensor.Layer = layer;
            sensor.Add(new BoxCollider { IsTrigger = true, Centre = whole.Centre, Size = whole.Size });
            return sensor;
        }

        Trigger(nameof(VehicleSource), Layers.VehicleSource).Add<VehicleSource>();
        return Trigger(nameof(WaterSensor), Layers.CollisionSensor).Add<WaterSensor>();
    }

    /// <summary>The wheel rests in the middle of its travel, with its model at the hub.</summary>
    public static SimpleWheelController AddWheel(SceneObject parent, Vector3 hub, float radius, float travel, bool isSteering, Mesh tyre,
        float sidewaysGrip = 1.7f)
    {
        var wheel = parent.AddChild(isSteering ? "FrontWheel" : "Wheel", hub + Vector3.Up * (travel / 2));
        wheel.Layer = Layers.BigDynamic;
        wheel.AddChild("Model", Vector3.Down * (travel / 2)).Add(new MeshRenderer { Mesh = tyre });
        wheel.Add(new Wheel { Radius = radius, SuspensionDistance = travel, ForwardGrip = 1, SidewaysGrip = sidewaysGrip, SteerLag = 0.1f });
        return wheel.Add(new SimpleWheelController { IsSteeringWheel = isSteering });
    }

    /// <summary>Where one sits, gets on at either side, and leaves in a hurry.</summary>
    /// <param name="first">The way in that the rules call the left door; the second is on the other side.</param>
    /// <param name="front">Where a traffic driver holds its look-ahead box out from: the front of the vehicle, or by default the seat.</param>
    public static VehiclePointsContainer AddPoints(SceneObject root, Vector3 centreOfMass, Vector3 seat, Vector3 first, Vector3 second,
        Vector3? front = null)
    {
        Transform Point(string name, Vector3 position) => root.AddChild(name, position).Transform;

        var (one, other) = (Point("FirstSide", first), Point("SecondSide", second));
        var left = first.X < second.X ? first : second;
        return new()
        {
            CenterOfMass = Point("CenterOfMass", centreOfMass),
            DriverPosition = Point("DriverPosition", seat),
            TrafficDriverPosition = Point("TrafficDriverPosition", front ?? seat),
            JumpOutPosition = Point("JumpOut", left with { X = left.X - 0.6f, Y = seat.Y }),
            EnterFromPositions = [one, other, one, one, one],
        };
    }

    /// <summary>The burnt shell of a model, which the blast throws about.</summary>
    public static Template Wreck(string name, Mesh shell, Bounds[] boxes, float mass) => new($"{name}Wreck", root =>
    {
        root.AddChild("Shell").Add(new MeshRenderer { Mesh = shell, Tint = Burnt });
        root.Add(new RigidBody { Mass = mass, AngularDrag = 0.3f });
        foreach (var box in boxes)
            root.Add(new BoxCollider { Centre = box.Centre, Size = box.Size });
        root.Add(new DestroyedCar());
    });

    public static Bounds Box(Vector3 centre, Vector3 size) => Bounds.Around(centre, size);
}
