namespace Desktop;

/// <summary>The game cannot start. The message is one line for the player, and says what to do.</summary>
sealed class StartupException(string message) : Exception(message);
