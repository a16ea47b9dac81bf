namespace Game;

/// <summary>The distribution channels that a host can name.</summary>
public static class Channels
{
    /// <summary>Test mode.</summary>
    public const string None = "none";
    public const string Overseas = "overseas";
    public const string Default = "default";
    public const string Second = "second";
    public const string Third = "third";
    public const string Fourth = "fourth";
    public const string Fifth = "fifth";
}
