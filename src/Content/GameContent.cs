using Game;

namespace Content;

/// <summary>Tells the engine what there is.</summary>
public static class GameContent
{
    public static void Install()
    {
        LayerMatrix.Install();
        TextResources.AddAll(typeof(GameContent).Assembly);
        Screens.TouchPictures.Register();
        Scenes.Register(HealthScene.Recipe);
        Scenes.Register(DeviceTestScene.Recipe);
        Scenes.Register(MenuScene.Recipe);
        Scenes.Register(GameScene.Recipe);
        foreach (var level in Levels.Recipes)
            Scenes.Register(level);
    }

    /// <summary>Opens the first scene. The city is generated meanwhile, behind the notice and the device test.</summary>
    public static void Launch()
    {
        Scenes.PrepareAhead(GameScene.Recipe.Name);
        Scenes.Load(Health.SceneName);
    }
}
