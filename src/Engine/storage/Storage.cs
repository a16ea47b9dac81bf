using System.Collections.Concurrent;

namespace Engine;

/// <summary>The data folder, which holds the <see cref="Preferences"/>, the log and screenshots.</summary>
public static class Storage
{
    static readonly ConcurrentQueue<StorageNotice> Notices = [];
    static FolderLock? folderLock;
    static LogFile? logFile;

    /// <summary>The player's own. On Linux it follows XDG_DATA_HOME.</summary>
    public static string DefaultFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Updraft");

    /// <summary>Null while none is open, and then nothing is kept.</summary>
    public static string? Folder { get; private set; }

    /// <summary>Takes the folder for this process, starts the log and loads the preferences. A bad disk does not stop it.</summary>
    /// <exception cref="FolderInUseException">Another copy of the game has it.</exception>
    public static void Open(string folder)
    {
        if (Folder is not null)
            throw new InvalidOperationException($"{Folder} is still open");

        folder = Path.GetFullPath(folder);
        folderLock = new FolderLock(folder);
        try
        {
            folderLock.Take();
        }
        catch (Exception error) when (error is not FolderInUseException && IsDiskFailure(error))
        {
            // Every save asks for the lock again, and the first that fails tells the player.
        }
        Folder = folder;
        Notices.Clear();
        logFile = new LogFile(folder);
        Preferences.Open(new PreferencesFile(folder, folderLock));
    }

    /// <summary>Flushes the preferences, waits until they are written, and lets go of the folder.</summary>
    public static void Close()
    {
        if (Folder is null)
            return;

        Preferences.Close();
        logFile?.Dispose();
        folderLock?.Dispose();
        Folder = null;
    }

    /// <summary>Notices wait here until there is a screen to show them on.</summary>
    public static bool TryTakeNotice(out StorageNotice notice) => Notices.TryDequeue(out notice);

    public static bool IsDiskFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    internal static void Tell(StorageNotice notice, string details)
    {
        Log.Warning(details);
        Notices.Enqueue(notice);
    }
}
