namespace Engine;

/// <summary>Sounds that can be silenced together, even those that are already ringing.</summary>
public sealed class AudioGroup
{
    public static readonly AudioGroup Interface = new();
    public static readonly AudioGroup World = new();
    public static readonly AudioGroup Music = new();

    public bool Muted;

    AudioGroup() { }
}
