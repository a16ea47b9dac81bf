namespace Game;

/// <summary>Leads to one other scene, with or without a loading screen.</summary>
public sealed class LoadSceneController : Component
{
    const int StallMilliseconds = 500;

    public required Constants.Scenes SceneToLoad;

    /// <summary>Handed to the menu, but only when there is no <see cref="Loader"/>.</summary>
    public Constants.MenuState MenuState;
    public AsyncSceneLoader? Loader;

    /// <summary>Game seconds before the loading starts.</summary>
    public float Delay;

    /// <summary>Holds the last picture for a moment, so that the scene does not vanish under the click that ended it.</summary>
    public static void LoadAfterStall(Constants.Scenes scene)
    {
        Thread.Sleep(StallMilliseconds);
        Scenes.Load(scene.ToString());
    }

    public void Load() => CallAfter(Delay, DelayLoad);

    void DelayLoad()
    {
        if (Loader is not null)
        {
            Loader.LoadScene(SceneToLoad.ToString());
            return;
        }

        if (MenuState != Constants.MenuState.None)
            TApplication.MenuState = MenuState;
        LoadAfterStall(SceneToLoad);
    }
}
