namespace Workbench;

/// <summary>Something that a player would have expected did not happen.</summary>
sealed class ScenarioFailure(string message) : Exception(message);
