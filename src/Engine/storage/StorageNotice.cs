namespace Engine;

/// <summary>Something about the saved game that the player has to be told.</summary>
public enum StorageNotice
{
    /// <summary>The save was damaged, and the last good copy took its place.</summary>
    SaveRestored,

    /// <summary>The save was damaged and there was no good copy, so the game starts afresh.</summary>
    SaveLost,

    /// <summary>The disk is full or read-only. The game goes on, and saves when it can.</summary>
    CannotSave,
}
