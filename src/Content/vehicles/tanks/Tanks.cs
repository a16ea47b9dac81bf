/*
 * Builds the tank as an object tree from the shapes and measures in TankModel, with templates for
 * its gun, its driving, its interior data and its wreck. Build puts the rigid body on the root,
 * hinges the turret to it, adds the DrivableTank that ties the parts together, and then hands that
 * component to AddRunningGear once for each side to be filled in. AddStatus adds the colliders and
 * the health, and names the wreck that takes the tank's place. Positions are relative to the
 * middle of the ground under the tank, except on the turret and barrel, which count from their own
 * pivots.
 */
using Content.Effects;
using Content.Sounds;
using Content.Weapons;
using Game;
using Game.Character;
using Game.Effects;
using Game.Vehicle;
using Game.Weapons;

namespace Content.Vehicles;

/// <summary>The army's tank, how it drives, and its cannon.</summary>
public static class Tanks
{
    /// <summary>In kilograms. Heavy enough to push cars aside, light enough for 250 N m a wheel.</summary>
    const float Mass = 4000, TurretMass = 10, WreckMass = 2500;

    /// <summary>In the units that the controller compares its speed in: m/s times three.</summary>
    const float TopSpeed = 50;

    const float Health = 3000;

    /// <summary>The tracks' pull from a standstill, against that at speed, so that it shoves a car whose brakes are locked; and the speed by which that has eased off.</summary>
    const float StartingPull = 3, PullingSpeed = 15;

    /// <summary>Low, so that the tracks can slew it round on the spot.</summary>
    const float SidewaysGrip = 0.45f;

    static readonly Template<VehicleGunController> Gun = new(nameof(TankGunController), root =>
    {
        root.Add(new AudioSource { Group = AudioGroup.World });
        root.Add(new TankGunController { LauncherPrefab = MountedWeapons.TankCannon });
    });

    static readonly Template<VehicleController> Driving = new(nameof(TankController), root =>
    {
        var speaker = root.AddChild("Engine");
        // The torque factor is the greater of two lines. At speed 0 it is 3 against 1, so 3; at
        // 7.5 the first line has fallen to 2; at 15 it is 1 against 0.85. The second line has a
        // floor of 0.4, so the pull cannot fade to nothing. Speeds here are in the units of
        // TopSpeed.
        root.Add(new TankController
        {
            CameraModeType = Modes.Type.ThirdPersonVehicle,
            ConfigName = "Tank",
            VehicleType = VehicleType.Tank,
            EngineAudioSource = speaker.Add(new AudioSource { Loop = true, Group = AudioGroup.World }),
            EngineTorqueCurve = static speed => MathF.Max(Maths.Lerp(StartingPull, 1, speed / PullingSpeed), Maths.Clamp(1 - speed / (2 * TopSpeed), 0.4f, 1)),
            TrackOffset = 0.04f,
        });
    });

    /// <summary>
    /// The height comes to 1.62 + 0.72 = 2.34, the turret's roof, without the hatch and the aerial
    /// above it. Width and length match the box given to AddSensors in Build, and the status
    /// positions match DriverPosition in AddPoints, so change them together.
    /// </summary>
    static readonly Template<VehicleSpecific> Interior = new("HoneyBadgerInterior", root => root.Add(new VehicleSpecific
    {
        Name = VehicleList.HoneyBadger,
        HasRadio = false,
        MaxWidth = 3.3f,
        MaxHeight = TankModel.Ring.Y + TankModel.TurretSize.Y,
        MaxLength = 6.6f,
        ArrowPosOffset = Vector3.Up * 4,
        DriverStatusPosition = new(0, 1.4f, 0.6f),
        PlayerDriverStatusPosition = new(0, 1.4f, 0.6f),
    }));

    static readonly Template Wreck = new("HoneyBadgerWreck", root =>
    {
        root.Add(new MeshRenderer { Mesh = TankModel.Whole, Tint = Palette.Charcoal });
        // The inertia is 10000 about x and y but 3750 about z, the long axis, so the wreck rolls
        // sideways more readily than it pitches or spins.
        root.Add(new RigidBody { Mass = WreckMass, Inertia = new Vector3(4, 4, 1.5f) * WreckMass, AngularDrag = 0.5f });
        // Widened from the hull's 2.2 to 3.2 to take in the tracks, whose outer edges lie 1.32 +
        // 0.28 = 1.6 from the middle.
        root.Add(new BoxCollider { Centre = TankModel.HullCentre, Size = TankModel.HullSize with { X = 3.2f } });
        root.Add(new DestroyedCar());
    });

    /// <summary>
    /// Declared after the other templates because static fields are set in the order of the text,
    /// and Build reads Gun, Driving, Interior and Wreck.
    /// </summary>
    public static readonly Template<DrivableTank> HoneyBadger = new(nameof(VehicleList.HoneyBadger), Build);

    static void Build(SceneObject root)
    {
        // The layer is set again on the tower, on each wheel's spring and on the status object;
        // nothing here counts on children taking it from the root.
        root.Layer = Layers.BigDynamic;
        var body = root.Add(new RigidBody { Mass = Mass, Drag = 0.1f, AngularDrag = 1 });
        root.Add<WaterResistance>();
        root.AddChild("Hull").Add(new MeshRenderer { Mesh = TankModel.Hull });

        var tower = root.AddChild("Tower", TankModel.Ring);
        tower.Layer = Layers.BigDynamic;
        tower.AddChild("Model").Add(new MeshRenderer { Mesh = TankModel.Turret });
        var gun = tower.AddChild("MainGun", TankModel.Mantlet);
        gun.AddChild("Model").Add(new MeshRenderer { Mesh = TankModel.Barrel });
        // The barrel's mesh ends 0.01 past BarrelLength, so this point lies just clear of the
        // bore, 4.3 ahead of the mantlet. As a child of the gun it follows both turn and pitch.
        var muzzle = gun.AddChild("MainGunOut", Vector3.Forward * (TankModel.BarrelLength + 0.2f));

        // Its collider belongs to the hull, which takes the hits for it; the body only carries the turn and the kick.
        tower.Add(new RigidBody { Mass = TurretMass, Inertia = new(12, 12, 12), AngularDrag = 6, UseGravity = false });
        // The tower has a rigid body of its own, so this joint is what holds it to the hull. The
        // upward axis lets it turn but not tip; pitching is left to the gun, a plain child without
        // a body.
        tower.Add(new HingeJoint { Connected = body, Axis = Vector3.Up });

        var tank = root.Add(new DrivableTank
        {
            VehicleControllerPrefab = Driving,
            VehicleSpecificPrefab = Interior,
            SoundsPrefab = new VehicleSound { EngineSounds = [EngineVoice.Tracked.Gears[2]] },
            GunController = Gun,
            VehiclePoints = AddPoints(root),
            Tower = tower.Transform,
            MainGun = gun.Transform,
            MainGunOut = muzzle.Transform,
            ExhaustGasPoint = AddExhaust(root),
            MaxSpeed = TopSpeed,
            ExitLeftMinDistance = 2.4f,
            ExitRightMinDistance = 2.4f,
            ExitUpMinDistance = 3,
        });
        // These calls need the finished component, since they write the wheels, gears and belt
        // into its left or right fields.
        AddRunningGear(root, tank, side: -1);
        AddRunningGear(root, tank, side: 1);
        AddStatus(root);
        RideKit.AddSensors(root, Bounds.Around(new(0, 1.1f, 0), new(3.3f, 2.2f, 6.6f)));
    }

    /// <summary>
    /// Sits 0.05 behind the end of the hull's right-hand pipe. The half turn about y makes its
    /// forward direction point backwards, away from the tank.
    /// </summary>
    static Transform AddExhaust(SceneObject root)
    {
        var pipe = root.AddChild("Exhaust", new(0.75f, 1.25f, -3.45f));
        pipe.Transform.LocalRotation = Quaternion.Euler(-20, 180, 0);
        return pipe.Transform;
    }

    static VehiclePointsContainer AddPoints(SceneObject root)
    {
        Transform Point(string name, Vector3 position) => root.AddChild(name, position).Transform;

        // On the ground, 0.7 outside the left track's edge. The right side uses the same spot with
        // X negated.
        var hatch = new Vector3(-2.3f, 0, 0.6f);
        var leftSide = Point("LeftSide", hatch);
        return new()
        {
            CenterOfMass = Point("CenterOfMass", new(0, 0.7f, 0)),
            DriverPosition = Point("DriverPosition", new(0, 1.4f, 0.6f)),
            TrafficDriverPosition = Point("TrafficDriverPosition", new(0, 1.4f, 3.2f)),
            JumpOutPosition = leftSide,
            EnterFromPositions =
            [
                leftSide, Point("RightSide", hatch with { X = -hatch.X }), Point("PulledOutDriver", hatch), Point("CarJacker", hatch),
                Point("Corpse", hatch),
            ],
        };
    }

    /// <summary>The wheels on their springs, their models, the sprocket and idler, and the belt round them.</summary>
    static void AddRunningGear(SceneObject root, DrivableTank tank, float side)
    {
        var x = side * TankModel.HalfGauge;
        List<Wheel> wheels = [];
        List<Transform> models = [];
        foreach (float z in TankModel.Hubs)
        {
            var hub = new Vector3(x, TankModel.WheelRadius, z);
            // Mounted half the travel above the hub, at 0.36 + 0.12 = 0.48, so a wheel hanging in
            // the middle of its 0.24 travel just touches the ground.
            var spring = root.AddChild("Wheel", hub + Vector3.Up * (TankModel.Travel / 2));
            spring.Layer = Layers.BigDynamic;
            wheels.Add(spring.Add(new Wheel
            {
                Radius = TankModel.WheelRadius,
                SuspensionDistance = TankModel.Travel,
                SpringFrequency = 2.2f,
                DampingRatio = 0.8f,
                ForwardGrip = 1.2f,
                SidewaysGrip = SidewaysGrip,
                Mass = 60,
            }));
            // A child of the root, not of the spring. Both lists are filled in the same pass, so a
            // model and its wheel share an index.
            var model = root.AddChild("WheelModel", hub);
            model.Add(new MeshRenderer { Mesh = TankModel.Wheel });
            models.Add(model.Transform);
        }
        // The Select adds children as it runs, and the spread runs it just once. The sprocket
        // comes first, then the idler, each moved from X = 0 out to this side.
        Transform[] gears =
        [
            .. new[] { TankModel.Sprocket, TankModel.Idler }.Select(place =>
            {
                var gear = root.AddChild("Gear", place with { X = x });
                gear.Add(new MeshRenderer { Mesh = TankModel.Gear });
                return gear.Transform;
            }),
        ];
        // The mesh is modelled about x = 0, so one belt serves both sides, but each side gets its
        // own material. The belt has no inner faces, hence the two-sided drawing.
        var belt = root.AddChild("Track", new(x, 0, 0)).Add(new MeshRenderer
        {
            Mesh = TankModel.Belt,
            Material = new() { Texture = TankModel.Treads, IsTwoSided = true },
        });

        if (side < 0)
            (tank.WheelCollidersLeft, tank.WheelTransformLeft, tank.UselessGearTransformsLeft, tank.TrackObjectLeft) = ([.. wheels], [.. models], gears, belt);
        else
            (tank.WheelCollidersRight, tank.WheelTransformsRight, tank.UselessGearTransformsRight, tank.TrackObjectRight) = ([.. wheels], [.. models], gears, belt);
    }

    static void AddStatus(SceneObject root)
    {
        var hull = root.AddChild("Status");
        hull.Layer = Layers.BigDynamic;
        hull.Add(new BoxCollider { Centre = TankModel.HullCentre, Size = TankModel.HullSize, Material = CarDriving.Bodywork });
        // Covers the tracks, from 0.25 to 1.15 above the ground. The gap below leaves the weight
        // to the wheels, even when they use up the 0.12 of travel left above their middle
        // position.
        hull.Add(new BoxCollider { Centre = new(0, 0.7f, 0), Size = new(3.2f, 0.9f, 5.6f), Material = CarDriving.Bodywork });
        // Fixed to the hull, so it keeps facing forward while the turret's model turns.
        hull.Add(new BoxCollider
        {
            Centre = TankModel.Ring + Vector3.Up * (TankModel.TurretSize.Y / 2),
            Size = TankModel.TurretSize,
            Material = CarDriving.Bodywork,
        });
        // Max reads this class's constant, 3000, while the Health being set is the component's own
        // member.
        hull.Add(new VehicleStatus
        {
            Health = new() { Name = nameof(HitEntity.Health), Max = Health },
            Faction = Faction.NoneFaction,
            IsArmored = true,
            ExperienceForAKill = 150,
            HitVisualEffect = EffectNames.Sparks,
            EngineFireVisualEffect = EffectNames.TankFire,
            EngineFirePoint = root.AddChild("EngineDeck", new(0, 1.7f, -2.2f)).Transform,
            Explosion = Blasts.Vehicle,
            DestroyReplace = Wreck,
        });
    }

}
