using Content.Cameras;
using Content.Catalogue;
using Content.City;
using Content.Effects;
using Content.Npcs;
using Content.People;
using Content.PickUps;
using Content.Quests;
using Content.Screens;
using Content.Sounds;
using Content.Vehicles;
using Content.Weapons;
using Game;
using Game.Character;
using Game.GlobalComponent;
using Game.GlobalComponent.Qwest;

namespace Content;

/// <summary>The city, and everything that plays in it. Each area has one builder.</summary>
static class GameScene
{
    public static SceneRecipe Recipe { get; } = new(nameof(Constants.Scenes.Game), Build) { Prepare = Prepare };

    /// <summary>
    /// The city first, since the menu shows it; then the rest in lines side by side, which share nothing that is not locked,
    /// so that play waits only for the slowest. Clips are baked in one line alone, since people of both kinds share theirs.
    /// </summary>
    static void Prepare(Action<float> report)
    {
        PortMeridian.Prepare(report);
        Parallel.Invoke(
            CityNavigation.Prepare,
            () => _ = CityMap.Picture,
            () =>
            {
                Hero.Prepare();
                Cast.PrepareClips();
            },
            () =>
            {
                Cast.PrepareMeshes();
                WeaponModel.Prepare();
            },
            () =>
            {
                Cars.Prepare();
                ParkedRides.Prepare();
            });
    }

    static void Build()
    {
        LastingServices.Ensure();
        ReturnGift.HasPlayed = true;
        AddManagers();
        var city = PortMeridian.Build();
        Navigation.Surface = CityNavigation.Surface;

        var screen = new GameScreen();
        VitalsHud.Build(screen);
        RadioHud.Build(screen);
        DeathScreen.Build(screen);
        PauseScreen.Build(screen);
        QuestScreen.Build(screen);
        DialogScreen.Build(screen);
        AddHero(screen);
        Turf.Add();
        Bystanders.Add();
        CityZones.Add();
        SoundZones.Add();
        CameraVolumes.Add();
        VehicleButtons.Build(screen.Controls);
        ParkedCars.Add();
        ParkedRides.Add();
        ArmyVehicles.Add();

        Hazards.Add();
        CitySupplies.Place();
        StreamingObjects.Add(city);
        AddProgress(screen);
        CityFinds.Place();
        if (Application.IsDeveloperRun)
            AddDeveloperTools();
    }

    /// <summary>
    /// Where the cheat panel stands, as the <see cref="CheatManager"/> takes it: below the counters at the top right, and left of the
    /// weapon's plate and of the column of buttons for the doors, the metro and the robot.
    /// </summary>
    public static readonly (Vector2 Anchor, Vector2 Pixels, Vector2 Inset) CheatsPanel = (new(1, 0), new(-190, 0), new(-300, 165));

    /// <summary>The cheats, in a developer's run of the game alone.</summary>
    static void AddDeveloperTools() => new SceneObject("DeveloperTools").Add(new CheatManager
    {
        PanelAnchor = CheatsPanel.Anchor,
        PanelPos = CheatsPanel.Pixels,
        PanelInset = CheatsPanel.Inset,
    });

    static void AddManagers()
    {
        var managers = new SceneObject("Managers");
        managers.Add<GameManager>();
        managers.Add<QualityManager>();
        managers.Add<LevelManager>();
        managers.AddChild("PoolManager").Add<PoolManager>();
        HelpOffers.Add(managers);
        SoundObjects.AddBackgroundMusic();
        SoundObjects.AddPointSounds();
        EffectCatalogue.AddManager();
    }

    static void AddProgress(GameScreen screen)
    {
        DailyScreen.Build(screen.Panels);
        Levels.AddGoal(screen.Hud);
        var hub = new SceneObject("GameEventManager");
        var (marks, target) = QuestProps.AddMapMarks(hub);
        var arrow = QuestProps.Arrow.Spawn(active: false);
        hub.Add(new GameEventManager
        {
            achievmentUI = screen.AchievementBanner,
            SerializedQwests = TextResources.Load(QuestLists.English),
            SerializedQwests_zh = TextResources.Load(QuestLists.Chinese),
            QwestStartPrefab = QuestProps.StartZone,
            QwestPointTemplate = QuestProps.FootGoal,
            QwestVehiclePointTemplate = QuestProps.DrivingGoal,
            QwestPickups = QuestProps.Drops,
            MapMarksListTransform = marks,
            MMMark = target,
            Arrow = arrow,
        });
        AchievementTable.Template.Spawn(hub.Transform);
    }

    static Player AddHero(GameScreen screen)
    {
        var start = PortMeridian.Model.Place(PlaceKind.Start);
        var hero = Hero.Place(start.Position, start.Rotation);
        var camera = CameraRig.Build(hero.Transform).ViewCamera;
        SceneEffects.Add(camera);
        ScreenMarks.Build(screen, camera);
        var mapButton = MinimapHud.Build(screen, camera);
        Subway.Add(screen, screen.Controls.MetroButton);
        var (motor, controls) = (hero.animController, screen.Controls);
        (motor.SprintButton, motor.ShootRopeButtons, motor.FlyInputs) = (controls.SprintButton, controls.RopeButtons, controls.FlyButtons);
        // The powers come from the loadout, and each shows its own buttons when it is equipped.
        foreach (var button in (SceneObject[])[.. controls.RopeButtons, .. controls.FlyButtons])
            button.SetActive(false);
        var kick = hero.Object.GetInChildren<SuperKick>(includeInactive: true)!;
        (kick.SuperKickButton, kick.Enabled) = (controls.SuperKickButton, false);
        WeaponHud.Build(screen, hero.WeaponController);
        Garage.Place();
        var shop = ItemCatalogue.Place(hero);
        shop.Object.Add<Outfitter>();
        ShopScreen.Build(screen, shop, hero.WeaponController.WeaponSet);
        ShopRoom.Build();
        TrainingScreen.Build(screen, mapButton);
        Combos.Add(screen.Hud, hero);
        TopStack.Arrange(screen.Hud, "Radio", "Combo", "PowerUps");
        return hero;
    }
}
