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
        try
        {
            Storage.Open(dataFolder ?? Storage.DefaultFolder);
        }
        catch (FolderInUseException refusal)
        {
            throw new StartupException(refusal.Message);
        }
        ControlTable.Install();
        GameContent.Install();
        GameContent.Launch();
        return new GameSession();
    }

    /// <summary>Runs the quit hooks and waits until the save is on the disk. A second call finds nothing to do.</summary>
    public void End()
    {
        Application.Shutdown();
        Storage.Close();
    }

    public void Dispose() => End();
}
