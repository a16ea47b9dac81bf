using Content.People;
using Content.Sounds;
using Game;
using Game.Character;
using Game.UI;
using Game.Vehicle;

namespace Content.Vehicles;

/// <summary>The light aircraft: one flown from behind, whose lift grows with speed, and one flown from its cockpit.</summary>
public static class Planes
{
    const float Mass = 900, Health = 900;

    /// <summary>In m/s² at full thrust, for the plane flown from its cockpit; only the air's drag limits its speed.</summary>
    public const float CockpitThrust = 14;

    /// <summary>The share of full power above which the propeller shows as a blur.</summary>
    const float BlurredAbovePower = 0.2f;

    public static readonly Material Glazing = new() { Blending = Blending.Alpha, IsTwoSided = true };

    static readonly Skeleton CanopyRig = new(("Canopy", null, default));
    static readonly StateMachine CanopyMachine = BuildCanopyMachine();

    static readonly Dictionary<VehicleList, PlaneModel> Models = PlaneDesign.All.ToDictionary(design => design.Name, design => new PlaneModel(design));
    static readonly Dictionary<VehicleList, Template<DrivableAircraft>> Templates = PlaneDesign.All.ToDictionary(design => design.Name, TemplateOf);

    public static Template<DrivableAircraft> Of(VehicleList model) => Templates[model];

    public static PlaneModel ModelOf(VehicleList model) => Models[model];

    static Template<DrivableAircraft> TemplateOf(PlaneDesign design)
    {
        var model = Models[design.Name];
        var hull = Hull(design);
        var wreck = RideKit.Wreck(design.Name.ToString(), model.Whole, hull, mass: 600);
        var controller = design.IsFlownFromCockpit ? CockpitController(design) : ChaseController(design);
        var interior = Interior(design, model);
        return new(design.Name.ToString(), root =>
        {
            // Its drag is what limits the speed of the plane that is flown from its cockpit.
            RideKit.AddBody(root, Mass, drag: design.IsFlownFromCockpit ? 0.3f : 0.1f, angularDrag: 2);
            var simple = root.AddChild("SimpleModel");
            AddAirframe(simple, model);
            RideKit.AddStatus(root, hull, Health, new(0, PlaneDesign.Axis, design.Nose - 0.6f), wreck);
            var wheels = root.AddChild("Wheels");
            var nose = RideKit.AddWheel(wheels, design.NoseHub, PlaneDesign.WheelRadius, PlaneDesign.Travel, isSteering: false, model.Tyre);
            foreach (float side in (ReadOnlySpan<float>)[-1, 1])
                RideKit.AddWheel(wheels, design.MainHub(side), PlaneDesign.WheelRadius, PlaneDesign.Travel, isSteering: false, model.Tyre);

            var propeller = root.AddChild("Propeller", model.PropellerHub);
            var blades = propeller.AddChild("Blades");
            blades.Add(new MeshRenderer { Mesh = model.Propeller });
            var disc = propeller.AddChild("Disc");
            disc.Add(new MeshRenderer { Mesh = model.PropellerDisc, Material = Glazing, CastsShadow = false });
            disc.SetActive(false);
            var engine = root.AddChild("EngineSound");
            var cameraPoint = root.AddChild("CameraPos", design.IsFlownFromCockpit ? new(0, PlaneDesign.Axis + 0.7f, 0.45f) : new(0, 4.2f, -13));
            cameraPoint.Transform.LocalRotation = Quaternion.Euler(design.IsFlownFromCockpit ? 4 : 9, 0, 0);
            // Behind the wing, which a low wing would otherwise put in the way. Under a high one the way in is out past the
            // tailplane's tip, or the camera behind someone who has just got out would be pulled in against it.
            var seatSide = new Vector3(design.IsHighWing ? -2 : -1, 0, -1.3f);
            var aircraft = root.Add(new DrivableAircraft
            {
                VehicleControllerPrefab = controller,
                VehicleSpecificPrefab = interior,
                VehiclePoints = RideKit.AddPoints(root, new(0, PlaneDesign.Axis - 0.3f, -0.2f), design.Seat,
                    first: seatSide, second: seatSide with { X = 1 }),
                Wheels = wheels,
                MaxSpeed = design.TopSpeed,
                Acceleration = design.Acceleration,
                ExitLeftMinDistance = 1.2f,
                ExitRightMinDistance = 1.2f,
                ExitUpMinDistance = 2.6f,
                WaterSensor = RideKit.AddSensors(root, hull.Aggregate((a, b) => a.Including(b)).Grown(0.2f)),
                EngineSound = engine.Add(new AudioSource { Clip = AirSounds.Propeller, Loop = true, Group = AudioGroup.World, MaxDistance = 250 }),
                CameraPos = cameraPoint.Transform,
                steerWheel = nose.Wheel ?? nose.Get<Wheel>(),
                propeller = propeller.Transform,
            });
            engine.Add(new BaseSoundController { IsInGameSound = true });
            propeller.Add(new SpinBlur { IsFast = () => aircraft.enginePower > BlurredAbovePower, Blades = [blades], Discs = [disc] });
        });
    }

    static void AddAirframe(SceneObject parent, PlaneModel model)
    {
        parent.AddChild("Airframe").Add(new MeshRenderer { Mesh = model.Airframe });
        parent.AddChild("Canopy", model.CanopyHinge).Add(Canopy(model));
    }

    /// <summary>Seen from the seat, the tinted glass would darken the whole sky, so there it gives way.</summary>
    static MeshRenderer Canopy(PlaneModel model) =>
        new() { Mesh = model.Canopy, Material = Glazing, CastsShadow = false, GivesWayToCamera = model.Design.IsFlownFromCockpit };

    /// <summary>The fuselage and the wings, which are all that must hit.</summary>
    static Bounds[] Hull(PlaneDesign design) =>
    [
        RideKit.Box(new(0, PlaneDesign.Axis, (design.Nose + design.Tail) / 2 + 0.3f), new(1.2f, 1.3f, design.Length - 0.8f)),
        RideKit.Box(new(0, design.WingHeight + 0.05f, 0), new(design.Span, 0.2f, 1.5f)),
        RideKit.Box(new(0, PlaneDesign.Axis + 0.9f, design.Tail + 0.5f), new(3.3f, 1.4f, 1)),
    ];

    static Template<VehicleController> ChaseController(PlaneDesign design) => new($"{design.Name}Controller",
        root => root.Add(new AircraftController { RigidbodyAngularDrag = 2 }));

    static Template<VehicleController> CockpitController(PlaneDesign design) => new($"{design.Name}Controller",
        root => root.Add(new OldAircraftController { GroundLayerMask = Layers.Scenery, OpenCabineSound = CarSounds.DoorOpen }));

    static Template<VehicleSpecific> Interior(PlaneDesign design, PlaneModel model) => new($"{design.Name}Interior", root =>
    {
        root.AddChild("Airframe").Add(new MeshRenderer { Mesh = model.Airframe });
        var canopy = root.AddChild("Canopy", model.CanopyHinge);
        canopy.Add(Canopy(model));
        var animator = root.Add(new Animator { Machine = CanopyMachine });
        root.Add(new AircraftSpecific
        {
            Name = design.Name,
            Skeleton = CarInterior.AddDriver(root, "Skeleton", DrivingClips.AtTheStick, design.Seat),
            SkeletonDead = CarInterior.AddDriver(root, "SkeletonDead", DrivingClips.SlumpedAtTheStick, design.Seat),
            DriverStatusPosition = design.Seat,
            PlayerDriverStatusPosition = design.Seat,
            MaxWidth = design.Span,
            MaxHeight = 3,
            MaxLength = design.Length,
            ArrowPosOffset = Vector3.Up * 4,
            HasRadio = true,
            Animator = animator,
            GetOutAnimationTime = DrivingClips.ClimbSeconds,
        });
    });

    /// <summary>The canopy swings up from its rear edge to let the pilot in or out, and shuts again.</summary>
    static StateMachine BuildCanopyMachine()
    {
        const float OpenAngle = -55, Seconds = DrivingClips.ClimbSeconds + 0.6f;
        var machine = new StateMachine(CanopyRig);
        var shut = machine.Base.Add("Shut", AnimationClip.Still("Shut", new Posture(CanopyRig)));
        var swing = machine.Base.Add("Swing", new AnimationClip("Swing", Seconds, phase =>
            new Posture(CanopyRig).Turn("Canopy", OpenAngle * MathF.Sin(MathF.PI * Maths.Clamp01(phase * 1.2f)), 0, 0)));
        machine.Base.FromAny(swing, 0, When.Fired(AircraftSpecific.LeftOpen));
        swing.To(shut, 0).After(1);
        return machine;
    }
}
