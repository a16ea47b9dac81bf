using Content.Catalogue;
using Content.Effects;
using Content.Sounds;
using Content.Vehicles;
using Game;
using Game.Character;
using Game.Character.CharacterController;
using Game.Character.Events;
using Game.Effects;
using Game.GlobalComponent;
using Game.Shop;
using Game.UI;

namespace Content.People;

/// <summary>The player's character: its body, its senses, and the figures that decide how moving feels.</summary>
public static class Hero
{
    const float Height = 1.8f, Radius = ClimbClips.WallAhead;

    /// <summary>Street furniture and trees are too thin to climb.</summary>
    static readonly LayerMask Walls = LayerMask.Of(Layers.SimpleStaticObject, Layers.Terrain);

    static readonly LayerMask Footing = Layers.Scenery | LayerMask.Of(Layers.Default, Layers.BigDynamic);

    public static readonly Template Ragdoll = new("HeroRagdoll", root => BuildRagdoll(root, HeroModel.Build(root)));

    public static readonly Template<Player> Template = new("Hero", root =>
    {
        Build(root, model => HeroModel.Build(model), Ragdoll);
        AddFlightTrails(root.Transform.Find("Model")!);
    });

    /// <summary>Makes the meshes and bakes the clips, on any thread.</summary>
    public static void Prepare() => _ = (HeroModel.Look.Parts, HeroMachine.Shared, GetUpMachine.Shared);

    /// <summary>Stands the hero in the scene, with the manager that brings it to life.</summary>
    public static Player Place(Vector3 position, Quaternion rotation)
    {
        var player = Template.Spawn(position, rotation);
        new SceneObject(nameof(PlayerManager)).Add(new PlayerManager { PlayerSignlineMask = Walls, PlayerSignlineRadius = 60 });
        return player;
    }

    public static void GrantEveryPower(AnimationController motor) =>
        motor.EnableClimbWalls = motor.useRope = motor.UseSuperFly = motor.useSuperheroLandings = true;

    internal static void BuildRagdoll(SceneObject root, Transform[] bones)
    {
        HumanRagdoll.Build(root, bones, Player.Tag);
        root.Add(new Topple { Chest = bones[(int)HumanBone.Chest].Object.Require<RigidBody>() });
    }

    internal static Player Build(SceneObject root, Action<SceneObject> buildModel, Template ragdoll)
    {
        (root.Layer, root.Tag) = (Layers.Character, Player.Tag);
        var model = root.AddChild("Model");
        buildModel(model);
        FitForRides(root, model);
        root.Add(new RigidBody { Mass = 75, Constraints = Freeze.Rotation });
        var capsule = root.Add(new CapsuleCollider { Radius = Radius, Height = Height, Centre = Vector3.Up * (Height / 2) });
        root.Add<CameraTrigger>();
        root.Add(new Animator { Machine = HeroMachine.Shared, Model = model.Transform });
        root.Add(new NavAgent { Radius = Radius + 0.15f, Enabled = false });
        root.Add(new DontGoThroughThings { layerMask = Footing });
        root.Add(Motor(model, AddRope(root, model)));

        var player = root.Add(new Player
        {
            stats = new StatsManager { upgradeValues = StatTable.Shared },
            Faction = Faction.Player,
            MainCollider = capsule,
            NpcShootVectorOffset = Vector3.Up * 1.3f,
            Ragdoll = ragdoll,
            RagdollWakeUper = WakeUper.Template,
            DriverStatusPrefab = Drivers.Status,
            BlockedLayerMask = Layers.Buildings | LayerMask.Of(Layers.BigDynamic),
            AudioSource = AddSpeaker(root, "Steps"),
            StaminaAduioSource = AddSpeaker(root, "Breath", HeroSounds.Panting),
            footsteps = HeroSounds.Footsteps,
            SwimSplashes = WaterSounds.SwimStrokes,
            FlySounds = [HeroSounds.Wind],

            // The drop, of four metres or so, that he ends on one knee. An ordinary jump must not flatten the street.
            TriggerSpeed = 10,
            LandingExplosionPrefab = Blasts.Landing,
        });
        AddSensors(root, player);
        HeroArms.Add(root, model, AddSpeaker(root, "Weapon"));
        root.Add(new HeroFoley { Voice = AddSpeaker(root, "Voice"), Wind = AddSpeaker(root, "Wind", HeroSounds.Wind) });
        root.Add<PlayerInitializer>();
        root.Add(new PlayerSetuperHelper { Rope = true, SuperFly = true, SuperKick = true });
        return player;
    }

    /// <summary>
    /// Fire and smoke from the boots, and fire from the gloves, while he flies. Each jet points away from the body, so that it
    /// streams behind him in the pose of flight.
    /// </summary>
    static void AddFlightTrails(Transform model)
    {
        foreach (var (foot, hand, side) in (ReadOnlySpan<(HumanBone, HumanBone, float)>)[
            (HumanBone.LeftFoot, HumanBone.LeftHand, -1), (HumanBone.RightFoot, HumanBone.RightHand, 1)])
        {
            var sole = Bone(foot).Object.AddChild("BootTrail", Vector3.Down * HumanSkeleton.AnkleHeight);
            sole.Transform.LocalRotation = Quaternion.FromTo(Vector3.Forward, Vector3.Up);
            sole.Add(new VFXTriggerableOnFly { VisualEffect = EffectNames.BootsFire });
            sole.Add(new VFXTriggerableOnFly { VisualEffect = EffectNames.BootsSmoke });

            var wrist = Bone(hand).Object.AddChild("GloveTrail");
            wrist.Transform.LocalRotation = Quaternion.FromTo(Vector3.Forward, HumanSkeleton.ArmDirection(side));
            wrist.Add(new VFXTriggerableOnFly { VisualEffect = EffectNames.GlovesFire });
        }

        Transform Bone(HumanBone bone) => model.FindDeep(HumanSkeleton.NameOf(bone))!;
    }

    /// <summary>What is worn over the back would go through a seat's back; and the scarf is kept out of a bicycle's wheel.</summary>
    static void FitForRides(SceneObject root, SceneObject model)
    {
        root.Add(new HideMe { Models = [model.Transform.Find($"{SkinSlot.ExternalBody}")!.Object] });
        HeroScarf.MoveClearOfBicycles(model.Transform.FindDeep(HumanSkeleton.RigName)!.FindDeep("chest")!);
    }

    static AnimationController Motor(SceneObject model, Rope rope) => new()
    {
        CharacterModel = model,

        // Two metres high and a little over a second long, and soft enough to land on one's feet.
        jumpPower = 7.2f,
        gravityMultiplier = 1.3f,
        airSpeed = 6.5f,
        airControl = 3,
        superheroAirSpeed = 9,
        superheroFastAirSpeed = 13,
        ObstaclesLayerMask = Layers.Scenery,

        rope = rope,
        ropeStartForce = 1500,
        ropeForce = 6300,
        StaminaCost = 3,
        WallsLayerMask = Walls,
        DragLayerMask = Layers.Bodies | LayerMask.Of(Layers.ComplexStaticObject),
        DoNotShootThroughThisLayerMask = LayerMask.Of(Layers.Water),

        advancedSettings = new()
        {
            stationaryTurnSpeed = 380,
            movingTurnSpeed = 480,
            GroundLayerMask = Footing,
            groundStickyEffect = 5,
            jumpRepeatDelayTime = 0.15f,
            climbVelocityLow = 10,
            climbVelocityMedium = 10,
            IdlelookAtWeights = new() { weight = 0.6f, bodyWeight = 0.15f, headWeight = 0.8f },
            AimlookAtWeights = new() { bodyWeight = 1, headWeight = 1 },
            FlyAimlookAtWeights = new() { bodyWeight = 1, headWeight = 1 },
        },
    };

    static void AddSensors(SceneObject root, Player player)
    {
        // It feels ground up to 0.3 m beneath the soles, and is wet from the ankles up.
        AddTrigger(root, "SurfaceSensor", Layers.CollisionSensor, height: 0.35f, radius: 0.25f).Add(new PlayerSurfaceSensor
        {
            player = player,
            SurfaceLayerMask = Footing | LayerMask.Of(Layers.Water),
            TransformPositionOffset = Vector3.Up * 0.5f,
            CheckingRayLenght = 0.8f,
        });
        AddTrigger(root, "CharacterSensor", Layers.CollisionSensor, height: 1, radius: 5.5f).Add<CharacterSensor>();

        // What quest goals for drivers notice: it rides along in the seat, while the sensor is off.
        AddTrigger(root, "CharacterSource", Layers.VehicleSource, height: 1, radius: 1).Add<CharacterSource>();
        AddTrigger(root, "Hearing", Layers.Hearing, height: 1.6f, radius: 0.2f);

        // With the upper ray any higher, a climber would let go too early to reach the roof.
        root.Add(new ClimbingSensors
        {
            TopPoint = root.AddChild("TopPoint", Vector3.Up * 1.35f).Transform,
            BottomPoint = root.AddChild("BottomPoint", Vector3.Up * 0.6f).Transform,
            playerTransform = root.Transform,
            HookLayerMask = Walls,
        });
    }

    static SceneObject AddTrigger(SceneObject root, string name, int layer, float height, float radius)
    {
        var sensor = root.AddChild(name);
        (sensor.Layer, sensor.Tag) = (layer, Player.Tag);
        sensor.Add(new SphereCollider { IsTrigger = true, Centre = Vector3.Up * height, Radius = radius });
        return sensor;
    }

    /// <summary>From the right hand, whose arm reaches along it while it is out.</summary>
    static Rope AddRope(SceneObject root, SceneObject model)
    {
        var bones = model.Transform;
        var arm = bones.FindDeep("upper_arm.R")!.Object.Add(new RealFixedJoint
        {
            Forearm = bones.FindDeep("forearm.R")!,
            Hand = bones.FindDeep("hand.R")!,
            Target = root.AddChild("RopeEnd").Transform,
            Transition = 0,
        });
        var rope = root.AddChild("Rope");
        rope.Add(new LineRenderer { Width = 0.07f, Material = ShapeRenderer.Plain, Tint = Palette.CabYellow });
        return rope.Add(new Rope { HookPlaceholder = bones.FindDeep(HumanModel.HookGrip)!, Arm = arm });
    }

    static AudioSource AddSpeaker(SceneObject root, string name, AudioClip? clip = null)
    {
        var speaker = root.AddChild(name);
        var source = speaker.Add(new AudioSource { Clip = clip, Group = AudioGroup.World });
        speaker.Add(new BaseSoundController { IsInGameSound = true });
        return source;
    }
}
