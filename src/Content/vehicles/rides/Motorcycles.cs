using Content.People;
using Game;
using Game.Character;
using Game.Vehicle;

namespace Content.Vehicles;

/// <summary>The motorcycles that can be spawned, one for each design.</summary>
public static class Motorcycles
{
    /// <summary>In kilograms: the rider's controller makes every motorcycle this heavy, so its springs are made for it.</summary>
    const float RiddenMass = 500;

    const float Travel = 0.16f, Health = 500;

    /// <summary>Degrees that the handlebar turns at full steer, and that the rider's spine and chest each bow over it then.</summary>
    const float HelmAngle = 25, Hunch = 6;

    /// <summary>Seconds until the rider's hands go to the grips: the swing of the leg, and the settling onto the saddle.</summary>
    const float HandsAfter = DrivingClips.MountSeconds + 1.1f;

    static readonly Dictionary<VehicleList, MotorcycleModel> Models = MotorcycleDesign.All.ToDictionary(design => design.Name, design => new MotorcycleModel(design));
    static readonly Dictionary<VehicleList, Template<DrivableMotorcycle>> Templates = MotorcycleDesign.All.ToDictionary(design => design.Name, TemplateOf);

    public static Template<DrivableMotorcycle> Of(VehicleList model) => Templates[model];

    public static MotorcycleModel ModelOf(VehicleList model) => Models[model];

    static Template<DrivableMotorcycle> TemplateOf(MotorcycleDesign design)
    {
        var model = Models[design.Name];
        var hull = Hull(design);
        var wreck = RideKit.Wreck(design.Name.ToString(), model.Whole, hull, mass: 150);
        var controller = Controller(design);
        var interior = Interior(design, model);
        var sounds = new VehicleSound { EngineSounds = design.Engine.Gears, GearShiftSound = design.Engine.Shift };
        return new(design.Name.ToString(), root =>
        {
            RideKit.AddBody(root, RiddenMass, drag: 0.05f, angularDrag: 1);
            var simple = root.AddChild("SimpleModel");
            simple.Add(new MeshRenderer { Mesh = model.Frame });
            simple.AddChild("Fork", design.Headstock).Add(new MeshRenderer { Mesh = model.Fork }).Transform.LocalRotation = model.HelmRotation;

            // The hull stands in for the wheels while it is parked, so that it rests upright.
            float floor = hull[0].Min.Y, roof = hull[0].Max.Y;
            RideKit.AddStatus(root, hull, Health, new(0, design.WheelRadius + 0.2f, 0.3f), wreck, coverFactor: floor / (roof - floor));
            var wheels = root.AddChild("Wheels");
            foreach (var (hub, isFront) in (ReadOnlySpan<(Vector3, bool)>)[(design.FrontHub, true), (design.RearHub, false)])
                RideKit.AddWheel(wheels, hub, design.WheelRadius, Travel, isFront, model.Tyre, sidewaysGrip: 2.2f).IsBikeWheel = true;

            var sensor = RideKit.AddSensors(root, hull[0].Grown(0.3f));
            var bike = root.Add(new DrivableMotorcycle
            {
                VehicleControllerPrefab = controller,
                VehicleSpecificPrefab = interior,
                SoundsPrefab = sounds,
                VehiclePoints = RideKit.AddPoints(root, new(0, design.WheelRadius + 0.05f, 0), design.Seat,
                    first: new(-0.7f, 0, design.Seat.Z), second: new(0.7f, 0, design.Seat.Z),
                    front: new(0, 0, design.FrontHub.Z + design.WheelRadius)),
                SimpleModel = simple,
                MaxSpeed = design.TopSpeed,
                Acceleration = 1,
                ExitLeftMinDistance = 0.8f,
                ExitRightMinDistance = 0.8f,
                ExitUpMinDistance = 1.6f,
                WaterSensor = sensor,
                BikeTrigger = AddBikeTrigger(root, design),
                DriverStatPoint = root.AddChild("DriverStatPoint", design.Seat).Transform,
            });
            bike.BikeTrigger!.Object.SetActive(false);
        });
    }

    static Bounds[] Hull(MotorcycleDesign design)
    {
        float bottom = design.WheelRadius + 0.02f, top = design.SeatHeight + 0.1f;
        var length = design.Wheelbase + 2 * design.WheelRadius - 0.2f;
        return [RideKit.Box(new(0, (bottom + top) / 2, 0), new(0.5f, top - bottom, length))];
    }

    /// <summary>Ahead of the rider's knees, above the ground and clear of the bike's own sensors.</summary>
    static BikeTrigger AddBikeTrigger(SceneObject root, MotorcycleDesign design)
    {
        var trigger = root.AddChild(nameof(BikeTrigger), new(0, design.SeatHeight + 0.35f, design.FrontHub.Z + 0.1f));
        trigger.Layer = Layers.ObstacleSensor;
        trigger.Add(new BoxCollider { IsTrigger = true, Size = new(0.5f, 0.4f, 0.35f) });
        return trigger.Add<BikeTrigger>();
    }

    static Template<VehicleController> Controller(MotorcycleDesign design) => new($"{design.Name}Controller", root => root.Add(
        new MotorcycleController
        {
            ConfigName = "Bike",
            EngineAudioSource = CarDriving.AddSpeaker(root, "Engine"),
            BrakeAudioSource = CarDriving.AddSpeaker(root, "Brakes"),
            EngineTorque = 800,
            SteerAngle = 25,
            Brake = 2500,
            standartFrictionMaterial = CarDriving.Bodywork,
        }));

    static Template<VehicleSpecific> Interior(MotorcycleDesign design, MotorcycleModel model) => new($"{design.Name}Interior", root =>
    {
        root.AddChild("Frame").Add(new MeshRenderer { Mesh = model.Frame });
        var helm = root.AddChild("Helm", design.Headstock);
        helm.Transform.LocalRotation = model.HelmRotation;
        helm.Add(new MeshRenderer { Mesh = model.Fork });
        var frontWheelPoint = helm.AddChild("FrontWheelPoint", Vector3.Back * model.ForkLength);
        AddFakeFrontWheel(frontWheelPoint, model);
        var brakeLight = root.AddChild("Taillights");
        brakeLight.Add(new MeshRenderer { Mesh = model.BrakeLight, CastsShadow = false });
        brakeLight.SetActive(false);

        var seat = CarInterior.AddDriver(root, "Skeleton", DrivingClips.Astride, design.Seat);
        var rider = root.Add(new MotorcycleSpecific
        {
            Name = design.Name,
            Skeleton = seat,
            SkeletonDead = CarInterior.AddDriver(root, "SkeletonDead", DrivingClips.SlumpedAstride, design.Seat),
            DriverStatusPosition = design.Seat,
            PlayerDriverStatusPosition = design.Seat,
            MaxWidth = 0.8f,
            MaxHeight = design.SeatHeight + 0.6f,
            MaxLength = design.Wheelbase + 2 * design.WheelRadius,
            ArrowPosOffset = Vector3.Up * 2.4f,
            HasRadio = false,
            Helm = helm.Transform,
            HelmAngle = HelmAngle,
            MaxLeanAngle = 35,
            FrontWheelPoint = frontWheelPoint.Transform,
            GetOutAnimationTime = HandsAfter,
            BrakeSound = design.Engine.Brake,
            Taillights = [brakeLight],
        });
        rider.HandsIK = AddHands(root, seat, helm);
        rider.ArmPoses = AddArmPoses(root, seat, helm.Transform, rider.HandsIK);
    });

    /// <summary>
    /// The front wheel that the rider sees. It hangs from the fork, so that it steers about the raked column as the bars do, and the
    /// controller hides the real one. It faces backwards: undoing the rear wheel's turn then spins it forwards, as that one spins.
    /// </summary>
    static void AddFakeFrontWheel(SceneObject forkEnd, MotorcycleModel model)
    {
        var mount = forkEnd.AddChild("FakeWheelMount");
        mount.Transform.LocalRotation = model.HelmRotation.Inverted * Quaternion.Euler(0, 180, 0);
        var wheel = mount.AddChild("FakeFrontWheel");
        wheel.Add(new MeshRenderer { Mesh = model.Tyre });
        wheel.Add<MotorcycleFakeWheelController>();
    }

    /// <summary>Holds the rider's hands to the grips. The bones are the seat's until the rider's own take their place.</summary>
    static MyCustomIK AddHands(SceneObject root, Transform seat, SceneObject helm)
    {
        MyCustomIK.Limb Limb(string side, float x)
        {
            var grip = helm.AddChild($"Grip{side}", new(x * 0.4f, 0.18f, 0.1f));
            grip.Transform.Rotation = Quaternion.Look(Vector3.Forward, Vector3.Up);
            return new()
            {
                upperArm = seat.FindDeep($"upper_arm{side}")!,
                forearm = seat.FindDeep($"forearm{side}")!,
                hand = seat.FindDeep($"hand{side}")!,
                target = grip.Transform,
            };
        }

        return root.Add(new MyCustomIK { Enabled = false, Limbs = [Limb(".R", 1), Limb(".L", -1)] });
    }

    /// <summary>
    /// The seat's arms reaching for the grips with the handlebar at full left, straight and at full right. The seat is left
    /// holding them straight, which is how a rider in the traffic sits.
    /// </summary>
    static MotorcicleHandsPositionController AddArmPoses(SceneObject root, Transform seat, Transform helm, MyCustomIK hands)
    {
        var rest = helm.LocalEulerAngles;
        var poses = root.Add(new MotorcicleHandsPositionController
        {
            Enabled = false,
            SteeringWheel = helm,
            MaxSteeringAngle = HelmAngle,
            ZeroSteeringAngle = rest.Z,
        });
        poses.SetArms(seat.FindDeep("upper_arm.L")!, seat.FindDeep("forearm.L")!, seat.FindDeep("upper_arm.R")!, seat.FindDeep("forearm.R")!);
        var spine = poses.spine;
        (spine.spineTransform, spine.chestTransform) = (seat.FindDeep("spine")!, seat.FindDeep("chest")!);
        var (upright, chestUp) = (spine.spineTransform.LocalEulerAngles, spine.chestTransform.LocalEulerAngles);

        var clipped = hands.Limbs.Select(limb => (limb.upperArm.LocalRotation, limb.forearm.LocalRotation)).ToArray();
        foreach (var (turn, capture) in (ReadOnlySpan<(float, Action)>)[(-HelmAngle, poses.SetLeftPosition), (HelmAngle, poses.SetRightPosition),
            (0, poses.SetMiddlePosition)])
        {
            // The arms reach from the bowed shoulders, so that the hands meet the grips without the solver's help.
            helm.LocalEulerAngles = rest + new Vector3(0, 0, turn);
            var bow = new Vector3(turn == 0 ? 0 : Hunch, 0, 0);
            (spine.spineTransform.LocalEulerAngles, spine.chestTransform.LocalEulerAngles) = (upright + bow, chestUp + bow);
            foreach (var (limb, (upper, lower)) in hands.Limbs.Zip(clipped))
            {
                (limb.upperArm.LocalRotation, limb.forearm.LocalRotation) = (upper, lower);
                Limbs.Reach(limb.upperArm, limb.forearm, limb.hand, limb.target!.Position, hint: default, hintWeight: 0);
            }
            capture();
        }
        helm.LocalEulerAngles = rest;
        spine.maxSpinePosition = upright + new Vector3(Hunch, 0, 0);
        spine.maxChestPosition = chestUp + new Vector3(Hunch, 0, 0);
        return poses;
    }
}
