using Content.Effects;
using Content.People;
using Game;
using Game.Character;
using Game.Vehicle;

namespace Content.Vehicles;

/// <summary>The road cars that can be spawned, one for each design, and the figures that decide how driving them feels.</summary>
public static class Cars
{
    /// <summary>The wheels' travel, in metres. They rest in the middle of it.</summary>
    const float Travel = 0.22f;

    /// <summary>A car of this mass and top speed has the plain driving force and health; others have theirs in proportion.</summary>
    const float UsualMass = 1500, UsualTopSpeed = 130, UsualHealth = 1000;

    static readonly Dictionary<VehicleList, Template<DrivableCar>> Templates = CarDesigns.All.ToDictionary(design => design.Name, TemplateOf);

    public static Template<DrivableCar> Of(VehicleList model) => Templates[model];

    /// <summary>Makes the meshes, on any thread.</summary>
    public static void Prepare() => Parallel.ForEach(CarDesigns.All, design => CarModel.MeshesOf(design));

    static Template<DrivableCar> TemplateOf(CarDesign design) => TemplateOf(design, static () => new DrivableCar());

    /// <summary>A car of that design whose root is of a kind of its own, and has what <paramref name="fit"/> adds.</summary>
    public static Template<T> TemplateOf<T>(CarDesign design, Func<T> make, Action<SceneObject>? fit = null) where T : DrivableCar
    {
        var (interior, wreck) = (CarInterior.Of(design), CarWreck.Of(design));
        var sounds = new VehicleSound { EngineSounds = design.Engine.Gears, GearShiftSound = design.Engine.Shift };
        return new(design.Name.ToString(), root =>
        {
            var car = AddCar(root, design, make());
            (car.VehicleSpecificPrefab, car.SoundsPrefab) = (interior, sounds);
            AddStatus(root, design).DestroyReplace = wreck;
            AddWheels(root, design);
            AddSensors(root, design);
            if (design.Livery == Livery.Police)
                PoliceLights.Add(root, design);
            fit?.Invoke(root);
        });
    }

    static T AddCar<T>(SceneObject root, CarDesign design, T car) where T : DrivableCar
    {
        root.Layer = Layers.BigDynamic;
        root.Add(new RigidBody { Mass = design.Mass, Drag = 0.1f, AngularDrag = 0.5f });
        root.Add<WaterResistance>();
        var model = root.AddChild("SimpleModel");
        float beside = -DrivingClips.DoorPoint(design).X + 0.2f;
        (car.VehicleControllerPrefab, car.VehiclePoints, car.SimpleModel) = (CarDriving.Controller, AddPoints(root, design), model);
        (car.m_Renderers, car.m_Colors, car.Tuning) = (CarModel.Body(model, design), new() { m_Details = [.. design.Paints] }, design.Paints.Length > 0);
        (car.MaxSpeed, car.Acceleration) = (design.TopSpeed, design.Mass / UsualMass * design.TopSpeed / UsualTopSpeed);
        (car.ExitLeftMinDistance, car.ExitRightMinDistance, car.ExitUpMinDistance) = (beside, beside, design.Size.Y + 0.3f);
        return root.Add(car);
    }

    static VehiclePointsContainer AddPoints(SceneObject root, CarDesign design)
    {
        Transform Point(string name, Vector3 position) => root.AddChild(name, position).Transform;

        var door = DrivingClips.DoorPoint(design);
        var leftDoor = Point("LeftDoor", door);
        return new()
        {
            // As low as the hubs and a little ahead of the middle, so that it slides before it rolls and runs straight.
            CenterOfMass = Point("CenterOfMass", new(0, design.WheelRadius + 0.1f, 0.1f)),
            DriverPosition = Point("DriverPosition", design.Seat),
            TrafficDriverPosition = Point("TrafficDriverPosition", new(0, 0, design.Hull[0].Max.Z)),
            JumpOutPosition = leftDoor,
            EnterFromPositions =
            [
                leftDoor,
                Point("RightDoor", door with { X = -door.X }),
                Point("PulledOutDriver", door),
                Point("CarJacker", door),
                Point("Corpse", door),
            ],
        };
    }

    static VehicleStatus AddStatus(SceneObject root, CarDesign design)
    {
        // Parked, the hull is stretched about the point a metre above this object: the roof stays, and the floor meets the road.
        float floor = design.Hull[0].Min.Y, roof = design.Hull.Max(box => box.Max.Y);
        var hull = root.AddChild("Status", Vector3.Up * (roof - 1));
        hull.Layer = Layers.BigDynamic;
        foreach (var box in design.Hull)
            hull.Add(new BoxCollider { Centre = box.Centre - hull.Transform.LocalPosition, Size = box.Size, Material = CarDriving.Bodywork });

        var status = hull.Add(new VehicleStatus
        {
            Health = new() { Name = nameof(HitEntity.Health), Max = UsualHealth * MathF.Sqrt(design.Mass / UsualMass) },
            Faction = Faction.NoneFaction,
            ExperienceForAKill = 25,
            HitVisualEffect = Game.Effects.EffectNames.Sparks,
            EngineFirePoint = root.AddChild("Bonnet", design.Bonnet).Transform,
            CoverWheelsHeightFactor = floor / (roof - floor),
            Explosion = Blasts.Vehicle,
        });
        status.Health.StatDisplay = HealthBar.Add(root, height: roof + HealthBar.AboveHead);
        return status;
    }

    static void AddWheels(SceneObject root, CarDesign design)
    {
        var steered = root.Add<SteeringWheels>();
        foreach (var hub in design.Hubs)
        {
            var wheel = root.AddChild("Wheel", hub + Vector3.Up * (Travel / 2));
            wheel.Layer = Layers.BigDynamic;
            CarModel.Wheel(wheel.AddChild("Model", Vector3.Down * (Travel / 2)), design, Maths.Sign(hub.X));
            var collider = wheel.Add(new Wheel
            {
                Radius = design.WheelRadius,
                SuspensionDistance = Travel,
                ForwardGrip = 0.9f,
                SidewaysGrip = 1.7f,
                FullLockSpeed = 8,
                SteerLag = 0.14f,
            });
            wheel.Add(new SimpleWheelController { IsSteeringWheel = hub.Z > 0 });
            if (hub.Z > 0)
                steered.Wheels.Add(collider);
        }
    }

    static void AddSensors(SceneObject root, CarDesign design) =>
        RideKit.AddSensors(root, design.Hull.Aggregate((a, b) => a.Including(b)).Including(Vector3.Zero));
}
