namespace Content;

/// <summary>Tells the engine what there is.</summary>
public static class GameContent
{
    public const string FirstScene = "health";

    public static void Install()
    {
        TextResources.AddAll(typeof(GameContent).Assembly);
        Scenes.Register(new SceneRecipe(FirstScene, static () => new SceneObject("Camera").Add<Camera>()));
    }
}
