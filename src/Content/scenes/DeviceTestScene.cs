using Content.Screens;
using Game;
using Game.GlobalComponent;

namespace Content;

/// <summary>The device test. It runs at every launch, so it takes under a second.</summary>
static class DeviceTestScene
{
    /// <summary>Never the build's number: any change of this text resets every player's progress.</summary>
    public const string SaveVersion = "1.3";

    static readonly Template Probe = new("DeviceProbe", static probe => probe.AddChild("Part"));

    public static SceneRecipe Recipe { get; } = new(nameof(Constants.Scenes.PerformanceDetecting), Build);

    static void Build()
    {
        LastingServices.Ensure();
        var canvas = Canvas.Create("Canvas");
        DeviceTestScreen.Build(canvas, AddTests());
        AddSaveMigration(canvas);
    }

    static PerformanceDetecting.TestGroup[] AddTests()
    {
        var objects = new SceneObject("InstantiateTest");
        var creation = objects.Add(new InstantiateTest
        {
            DetectingTime = 0.3f,
            Result = 100,
            InstantiateObjects = [Probe],
            InstantiatePoints = [objects.Transform],
            InstantiateObjectsCount = 75,
            MaxObjectOnScene = 40,
        });
        var processor = new SceneObject("CPUTest").Add(new CPUTest { DetectingTime = 0.25f });
        var frameRate = new SceneObject("FpsTest").Add(new FpsTest { DetectingTime = 0.25f });
        return [new("Objects", creation), new("Processor", processor), new("Drawing", frameRate)];
    }

    /// <summary>Here rather than in the menu, which a player can skip: the version has to be on record before any money is.</summary>
    static void AddSaveMigration(Canvas canvas)
    {
        var report = canvas.HudPlate("MigrationReport").At(Anchor.Top, 0, -Theme.ScreenMargin).AsRow(padding: Theme.Gap).Hidden();
        canvas.Add(new SyncStoredData { work = true, VersionKey = SaveVersion, debug = report.Label(""), Panel = report.Object });
    }
}
