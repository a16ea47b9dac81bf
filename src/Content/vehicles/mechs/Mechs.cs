/*
 * Describes each walker as a Design and turns it into a template from which whole vehicles are
 * made. TemplateOf prepares the interior and wreck templates once per design, and Build then
 * assembles a vehicle: physics, bones with their meshes, animator, gun mounts, seat and door
 * points, health and sensors. The driving controllers and the guns are templates of their own,
 * which the DrivableMech is given to use. The static fields depend on their order in the text: a
 * driving template must come before the design that holds it, and the design before the template
 * made from it.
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

/// <summary>The army's two walkers, how they are driven, and their guns.</summary>
public static class Mechs
{
    /// <summary>How one walker is put together. Mounts are a bone and a place in its axes.</summary>
    sealed record Design(
        VehicleList Name, Skeleton Rig, StateMachine Machine, Func<string, Mesh> PartOf, Mesh Whole, Template<VehicleController> Driving,
        (string Bone, Vector3 At) Gun1, (string Bone, Vector3 At) Gun2, (string Bone, Vector3 At) Launcher, Bounds Hull)
    {
        /// <summary>
        /// Required, so a design that leaves one out does not compile. Seat is the driver's height
        /// above the root.
        /// </summary>
        public required float Mass, Health, Seat;
        /// <summary>
        /// Turns the gun mounts to face backwards along z and is passed on to the animation
        /// controller.
        /// </summary>
        public bool IsSpider { get; init; }
        /// <summary>
        /// The bone handed to the vehicle as its rotating part, or null for none. It must be a name
        /// in Rig, or the lookup in Build throws.
        /// </summary>
        public string? Turret { get; init; }
    }

    /// <summary>
    /// Shared by both walkers; what differs between them is where Build puts the mounts.
    /// </summary>
    static readonly Template<VehicleGunController> Guns = new(nameof(MechGunController), root =>
    {
        root.Add(new AudioSource { Group = AudioGroup.World });
        root.Add(new MechGunController { RangedWeaponPrefab = MountedWeapons.ArmLaser, LauncherPrefab = MountedWeapons.MissileBox });
    });

    static readonly Template<VehicleController> BigfootDriving = new(nameof(MechBigfootController), root => Voiced(root, new MechBigfootController
    {
        CameraModeType = Modes.Type.ThirdPerson,
        ConfigName = "BigFoot",
        toSideRotation = MachineSounds.MechSideTurn,
        toBackRotation = MachineSounds.MechTurnBack,
    }));

    /// <summary>
    /// The gun mounts lie 1.9 forward and 0.1 down from the arm's bone, which is the middle of the
    /// muzzle in BigfootModel.Arm. The hull is given by its centre and full size: 2.6 high in the
    /// middle and 5.2 tall, it spans heights 0 to 5.2, with the root on the ground.
    /// </summary>
    static readonly Design BigfootDesign = new(
        VehicleList.Bigfoot, BigfootClips.Rig, BigfootClips.Machine, BigfootModel.Of, BigfootModel.Whole, BigfootDriving,
        ("LeftArm", Vector3.Forward * BigfootModel.GunLength + Vector3.Down * 0.1f),
        ("RightArm", Vector3.Forward * BigfootModel.GunLength + Vector3.Down * 0.1f),
        ("Body", BigfootModel.Launcher),
        Bounds.Around(new(0, 2.6f, 0.1f), new(3.6f, 5.2f, 2.4f)))
    {
        Mass = 6000,
        Health = 2500,
        Seat = 4,
    };

    public static readonly Template<DrivableMech> Bigfoot = TemplateOf(BigfootDesign);

    static readonly Template<VehicleController> SpiderDriving = new(nameof(MechSpiderController), root => Voiced(root, new MechSpiderController
    {
        CameraModeType = Modes.Type.ThirdPerson,
        ConfigName = "MechSpider",
        GroundMask = Layers.Scenery,
    }));

    /// <summary>
    /// The three mounts hang from the turret's bone, so they swing with it. The hull is 1.7 to each
    /// side, while the feet rest 2.7 out: it covers the shell and turret but not the spread legs.
    /// </summary>
    static readonly Design SpiderDesign = new(
        VehicleList.Spider, SpiderClips.Rig, SpiderClips.Machine, SpiderModel.Of, SpiderModel.Whole, SpiderDriving,
        ("Turret", SpiderModel.LeftGun), ("Turret", SpiderModel.RightGun), ("Turret", SpiderModel.Launcher),
        Bounds.Around(new(0, 1.5f, 0), new(3.4f, 3, 3.4f)))
    {
        Mass = 4500,
        Health = 2000,
        Seat = 2,
        IsSpider = true,
        Turret = "Turret",
    };

    public static readonly Template<DrivableMech> Spider = TemplateOf(SpiderDesign);

    /// <summary>
    /// Gives a walker's controller what both kinds share, then adds it to the root. The type
    /// parameter holds the caller's concrete controller, whose own settings are made before the
    /// call; VehicleType and the sounds set here overwrite any given there.
    /// </summary>
    static T Voiced<T>(SceneObject root, T controller) where T : MechController
    {
        // The motor's loop plays from a child object, apart from the root that holds the
        // controller.
        var speaker = root.AddChild("Motors");
        controller.VehicleType = VehicleType.Mech;
        controller.EngineAudioSource = speaker.Add(new AudioSource { Loop = true, Group = AudioGroup.World });
        speaker.Add(new Game.UI.BaseSoundController { IsInGameSound = true });
        (controller.FootStepsClip, controller.IdleClip) = (MachineSounds.MechStomp, MachineSounds.MechIdle);
        (controller.StadUp, controller.SitDown) = (MachineSounds.MechStandUp, MachineSounds.MechSitDown);
        // Added last, so that it already has its sounds and its audio source when it joins the
        // object.
        return root.Add(controller);
    }

    /// <summary>
    /// The interior and wreck templates are captured by the returned one, so all vehicles of a
    /// design share them. Sizes and marker heights follow from the hull: the Bigfoot's arrow floats
    /// at 5.2 + 1 = 6.2.
    /// </summary>
    static Template<DrivableMech> TemplateOf(Design design)
    {
        var interior = new Template<VehicleSpecific>($"{design.Name}Interior", root => root.Add(new VehicleSpecific
        {
            Name = design.Name,
            HasRadio = false,
            MaxWidth = design.Hull.Size.X,
            MaxHeight = design.Hull.Max.Y,
            MaxLength = design.Hull.Size.Z,
            ArrowPosOffset = Vector3.Up * (design.Hull.Max.Y + 1),
            DriverStatusPosition = Vector3.Up * design.Seat,
            PlayerDriverStatusPosition = Vector3.Up * design.Seat,
        }));
        var wreck = new Template($"{design.Name}Wreck", root =>
        {
            root.Add(new MeshRenderer { Mesh = design.Whole, Tint = Palette.Charcoal });
            // The wreck weighs half as much, 3000 for the Bigfoot, but its inertia is worked out
            // from the full mass: (18000, 12000, 18000).
            root.Add(new RigidBody { Mass = design.Mass / 2, Inertia = new Vector3(3, 2, 3) * design.Mass, AngularDrag = 0.5f });
            // Four fifths of the hull about the same centre. The Bigfoot's box is 4.16 tall and
            // starts 0.52 above the root.
            root.Add(new BoxCollider { Centre = design.Hull.Centre, Size = design.Hull.Size * 0.8f });
            root.Add(new DestroyedCar());
        });
        return new(design.Name.ToString(), root => Build(root, design, interior, wreck));
    }

    /// <summary>
    /// The bones must exist before the mounts, which are their children, and the mounts before the
    /// DrivableMech that receives them.
    /// </summary>
    static void Build(SceneObject root, Design design, Template<VehicleSpecific> interior, Template wreck)
    {
        root.Layer = Layers.BigDynamic;
        root.Add(new RigidBody { Mass = design.Mass, Drag = 0.5f, AngularDrag = 2 });
        // It looks up its DrivableVehicle on first use in a physics step, so it can be added ahead
        // of the DrivableMech.
        root.Add<WaterResistance>();
        var model = root.AddChild("Model");
        var bones = AddBones(model, design);
        // Starts switched off, so the bones stay in the rest pose from AddBones until something
        // enables it. With root motion on, the clips' own Velocity and TurnSpeed carry the walker.
        root.Add(new Animator { Machine = design.Machine, Model = model.Transform, ApplyRootMotion = true, Enabled = false });
        root.Add(new MechAnimationController { isSpider = design.IsSpider, groundLayerMask = Layers.Solids });

        // Facing the way that the guns point, for the muzzle flashes.
        Transform Mount(string name, (string Bone, Vector3 At) place)
        {
            // The place is in the bone's axes, so the mount follows the bone. A bone name missing
            // from the rig throws here.
            var point = bones[place.Bone].AddChild(name, place.At);
            // The Spider's guns point along −z, so a half turn makes the mount's forward agree
            // with them.
            point.Transform.LocalRotation = design.IsSpider ? Quaternion.Euler(0, 180, 0) : Quaternion.Identity;
            return point.Transform;
        }

        // The exit distances clear the hull: for the Bigfoot 1.8 + 0.6 = 2.4 to either side and
        // 5.2 + 0.3 = 5.5 upwards.
        root.Add(new DrivableMech
        {
            VehicleControllerPrefab = design.Driving,
            VehicleSpecificPrefab = interior,
            GunController = Guns,
            VehiclePoints = AddPoints(root, design),
            LasergunPoint1 = Mount("LasergunPoint1", design.Gun1),
            LasergunPoint2 = Mount("LasergunPoint2", design.Gun2),
            LauncherPoint1 = Mount("LauncherPoint1", design.Launcher),
            rotatedPart = design.Turret is { } turret ? bones[turret].Transform : null,
            MaxSpeed = 20,
            SpeedForImpact = 7,
            ExitLeftMinDistance = design.Hull.Size.X / 2 + 0.6f,
            ExitRightMinDistance = design.Hull.Size.X / 2 + 0.6f,
            ExitUpMinDistance = design.Hull.Max.Y + 0.3f,
        });
        AddStatus(root, design, wreck);
        // The sensors' box is 0.4 larger than the hull in each dimension, so it stands out by 0.2
        // on every face.
        RideKit.AddSensors(root, Bounds.Around(design.Hull.Centre, design.Hull.Size + new Vector3(0.4f)));
    }

    /// <summary>An object for each bone, at rest, with its part of the model.</summary>
    static Dictionary<string, SceneObject> AddBones(SceneObject model, Design design)
    {
        var rig = design.Rig;
        Dictionary<string, SceneObject> bones = [];
        for (int i = 0; i < rig.Count; i++)
        {
            // A negative parent index marks a root bone, which hangs from the model. Others look
            // their parent up among the bones already made, so the rig must list parents before
            // children or this throws.
            var parent = rig.Parents[i] < 0 ? model : bones[rig.Names[rig.Parents[i]]];
            var bone = bones[rig.Names[i]] = parent.AddChild(rig.Names[i], rig.Offsets[i]);
            bone.Add(new MeshRenderer { Mesh = design.PartOf(rig.Names[i]) });
        }
        return bones;
    }

    static VehiclePointsContainer AddPoints(SceneObject root, Design design)
    {
        Transform Point(string name, Vector3 position) => root.AddChild(name, position).Transform;

        // The left side, 0.9 clear of the hull: x is -2.7 for the Bigfoot and -2.6 for the Spider.
        // The right side mirrors it.
        var side = new Vector3(-(design.Hull.Size.X / 2 + 0.9f), 0, 0.3f);
        var leftSide = Point("LeftSide", side);
        return new()
        {
            CenterOfMass = Point("CenterOfMass", new(0, design.Hull.Size.Y * 0.35f, 0)),
            DriverPosition = Point("DriverPosition", Vector3.Up * design.Seat),
            TrafficDriverPosition = Point("TrafficDriverPosition", Vector3.Up * design.Seat),
            JumpOutPosition = leftSide,
            EnterFromPositions =
            [
                leftSide, Point("RightSide", side with { X = -side.X }), Point("PulledOutDriver", side), Point("CarJacker", side),
                Point("Corpse", side),
            ],
        };
    }

    static void AddStatus(SceneObject root, Design design, Template wreck)
    {
        // The solid collider and the health share this child, and its layer is set as the root's
        // was. The fire point hangs from the root instead, three tenths of the hull's height above
        // its centre: 2.6 + 1.56 = 4.16 for the Bigfoot.
        var hull = root.AddChild("Status");
        hull.Layer = Layers.BigDynamic;
        hull.Add(new BoxCollider { Centre = design.Hull.Centre, Size = design.Hull.Size, Material = CarDriving.Bodywork });
        hull.Add(new VehicleStatus
        {
            Health = new() { Name = nameof(HitEntity.Health), Max = design.Health },
            Faction = Faction.NoneFaction,
            IsArmored = true,
            ExperienceForAKill = 150,
            HitVisualEffect = EffectNames.Sparks,
            EngineFirePoint = root.AddChild("Reactor", design.Hull.Centre + Vector3.Up * (design.Hull.Size.Y * 0.3f)).Transform,
            Explosion = Blasts.Vehicle,
            DestroyReplace = wreck,
        });
    }

}
