using Content;
using Content.Cameras;
using Content.Catalogue;
using Content.Effects;
using Content.People;
using Content.Screens;
using Content.Sounds;
using Game;
using Game.Character;
using Game.Character.Demo;
using Game.Character.Events;
using Game.Character.Mobile;
using Game.Character.Utils;
using Game.GlobalComponent;
using Game.Items;

namespace Workbench;

/// <summary>
/// A small walled square with glass, ramps and a walkable surface, for trying the camera's modes and the developer's tools.
/// It starts in the camera mode and the input preset that it is asked for.
/// </summary>
static class YardScene
{
    public const string Name = "Yard";

    const float Half = 30, WallHeight = 4;

    public static Modes.Type StartMode { get; set; } = Modes.Type.ThirdPerson;
    public static InputPreset StartPreset { get; set; } = InputPreset.ThirdPerson;

    /// <summary>With a layout, the alternative presets read the touch layer, which it fills.</summary>
    public static MobileControls.Layout? StartLayout { get; set; }

    public static YardDemo StartDemo { get; set; } = YardDemo.Main;

    public static SceneRecipe Recipe { get; } = new(Name, Build);

    /// <summary>The modes that this rig has, besides those of the game's own rig.</summary>
    static readonly (Modes.Type Type, Action<SceneObject> Add)[] ExtraModes =
    [
        (Modes.Type.FPS, static root => CameraRig.AddMode<FPSConfig>(root, new FPSCameraMode()).Object.Add<EyeHeight>()),
        (Modes.Type.Debug, static root => CameraRig.AddMode<DebugConfig>(root, new DebugCameraMode())),
        (Modes.Type.None, static root => CameraRig.AddMode<EmptyConfig>(root, new EmptyCameraMode())),
        (Modes.Type.Shop, static root => root.AddChild(nameof(Modes.Type.Shop)).Add(new ShopCameraMode { CameraSpeed = 0.05f })),
    ];

    static void Build()
    {
        LastingServices.Ensure();
        var managers = new SceneObject("Managers");
        managers.Add<GameManager>();
        managers.Add<QualityManager>();
        managers.Add<LevelManager>();
        managers.Add<TargetManager>();
        managers.AddChild("PoolManager").Add<PoolManager>();
        SoundObjects.AddPointSounds();
        HelpOffers.Add(managers);
        EffectCatalogue.AddManager();

        var yard = BuildGround();
        var baker = new NavBaker(Bounds.Around(Vector3.Zero, new(2 * Half + 4, 12, 2 * Half + 4)));
        baker.AddColliders(yard);
        Navigation.Surface = baker.Bake();

        // The on-screen controls, which the keys go through as well.
        var screen = new GameScreen();
        var hero = Hero.Place(new(0, 0.1f, -Half / 2), Quaternion.Identity);
        var (motor, controls) = (hero.animController, screen.Controls);

        // As the help box says.
        screen.Canvas.Object.GetInChildren<CursorLocking>()!.UnlockKey = Key.Escape;
        (motor.SprintButton, motor.ShootRopeButtons, motor.FlyInputs) = (controls.SprintButton, controls.RopeButtons, controls.FlyButtons);
        var dummy = StartDemo == YardDemo.Dummy ? Dummies.Place(new(4, 0, -16)) : null;
        var rig = CameraRig.Build(dummy?.Transform ?? (StartMode == Modes.Type.Shop ? OnDisplay(hero) : hero.Transform));
        var root = rig.Transform.Parent!.Object;
        foreach (var (_, add) in ExtraModes)
            add(root);
        foreach (var overhead in (ReadOnlySpan<string>)[nameof(Modes.Type.RPG), nameof(Modes.Type.RTS)])
            root.Transform.Find(overhead)!.Object.Add<OverheadFraming>();
        var modes = root.GetAllInChildren<CameraMode>(includeInactive: true);
        rig.ActivateModeOnStart = modes.Find(static mode => mode.Type == StartMode) ?? rig.ActivateModeOnStart;
        if (rig.ActivateModeOnStart?.Type != StartMode)
            Log.Warning($"The yard has no {StartMode} camera mode, only {string.Join(", ", modes.Select(static mode => mode.Type))}");
        AddPresets(root.Transform.Find("CameraInput")!.Object);
        if (StartLayout is { } layout)
        {
            // The touch layer takes the place of the game's own controls.
            AddTouchLayer(root, layout);
            screen.Controls.Character.Transform.Parent!.Object.SetActive(false);
        }

        ItemCatalogue.Place(hero);
        ClickWalker.Place(new(-6, 0.1f, -12));
        TargetFigures.Place(new(-14, 0, 2), Quaternion.Euler(0, 180, 0));

        var tools = new SceneObject("DeveloperTools");
        tools.Add(new HelpScreen { guiPos = new(10, 240), showLiveGUIPos = new(120, 240) });
        tools.Add(new DebugController { AdvancedMode = true });
        tools.Add(new CheatManager { PanelPos = CheatsPanel });
        tools.Add<PlayerKiller>();
        tools.Add<TestsHelper>();
        tools.Add<TestItemSystem>();
        tools.Add<TestUI>();
        tools.Add<ClearAllData>();
        tools.Add<ClearPrefsButton>();
        AddFigures(tools, hero);
        tools.Add<ExplosionSFX>();
        tools.Add(new SpawnDespawn { CharacterControllerPrefab = Zombies.Template, position = new(0, 0.1f, 0) });
        tools.Add(new PlayerSwitchTest { NewPlayerPref = Champion.Template });
        tools.Add(new TestTools { PanelPos = TestsPanel, Bench = TouchBench.Build(controls) });
        if (StartPreset == InputPreset.Custom)
            tools.Add<TestCustomInput>();
        AddPosts(yard, screen);

        AddDemo(tools, hero, dummy, controls);
        AddEffectPads(yard);
        AddZombieCorner(yard, tools, hero);
        AddDamageMeter(yard);
        LayoutCorners.Place(yard);
        AddFrameCounter(screen);
    }

    /// <summary>Where the figure that copies the hero's pose stands: ahead of the hero's start and to the left, facing it.</summary>
    public static readonly Vector3 PoserAt = new(-2.5f, 0, -10);

    /// <summary>A townsman with no animator, who holds whatever pose his bones are given.</summary>
    static readonly Template Figure = new("Figure", static root =>
    {
        var look = Content.People.Townsfolk.All[2];
        root.Layer = Layers.SimpleStaticObject;
        HumanModel.Build(root.AddChild("Model"), look);
        root.Add(new CapsuleCollider { Radius = 0.3f, Height = look.Height, Centre = Vector3.Up * (look.Height / 2) });
    });

    /// <summary>Two lines of figures that a button lays out from the middle of the yard and takes away, and one that takes the hero's pose.</summary>
    static void AddFigures(SceneObject tools, Player hero)
    {
        tools.Add(new PrefabsSetuper { Prefab = Figure, Lines = 2, Raws = 4, HorizontalOffset = 2.5f, VerticalOffset = 2.5f });
        var poser = Figure.Spawn(PoserAt, Quaternion.Euler(0, 180, 0));
        poser.Name = "Poser";
        tools.Add(new TransformTweaker { TargetTransform = hero.animController.CharacterModel.Transform, ChangeableTransform = poser.Transform.Find("Model") });
    }

    /// <summary>The panels of cheats and tests stand at the top right, above the buttons, leaving the middle of the view to the hero.</summary>
    public static Vector2 CheatsPanel => new(Screen.Width - 190, 10);

    public static Vector2 TestsPanel => new(Screen.Width - 380, 10);

    static readonly Vector2 EffectsColumn = new(700, 10), ModesColumn = new(700, 380);

    /// <summary>The demonstration panel asked for, with its characters.</summary>
    static void AddDemo(SceneObject tools, Player hero, SceneObject? dummy, ControlsScreen controls)
    {
        switch (StartDemo)
        {
            // It starts the third-person preset, so it would overrule another one chosen for the start.
            case YardDemo.Main when StartPreset == InputPreset.ThirdPerson:
                tools.Add(new DemoMain { effectsGUIPos = EffectsColumn, gameModesGUIPos = ModesColumn });
                break;
            case YardDemo.Dummy:
                // The hero stands aside while the stand-in answers the controls.
                hero.Remote = true;
                hero.Object.Add<Teammates.StandWhileRemote>();
                tools.Add(new DummyDemo { player = dummy!.Transform, effectsGUIPos = EffectsColumn, gameModesGUIPos = ModesColumn });
                break;
            case YardDemo.Multiplayer:
                var players = new SceneObject("Players");
                hero.Transform.SetParent(players.Transform, keepWorldPose: true);
                hero.Object.Add<Teammates.StandWhileRemote>();
                foreach (var place in (ReadOnlySpan<Vector3>)[new(-4, 0.1f, -Half / 2), new(4, 0.1f, -Half / 2)])
                    Teammates.Place(place, players.Transform, controls);
                tools.Add(new MultiplayerDemo { playersParent = players.Transform, effectsGUIPos = EffectsColumn, gameModesGUIPos = ModesColumn });
                break;
        }
    }

    /// <summary>The point that the shop's camera shows, at the hero's chest, as an item on display would be.</summary>
    public static readonly Vector3 DisplayedAt = new(0, 1.1f, 0);

    static Transform OnDisplay(Player hero) => hero.Object.AddChild("Display", DisplayedAt).Transform;

    /// <summary>Every preset that the modes can use, so that the chosen one is there to switch to.</summary>
    static void AddPresets(SceneObject input)
    {
        input.Add<FPSInput>();
        input.Add<OrbitInput>();
        input.Add<RPGInput>();
        input.Add<RTSInput>();
        input.Add<CustomInput>();
        input.Require<InputManager>().InputPreset = StartPreset;
    }

    /// <summary>The effects that only a volume plays outside the demonstration panel, on pads along the far wall.</summary>
    static readonly (Game.Character.CameraEffects.Type Effect, Colour Colour)[] EffectPads =
    [
        (Game.Character.CameraEffects.Type.Earthquake, Palette.Ochre), (Game.Character.CameraEffects.Type.Stomp, Palette.Terracotta),
        (Game.Character.CameraEffects.Type.Yes, Palette.Mint), (Game.Character.CameraEffects.Type.No, Palette.Coral),
        (Game.Character.CameraEffects.Type.Explosion, Palette.Orange),
    ];

    public static Vector3 PadOf(Game.Character.CameraEffects.Type effect) =>
        new(-20 + 10 * Array.FindIndex(EffectPads, pad => pad.Effect == effect), 0, Half - 5);

    static void AddEffectPads(SceneObject yard)
    {
        foreach (var (effect, colour) in EffectPads)
        {
            var pad = Solid(yard, $"{effect} pad", PadOf(effect) with { Y = 0.02f }, new(3, 0.04f, 3), colour, Layers.Zone);
            pad.Require<BoxCollider>().IsTrigger = true;
            pad.Require<BoxCollider>().Size = new(3, 3, 3);
            pad.Add(new CameraEvent { Type = EventType.Effect, CameraEffect = effect });
        }
    }

    /// <summary>Where the zombies come out, all at once, the first time the hero steps near; and the tally, the blood and the gauge.</summary>
    static void AddZombieCorner(SceneObject yard, SceneObject tools, Player hero)
    {
        var spawner = yard.AddChild("ZombieSpawner");
        spawner.Transform.SetPose(ZombieGate, Quaternion.Euler(0, 180, 0));
        spawner.Add(new ZombieSpawner { ZombiePrefab = Zombies.Template, WormPrefab = CaveWorms.Template });

        var gate = Solid(yard, "Zombie gate", HordeCall with { Y = 0.02f }, new(4, 0.04f, 4), Palette.Olive, Layers.Zone);
        (gate.Require<BoxCollider>().IsTrigger, gate.Require<BoxCollider>().Size) = (true, new(4, 3, 4));
        gate.Add(new CameraEvent { Type = EventType.CustomMessage, CustomObject = spawner, StringParam0 = nameof(ZombieSpawner.SpawnHellOnce) });

        tools.Add(new ZombieHUD { HUD = Plate(Palette.Ink.WithAlpha(0.7f)), Position = new(0.44f, 0.02f), Size = new(0.12f, 0.16f) });
        tools.Add(new BloodScreenSplash { bloodTexture = Plate(Palette.Red) });
        tools.Add(new Game.Character.Demo.HealthBar { PosX = 0.25f, PosY = 0.34f, HealthBarFull = Plate(Palette.Red), HealthBarEmpty = Plate(Palette.Ink.WithAlpha(0.6f)) });
        hero.DamageEvent += (_, _) => BloodScreenSplash.Instance?.Hit();
        tools.Add<HealthGauge>();
    }

    /// <summary>Keeps the gauge at the health of whoever is the player now, however it changed.</summary>
    sealed class HealthGauge : Component
    {
        protected override void OnFrame()
        {
            if (PlayerManager.Current?.Player is { Health.Max: > 0 } player)
                Game.Character.Demo.HealthBar.Instance?.SetHealth(100 * player.Health.Current / player.Health.Max);
        }
    }

    /// <summary>Three posts of which one stands at a time; a pad by them brings up the next, and the screen names it.</summary>
    static void AddPosts(SceneObject yard, GameScreen screen)
    {
        (string Name, Colour Colour)[] posts = [("Red post", Palette.Red), ("Green post", Palette.Leaf), ("Blue post", Palette.Blue)];
        var standing = posts.Select((post, i) => Solid(yard, post.Name, new(-Half + 3, 1.5f, -10 + 4 * i), new(0.8f, 3, 0.8f), post.Colour,
            Layers.SimpleStaticObject)).ToArray();
        foreach (var post in standing.Skip(1))
            post.SetActive(false);

        var name = screen.Hud.Label("", Theme.CaptionSize).CentredAt(Anchor.Bottom, 0, 150).Sized(300, 40);
        var switcher = yard.AddChild("CameraSwitch").Add(new CameraSwitch { objects = standing, text = name });
        var pad = Solid(yard, "Switch pad", PostsPad with { Y = 0.02f }, new(3, 0.04f, 3), Palette.Violet, Layers.Zone);
        (pad.Require<BoxCollider>().IsTrigger, pad.Require<BoxCollider>().Size) = (true, new(3, 3, 3));
        pad.Add(new CameraEvent { Type = EventType.CustomMessage, CustomObject = switcher.Object, StringParam0 = nameof(CameraSwitch.NextCamera) });
    }

    public static readonly Vector3 PostsPad = new(-Half + 8, 0, -6);

    public static readonly Vector3 ZombieGate = new(22, 0, 22), HordeCall = new(22, 0, 12);

    static Icon Plate(Colour colour) => new(painter => painter.Path("M0 0H24V24H0Z", colour));

    /// <summary>A post that counts the damage done to it instead of taking it.</summary>
    static void AddDamageMeter(SceneObject yard)
    {
        var post = Solid(yard, "DamageMeter", new(8, 1, -6), new(0.6f, 2, 0.6f), Palette.Coral, Layers.Character);
        post.Add(new RigidBody { IsKinematic = true });
        post.Add(new DPSMeter { Faction = Faction.Gang, MainCollider = post.Require<BoxCollider>(), time = 5 });
    }

    static void AddFrameCounter(GameScreen screen)
    {
        // A title that greets each start and then gets out of the way.
        screen.Hud.Label("Test yard", Theme.HeadingSize, FontWeight.Bold).CentredAt(Anchor.Bottom, 0, 230).Sized(400, 60).Named("YardTitle")
            .Add(new TurnOffIn10sec());
        screen.Hud.Label("", Theme.CaptionSize).CentredAt(Anchor.Bottom, 0, 110).Sized(220, 40).Add(new FPSCounter());
        screen.Hud.Label("", Theme.CaptionSize).CentredAt(Anchor.Bottom, 240, 110).Sized(260, 40).Named("StepsPerPicture").Add(new StepsPerPicture());
    }

    static void AddTouchLayer(SceneObject root, MobileControls.Layout layout)
    {
        root.Transform.Find("CameraInput")!.Object.Require<InputManager>().MobileInput = true;
        root.AddChild("MobileControls").Add(new TouchLayout { Layout = layout });
    }

    /// <summary>Loads its layout into the touch layer on its object once the layer stands.</summary>
    sealed class TouchLayout : Component
    {
        public MobileControls.Layout Layout;

        protected override void OnCreate() => Object.GetOrAdd<MobileControls>().LoadLayout(Layout);
    }

    static SceneObject BuildGround()
    {
        var yard = new SceneObject("Yard") { Layer = Layers.Terrain };
        Solid(yard, "Ground", new(0, -0.5f, 0), new(2 * Half, 1, 2 * Half), Palette.Concrete, Layers.Terrain);
        foreach (var (centre, size) in (ReadOnlySpan<(Vector3, Vector3)>)
            [
                (new(0, WallHeight / 2, Half), new(2 * Half, WallHeight, 1)),
                (new(0, WallHeight / 2, -Half), new(2 * Half, WallHeight, 1)),
                (new(Half, WallHeight / 2, 0), new(1, WallHeight, 2 * Half)),
                (new(-Half, WallHeight / 2, 0), new(1, WallHeight, 2 * Half)),
                (new(-12, WallHeight / 2, 8), new(8, WallHeight, 1)),
            ])
            Solid(yard, "Wall", centre, size, Palette.Brick, Layers.SimpleStaticObject);

        var ramp = Solid(yard, "Ramp", new(14, 0.8f, 8), new(6, 0.4f, 12), Palette.Sand, Layers.SimpleStaticObject);
        ramp.Transform.Rotation = Quaternion.Euler(-15, 0, 0);
        Solid(yard, "Deck", new(14, 1.6f, 18), new(6, 3.2f, 8), Palette.Stone, Layers.SimpleStaticObject);

        var glass = Solid(yard, "Glass", new(0, 1.5f, 12), new(10, 3, 0.2f), Palette.Glass.WithAlpha(0.45f), Layers.SimpleStaticObject);
        glass.Add<TransparentCollision>();
        glass.Require<MeshRenderer>().Material = new() { Colour = Palette.Glass.WithAlpha(0.45f), Blending = Blending.Alpha, IsTwoSided = true };
        return yard;
    }

    static SceneObject Solid(SceneObject yard, string name, Vector3 centre, Vector3 size, Colour colour, int layer)
    {
        var solid = yard.AddChild(name);
        solid.Layer = layer;
        solid.Transform.Position = centre;
        solid.Add(new BoxCollider { Size = size });
        solid.Add(new MeshRenderer
        {
            Mesh = MeshBuilder.Make(mesh => mesh.Paint(Colour.White).Box(Vector3.Zero, size, bevel: 0.05f)),
            Material = new Material { Colour = colour },
        });
        return solid;
    }

    /// <summary>Frames the yard from above, a little farther out, and tilts the view towards the horizon as it zooms in.</summary>
    sealed class OverheadFraming : Component
    {
        protected override void OnCreate()
        {
            var config = Require<Config>();
            foreach (var (name, value) in (ReadOnlySpan<(string, float)>)[("Distance", 14), ("DistanceMax", 30), ("ZoomSpeed", 2), ("AngleZoomMin", 25), ("AngleY", 60)])
                config.SetFloat(Config.DefaultMode, name, value);
        }
    }

    /// <summary>Puts the first-person view at the hero's eyes, and lower when crouching.</summary>
    sealed class EyeHeight : Component
    {
        protected override void OnCreate()
        {
            var config = Require<FPSConfig>();
            config.SetVector3(Config.DefaultMode, "TargetOffset", new(0, 1.65f, 0.1f));
            config.SetVector3("Crouch", "TargetOffset", new(0, 1.1f, 0.1f));
        }
    }
}
