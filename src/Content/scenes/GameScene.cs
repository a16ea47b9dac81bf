using Content.City;
using Content.Screens;
using Content.Sounds;
using Game;
using Game.GlobalComponent;

namespace Content;

/// <summary>The city, and everything that plays in it. Each area has one builder.</summary>
static class GameScene
{
    public static SceneRecipe Recipe { get; } = new(nameof(Constants.Scenes.Game), Build) { Prepare = PortMeridian.Prepare };

    static void Build()
    {
        LastingServices.Ensure();
        AddManagers();
        AddWorld();
        AddCamera();

        var screen = new GameScreen();
        PauseScreen.Build(screen);
    }

    static void AddManagers()
    {
        var managers = new SceneObject("Managers");
        managers.Add(new GameManager { IsTransformersGame = true });
        managers.Add<QualityManager>();
        managers.AddChild("PoolManager").Add<PoolManager>();
        SoundObjects.AddBackgroundMusic();
        SoundObjects.AddPointSounds();
    }

    static void AddWorld() => PortMeridian.Build();

    static void AddCamera()
    {
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainTag }.Add<Camera>();
        var start = PortMeridian.Model.Place(PlaceKind.Start);
        camera.Transform.SetPose(start.Position + Vector3.Up * 3, Quaternion.Euler(-6, start.Heading, 0));
    }
}
