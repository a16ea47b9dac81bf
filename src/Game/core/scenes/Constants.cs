namespace Game;

public static class Constants
{
    /// <summary>A scene is loaded by its member's name.</summary>
    public enum Scenes
    {
        Menu,
        Game,
        PerformanceDetecting,
    }

    /// <summary>What a scene asks the menu to open with.</summary>
    public enum MenuState
    {
        None,
        Levels,
    }
}
