namespace Engine;

/// <summary>Keeps a second copy of the game out of a data folder. The system lets go of it however the process ends.</summary>
sealed class FolderLock(string folder) : IDisposable
{
    // What opening a file that is locked fails with.
    static readonly int HeldElsewhere = OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    FileStream? held;

    /// <summary>Creates the folder if need be. Does nothing once it has succeeded.</summary>
    public void Take()
    {
        Directory.CreateDirectory(folder);
        string path = Path.Combine(folder, "updraft.lock");
        try
        {
            // Opened for reading, so that it can be locked on a read-only disk too.
            held ??= new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (error.HResult == HeldElsewhere)
        {
            throw new FolderInUseException(folder);
        }
    }

    public void Dispose() => held?.Dispose();
}
