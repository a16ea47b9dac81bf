using Content;

namespace Desktop;

/// <summary>One run of the game, from its first scene to the last write of its save. It needs no window.</summary>
sealed class GameSession : IDisposable
{
    GameSession()
    {
    }

    /// <param name="dataFolder">Where the save lives; the player's own folder by default.</param>
    public static GameSession Start(string? dataFolder = null)
    {
        GameContent.Install();
        Scenes.Load(GameContent.FirstScene);
        return new GameSession();
    }

    public void Dispose()
    {
        Application.Shutdown();
    }
}
