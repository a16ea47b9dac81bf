namespace Engine;

/// <summary>Advances the playing sources once a tick, and tells the mixer, if there is one, what is to be heard.</summary>
static class Audio
{
    static readonly List<AudioSource> Playing = [];

    /// <summary>Set by whoever has a device to feed. Without it nothing is synthesised or mixed.</summary>
    public static Mixer? Mixer { get; set; }

    public static void Enlist(AudioSource source) => Playing.Add(source);

    public static void Advance()
    {
        // The world is heard from the main camera.
        var ears = Mixer is null ? null : Camera.Main?.Transform;
        int kept = 0;
        for (int i = 0; i < Playing.Count; i++)
        {
            if (Playing[i].Advance(ears))
                Playing[kept++] = Playing[i];
        }
        Playing.RemoveRange(kept, Playing.Count - kept);
    }
}
