/*
 * Builds the bicycle's meshes and the templates that assemble them into a drivable vehicle. The
 * fixed points for hubs, saddle and bars are shared by the drawing methods, the wheels and the
 * rider's seat, so moving one moves whatever hangs on it. Bike hands the vehicle two further
 * templates, the controller and the ridden interior, and the interior's rider is driven by the
 * state machine built here. Static initialisers run in the order they are written, so the points
 * must stay above the meshes, and the meshes above what appends them.
 */
using Content.People;
using Game;
using Game.Character;
using Game.Vehicle;

namespace Content.Vehicles;

/// <summary>The bicycle: a light frame of tubes, and a rider whom its own animator seats and pedals.</summary>
public static class Bicycles
{
    const float WheelRadius = 0.34f, Wheelbase = 1.05f, Travel = 0.08f;

    /// <summary>In kilograms: the rider's controller makes it this heavy, so its springs are made for it.</summary>
    const float RiddenMass = 500;

    /// <summary>
    /// The hubs sit one wheel radius above the origin, so the tyres just touch the ground at y = 0.
    /// With a wheelbase of 1.05 they lie at z = 0.525 and -0.525.
    /// </summary>
    static readonly Vector3 FrontHub = new(0, WheelRadius, Wheelbase / 2), RearHub = new(0, WheelRadius, -Wheelbase / 2);
    static readonly Vector3 SaddleTop = new(0, 0.98f, -0.2f), Bars = new(0, 1.05f, 0.4f), BottomBracket = new(0, 0.32f, 0);

    /// <summary>The rider's hips, which the seat's pose puts there.</summary>
    static readonly Vector3 Seat = SaddleTop + new Vector3(0, 0.06f, -0.05f);

    /// <summary>
    /// Centre and size: the box spans heights 0.47 to 0.97, so it stays well clear of the ground
    /// and leaves contact with it to the wheels.
    /// </summary>
    static readonly Bounds[] Hull = [RideKit.Box(new(0, 0.72f, 0), new(0.36f, 0.5f, 1.5f))];

    public static Mesh Frame { get; } = MeshBuilder.Make(DrawFrame);
    public static Mesh Tyre { get; } = MeshBuilder.Make(DrawTyre);
    /// <summary>
    /// Joins finished meshes, so Frame and Tyre must be initialised first. The single tyre mesh is
    /// centred on its own axle and placed once at each hub. The wreck is made from this mesh.
    /// </summary>
    public static Mesh Whole { get; } = MeshBuilder.Make(kit =>
    {
        kit.Append(Frame);
        using (kit.At(FrontHub))
            kit.Append(Tyre);
        using (kit.At(RearHub))
            kit.Append(Tyre);
    });

    /// <summary>Seated and waiting to go; pedalling when asked to, at the pace of the ride.</summary>
    static readonly StateMachine RiderMachine = BuildRiderMachine();

    static Template<VehicleController> Controller { get; } = new(nameof(BikeController), root =>
    {
        root.Add(new BikeController { ConfigName = "Bike", EngineTorque = 1500, SteerAngle = 30, Brake = 2500 });
        root.Add(new BikeAnimatorController { TimeToSit = 0.4f });
    });

    static Template<VehicleSpecific> Interior { get; } = new("BikeInterior", root =>
    {
        root.AddChild("Frame").Add(new MeshRenderer { Mesh = Frame });
        // The driver is posed by a coasting clip at Seat. The animator on it starts disabled, so
        // the state machine has no say over the pose until something enables it.
        var seat = CarInterior.AddDriver(root, "Skeleton", DrivingClips.Coasting, Seat);
        seat.Object.Add(new Animator { Machine = RiderMachine, Enabled = false });
        root.Add(new VehicleSpecific
        {
            Name = VehicleList.Bike,
            Skeleton = seat,
            SkeletonDead = CarInterior.AddDriver(root, "SkeletonDead", DrivingClips.SlumpedAstride, Seat),
            DriverStatusPosition = Seat,
            PlayerDriverStatusPosition = Seat,
            MaxWidth = 0.7f,
            MaxHeight = 1.8f,
            MaxLength = 1.8f,
            ArrowPosOffset = Vector3.Up * 2.4f,
            HasRadio = false,
        });
    });

    public static Template<DrivableBike> Bike { get; } = new(nameof(VehicleList.Bike), root =>
    {
        // Upright until it is first ridden, like one on its stand.
        RideKit.AddBody(root, RiddenMass, drag: 0.05f, angularDrag: 1).Constraints = Freeze.RotationZ;
        var simple = root.AddChild("SimpleModel");
        simple.Add(new MeshRenderer { Mesh = Frame });
        // The wreck weighs 30, not the 500 of RiddenMass, which only suits the springs under a
        // ridden bike.
        RideKit.AddStatus(root, Hull, health: 300, new(0, 0.6f, 0), RideKit.Wreck(nameof(VehicleList.Bike), Whole, Hull, mass: 30));
        var wheels = root.AddChild("Wheels");
        // Both wheels share radius, travel and grip, and the flag beside each hub is what tells
        // front from rear.
        foreach (var (hub, isFront) in (ReadOnlySpan<(Vector3, bool)>)[(FrontHub, true), (RearHub, false)])
            RideKit.AddWheel(wheels, hub, WheelRadius, Travel, isFront, Tyre, sidewaysGrip: 2.2f).IsBikeWheel = true;

        // Placed 0.2 ahead of the front hub, at z = 0.725. With its box of 0.35 by 0.3 it covers
        // heights 1.075 to 1.425, above the bars.
        var trigger = root.AddChild(nameof(BikeTrigger), new(0, 1.25f, FrontHub.Z + 0.2f));
        trigger.Layer = Layers.ObstacleSensor;
        trigger.Add(new BoxCollider { IsTrigger = true, Size = new(0.45f, 0.35f, 0.3f) });
        var bike = root.Add(new DrivableBike
        {
            VehicleControllerPrefab = Controller,
            VehicleSpecificPrefab = Interior,
            VehiclePoints = RideKit.AddPoints(root, new(0, 0.3f, 0), Seat, first: new(-0.6f, 0, -0.1f), second: new(0.6f, 0, -0.1f)),
            SimpleModel = simple,
            MaxSpeed = 32,
            ExitLeftMinDistance = 0.7f,
            ExitRightMinDistance = 0.7f,
            ExitUpMinDistance = 1.5f,
            WaterSensor = RideKit.AddSensors(root, Hull[0].Grown(0.3f)),
            BikeTrigger = trigger.Add<BikeTrigger>(),
            DriverStatPoint = root.AddChild("DriverStatPoint", Seat).Transform,
        });
        // Read back from the bike, because the driver's position exists only once AddPoints has
        // run inside the initialiser above.
        bike.metarig = bike.VehiclePoints.DriverPosition;
        // Switched off last, after the collider and the BikeTrigger component are on it, so the
        // built bike starts with the trigger inactive.
        trigger.SetActive(false);
    });

    /// <summary>
    /// Waiting leads to Coasting on "Sit", and no transition leads back. From then on the integer
    /// "Direction" decides: 1 starts the pedals, and any other value, 0 or negative alike, returns
    /// to Coasting. Waiting and Coasting play the same clip, so that first change alters what may
    /// follow and not the pose.
    /// </summary>
    static StateMachine BuildRiderMachine()
    {
        var machine = new StateMachine(HumanSkeleton.Rig);
        var waiting = machine.Base.Add("Waiting", DrivingClips.Coasting);
        // The state takes its pace from the "Speed" parameter, so whoever drives the animator must
        // keep that set as well as "Direction".
        var pedalling = machine.Base.Add(new AnimatorState("Pedalling", DrivingClips.Pedalling) { SpeedParameter = "Speed" });
        var coasting = machine.Base.Add("Coasting", DrivingClips.Coasting);
        waiting.To(coasting, 0.2f, When.On("Sit"));
        coasting.To(pedalling, 0.25f, When.Is("Direction", 1));
        pedalling.To(coasting, 0.3f, When.That(static animator => animator.GetInteger("Direction") != 1));
        return machine;
    }

    static void DrawFrame(MeshBuilder kit)
    {
        // The joints are offsets from the saddle, bars and hub: here (0, 0.86, -0.17), then (0,
        // 0.93, 0.36) and (0, 0.66, 0.425) for the two ends of the head. Tubes that name the same
        // joint therefore still meet when a fixed point moves.
        var seatJoint = SaddleTop + new Vector3(0, -0.12f, 0.03f);
        var headTop = Bars + new Vector3(0, -0.12f, -0.04f);
        var headBottom = FrontHub + new Vector3(0, 0.32f, -0.1f);
        kit.Paint(Palette.Teal, gloss: 0.7f);
        kit.Tube([BottomBracket, seatJoint], 0.022f).Tube([seatJoint, headTop], 0.02f).Tube([BottomBracket, headBottom], 0.026f);
        // Only the right side is described, and Mirror supplies the left. The stays spread to 0.06
        // at the rear hub to pass outside the tyre, whose half width is 0.02.
        kit.Mirror(() => kit.Tube([BottomBracket + Vector3.Right * 0.05f, RearHub + Vector3.Right * 0.06f], 0.012f)
            .Tube([seatJoint + Vector3.Right * 0.02f, RearHub + Vector3.Right * 0.06f], 0.011f));
        // Paint holds until the next call to it, so the fork, seat post, bars and stem below are
        // steel too.
        kit.Paint(Palette.Steel, gloss: 0.9f).Tube([headTop + Vector3.Up * 0.08f, headBottom], 0.02f);
        kit.Mirror(() => kit.Tube([headBottom + Vector3.Right * 0.045f, FrontHub + Vector3.Right * 0.05f], 0.012f));
        kit.Tube([SaddleTop + Vector3.Down * 0.02f, seatJoint], 0.013f);
        kit.Tube([Bars + new Vector3(-0.28f, 0.02f, -0.05f), Bars, Bars + new Vector3(0.28f, 0.02f, -0.05f)], 0.012f);
        kit.Tube([headTop + Vector3.Up * 0.08f, Bars], 0.014f);
        kit.Paint(Palette.Ink, gloss: 0.2f).Box(SaddleTop, new(0.14f, 0.05f, 0.26f), bevel: 0.02f);
        // The grips follow the sweep of the bar but are thicker, 0.018 against 0.012, and run 0.02
        // past its ends, so they cover it.
        kit.Mirror(() => kit.Cylinder(Bars + new Vector3(0.2f, 0.016f, -0.04f), Bars + new Vector3(0.3f, 0.025f, -0.05f), 0.018f, sides: 8));

        // The cranks stand still; the rider's feet turn round them.
        kit.Paint(Palette.Slate, gloss: 0.6f).Cylinder(BottomBracket + Vector3.Left * 0.06f, BottomBracket + Vector3.Right * 0.06f, 0.08f, sides: 14);
        kit.Mirror(() => kit.Beam(BottomBracket + Vector3.Right * 0.08f, BottomBracket + new Vector3(0.08f, 0.17f, 0), new(0.015f, 0.03f))
            .Box(BottomBracket + new Vector3(0.13f, 0.17f, 0), new(0.09f, 0.02f, 0.06f)));
        kit.Paint(Palette.Red, glow: 0.3f).Box(seatJoint + new Vector3(0, -0.05f, -0.08f), new(0.05f, 0.04f, 0.015f));
    }

    static void DrawTyre(MeshBuilder kit)
    {
        const int Sides = 20;
        const float Width = 0.04f, Rim = WheelRadius - 0.035f;
        // Lathe turns its profile about the y axis. The quarter turn about z lays that axis along
        // x, the axle. What follows the block is drawn in unturned axes again, which is why the
        // hub is given directly from left to right.
        using (kit.At(Vector3.Zero, Quaternion.Euler(0, 0, 90)))
        {
            kit.Paint(Palette.Ink).Lathe(
                [new(Rim, -Width / 2), new(WheelRadius, -Width / 4), new(WheelRadius, Width / 4), new(Rim, Width / 2)], Sides, caps: Caps.None);
            kit.Paint(Palette.Steel, gloss: 0.9f).Lathe([new(Rim, -0.012f), new(Rim - 0.02f, -0.012f), new(Rim - 0.02f, 0.012f), new(Rim, 0.012f)],
                Sides, caps: Caps.None);
        }
        kit.Paint(Palette.Steel).Cylinder(Vector3.Left * 0.04f, Vector3.Right * 0.04f, 0.025f, sides: 8);
        for (int i = 0; i < 12; i++)
        {
            // Twelve spokes at 30 degrees close the circle. Each ends at radius 0.285, the inner
            // face of the rim, and starts 0.03 to the right for even i or to the left for odd i.
            // The even count keeps the sides alternating where the last meets the first.
            var spoke = Quaternion.Euler(i * 30, 0, 0) * Vector3.Up * (Rim - 0.02f);
            kit.Beam(Vector3.Right * (i % 2 == 0 ? 0.03f : -0.03f), spoke, new(0.004f));
        }
    }
}
