/*
 * Assembles the helicopter from its meshes, guns, controller and physics settings. The Helicopter
 * template builds the vehicle that stands in the world and refers to separate templates for the
 * controller, the guns and the interior. The exterior and the interior each get a cabin from
 * AddCabin, but only the interior's door is given an animator. Each rotor is a hub holding both
 * blades and a blur, and SpinBlur chooses between them by the vehicle's blade speed.
 */
using Content.People;
using Content.Sounds;
using Content.Weapons;
using Game;
using Game.UI;
using Game.Vehicle;

namespace Content.Vehicles;

/// <summary>The helicopter, whose rotor has to spin up before it lifts, and whose cabin door slides open for the pilot.</summary>
public static class Helicopters
{
    const float Mass = 2500, Health = 1400;

    /// <summary>In kg m². Its yaw is turned by a torque made for a body this slow to turn.</summary>
    static readonly Vector3 Inertia = new(20_000, 40_000, 20_000);

    /// <summary>
    /// The order matters, because the boxes are picked by index below: 0 is the cabin, 1 the tail
    /// and 2 the skids. Cabin and tail meet at z = -1.4, so there is no gap between them.
    /// </summary>
    static readonly Bounds[] Hull =
    [
        RideKit.Box(new(0, 1.5f, 0.5f), new(1.9f, 1.9f, 3.8f)),
        RideKit.Box(new(0, 2.2f, -4.2f), new(0.5f, 0.6f, 5.6f)),
        RideKit.Box(new(0, 0.06f, 0), new(2.4f, 0.12f, 4)),
    ];

    /// <summary>In degrees a step: a quarter of the rotor's top speed, from which it is seen only as a blur.</summary>
    const float BlurredAboveSpeed = 5;

    /// <summary>
    /// A single bone, so its index is 0, which the sliding clip relies on. It bears the name of the
    /// object that AddCabin hangs in the door frame. It must be initialised before DoorMachine,
    /// whose builder reads it.
    /// </summary>
    static readonly Skeleton DoorRig = new(("Door", null, default));
    static readonly StateMachine DoorMachine = BuildDoorMachine();

    /// <summary>
    /// The blades top out at 20 and reach flying speed at 10. The blur's threshold of 5 lies below
    /// both, so the discs are already showing by the time flight is possible.
    /// </summary>
    static Template<VehicleController> Controller { get; } = new(nameof(HelicopterController), root => root.Add(new HelicopterController
    {
        ConfigName = "Helicopter",
        GroundLayerMask = Layers.Scenery,
        MaxBladesRotateSpeed = 20,
        AvaibleToFlyBladesRotateSpeed = 10,
    }));

    static Template<VehicleGunController> Guns { get; } = new(nameof(HelicopterGunController), root =>
    {
        root.Add(new AudioSource { Group = AudioGroup.World, MaxDistance = 200 });
        root.Add(new HelicopterGunController { MinigunPrefab = MountedWeapons.ChinMinigun, LauncherPrefab = MountedWeapons.RocketPods });
    });

    static Template<VehicleSpecific> Interior { get; } = new("HelicopterInterior", root =>
    {
        // Built first because the animator below has to sit on the frame that this returns.
        var door = AddCabin(root);
        root.Add(new HelicopterSpecific
        {
            Name = VehicleList.Helicopter,
            Skeleton = CarInterior.AddDriver(root, "Skeleton", DrivingClips.AtTheStick, HelicopterModel.Seat),
            SkeletonDead = CarInterior.AddDriver(root, "SkeletonDead", DrivingClips.SlumpedAtTheStick, HelicopterModel.Seat),
            DriverStatusPosition = HelicopterModel.Seat,
            PlayerDriverStatusPosition = HelicopterModel.Seat,
            MaxWidth = 2.6f,
            MaxHeight = 3.4f,
            MaxLength = 9.6f,
            ArrowPosOffset = Vector3.Up * 4.5f,
            HasRadio = true,
            CabineAnimator = door.Object.Add(new Animator { Machine = DoorMachine }),
            GetOutAnimationTime = DrivingClips.ClimbSeconds,
        });
    });

    public static Template<DrivableHelicopter> Helicopter { get; } = new(nameof(VehicleList.Helicopter), root =>
    {
        // The rotor's is the first source in it, which the helicopter plays.
        var rotorSound = root.AddChild("RotorSound", Vector3.Up * HelicopterModel.MastHeight);
        // Keep this child ahead of the calls that add other parts, so that no source of theirs can
        // come before it.
        rotorSound.Add(new AudioSource { Clip = AirSounds.Rotor, Loop = true, Group = AudioGroup.World, MaxDistance = 300 });
        rotorSound.Add(new BaseSoundController { IsInGameSound = true });

        RideKit.AddBody(root, Mass, drag: 0, angularDrag: 2);
        var simple = root.AddChild("SimpleModel");
        // The returned frame is dropped: with no animator on it, this cabin's door stays where it
        // was placed, shut.
        AddCabin(simple);
        var wreck = RideKit.Wreck(nameof(VehicleList.Helicopter), HelicopterModel.Whole, Hull, mass: 1200);
        RideKit.AddStatus(root, Hull, Health, new(0, 2.6f, -0.5f), wreck).EngineFireVisualEffect = Game.Effects.EffectNames.HelicopterFire;
        var (blade, mainBlades, mainBlur) = AddRotor(root, "BigBlade", Vector3.Up * HelicopterModel.MastHeight, HelicopterModel.MainRotor,
            HelicopterModel.MainRotorBlur);
        var (tail, tailBlades, tailBlur) = AddRotor(root, "SmallBlade", HelicopterModel.TailRotorHub, HelicopterModel.TailRotor,
            HelicopterModel.TailRotorBlur);

        // Takes its place and size from the tail's box, and is left inactive until the vehicle,
        // which holds it as AdditionalObstacles, has it switched on.
        var obstacles = root.AddChild("TailObstacle");
        obstacles.Add(new NavObstacle { Centre = Hull[1].Centre, Size = Hull[1].Size });
        obstacles.SetActive(false);
        var seat = HelicopterModel.Seat;
        // The entry points lie on the ground a metre outboard of the seat and of its mirror image.
        // With the seat at x = -0.35 they come to -1.35 and 1.35, both at z = 0.85. The rocket
        // points are moved 0.8 forward to z = 0.5, just ahead of the pods' mouths at 0.4.
        var helicopter = root.Add(new DrivableHelicopter
        {
            VehicleControllerPrefab = Controller,
            VehicleSpecificPrefab = Interior,
            GunController = Guns,
            VehiclePoints = RideKit.AddPoints(root, new(0, 1.2f, 0.2f), seat, first: seat with { X = seat.X - 1, Y = 0 },
                second: seat with { X = -seat.X + 1, Y = 0 }),
            MaxSpeed = 180,
            Inertia = Inertia,
            ExitLeftMinDistance = 1.6f,
            ExitRightMinDistance = 1.6f,
            ExitUpMinDistance = 3.4f,
            WaterSensor = RideKit.AddSensors(root, Hull[0].Including(Hull[2]).Grown(0.2f)),
            SimpleModel = simple,
            BigBlade = blade.Transform,
            SmallBlade = tail.Transform,
            MinigunPoint = root.AddChild("MinigunPoint", HelicopterModel.GunPoint).Transform,
            RocketsPoints = [.. HelicopterModel.PodPoints.Select((point, i) => root.AddChild($"RocketPod{i}", point + Vector3.Forward * 0.8f).Transform)],
            AdditionalObstacles = obstacles,
            RigidbodyMaxDrag = 1,
        });
        // Added after the vehicle because the condition captures it and reads its blade speed
        // afresh at each call. The comparison is strict, so at exactly 5 the blades still show.
        root.Add(new SpinBlur
        {
            IsFast = () => helicopter.bladesRotateSpeed > BlurredAboveSpeed,
            Blades = [mainBlades, tailBlades],
            Discs = [mainBlur, tailBlur],
        });
    });

    /// <summary>The hub that the helicopter spins, with the blades on it and their blur, which shows in their place once they turn fast.</summary>
    static (SceneObject Hub, SceneObject Blades, SceneObject Blur) AddRotor(SceneObject root, string name, Vector3 at, Mesh blades, Mesh blur)
    {
        // Blades and blur are both children of the hub, so turning the hub turns whichever is
        // showing. The blur starts inactive, to match a rotor at rest.
        var hub = root.AddChild(name, at);
        var still = hub.AddChild("Blades");
        still.Add(new MeshRenderer { Mesh = blades });
        var disc = hub.AddChild("Blur");
        // The blur's colours are partly transparent, hence the glazing material, and it casts no
        // shadow, which would otherwise be that of a solid disc.
        disc.Add(new MeshRenderer { Mesh = blur, Material = Planes.Glazing, CastsShadow = false });
        disc.SetActive(false);
        return (hub, still, disc);
    }

    /// <summary>Returns the door's frame, which the door slides in.</summary>
    static Transform AddCabin(SceneObject parent)
    {
        parent.AddChild("Airframe").Add(new MeshRenderer { Mesh = HelicopterModel.Airframe });
        parent.AddChild("Glass").Add(new MeshRenderer { Mesh = HelicopterModel.Glass, Material = Planes.Glazing, CastsShadow = false });
        // The frame holds the shut position and the door hangs in it at zero. The door's animation
        // can therefore be written as offsets from shut, without knowing where the cabin is.
        var frame = parent.AddChild("DoorFrame", HelicopterModel.DoorShut);
        frame.AddChild("Door").Add(new MeshRenderer { Mesh = HelicopterModel.Door });
        return frame.Transform;
    }

    /// <summary>The door slides back and returns, for a pilot on the way in or out.</summary>
    static StateMachine BuildDoorMachine()
    {
        // The slide lasts 0.8 seconds longer than the climb, so the door is still finishing its
        // return when the pilot's movement is over.
        const float Travel = 1.0f, Seconds = DrivingClips.ClimbSeconds + 0.8f;
        var machine = new StateMachine(DoorRig);
        var shut = machine.Base.Add("Shut", AnimationClip.Still("Shut", new Posture(DoorRig)));
        // The door moves outwards by 0.12 as it goes back by 1.0, both scaled by Open. At phase
        // 0.125 Open is 0.5, which gives the offset (-0.06, 0, -0.5).
        var slide = machine.Base.Add("Slide", new AnimationClip("Slide", Seconds, phase =>
            new Posture(DoorRig).Shift(0, new(-0.12f * Open(phase), 0, -Travel * Open(phase)))));
        // Neither transition blends. None is needed on the way back, since the clip ends with the
        // door at zero offset, the same posture as Shut.
        machine.Base.FromAny(slide, 0, When.Fired(HelicopterSpecific.Open));
        slide.To(shut, 0).After(1);
        return machine;

        // The product of a rise over the first quarter and a fall over the last. It is 0 at both
        // ends and 1 from phase 0.25 to 0.75, and clamping holds each factor at 1 outside its own
        // quarter.
        static float Open(float phase) => Maths.SmoothStep(0, 1, Maths.Clamp01(phase * 4)) * Maths.SmoothStep(0, 1, Maths.Clamp01((1 - phase) * 4));
    }
}
