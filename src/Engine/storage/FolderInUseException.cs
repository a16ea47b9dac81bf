namespace Engine;

/// <summary>Another copy of the game has the data folder open. The message is meant for the player.</summary>
public sealed class FolderInUseException(string folder)
    : IOException($"Updraft is already running with the saved game in {folder}. Close that copy first.");
