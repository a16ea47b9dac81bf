namespace Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>What the game has to say to its developers. Any thread may write.</summary>
public static class Log
{
    /// <summary>Raised with each finished entry, on the thread that wrote it.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, $"warning: {message}");

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, $"error: {message}");

    public static void Exception(Exception error, object? source = null) =>
        Written?.Invoke(LogLevel.Exception, source is null ? $"exception: {error}" : $"exception: in {source}: {error}");
}
