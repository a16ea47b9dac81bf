namespace Engine;

[Flags]
public enum ClipForm
{
    /// <summary>One channel, starting and ending in silence.</summary>
    Plain = 0,

    /// <summary>Its end runs into its start, for looping.</summary>
    Seamless = 1,
    Stereo = 2,
}
