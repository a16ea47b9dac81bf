using Game;

namespace Content;

/// <summary>Tells the engine what there is.</summary>
public static class GameContent
{
    public const string FirstScene = Health.SceneName;

    public static void Install()
    {
        TextResources.AddAll(typeof(GameContent).Assembly);
        Scenes.Register(HealthScene.Recipe);
        Scenes.Register(DeviceTestScene.Recipe);
        Scenes.Register(MenuScene.Recipe);
        Scenes.Register(GameScene.Recipe);
    }
}
