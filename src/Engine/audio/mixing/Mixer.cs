namespace Engine;

/// <summary>Sums the voices for the device. It runs on the device's thread, so a slow tick or a scene load leaves no gap.</summary>
sealed class Mixer
{
    const int VoiceCount = 96;

    readonly Lock gate = new();
    readonly Voice[] voices;
    readonly Limiter limiter = new();

    public Mixer() => voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice(gate))];

    /// <summary>Returns null while every voice is taken.</summary>
    public Voice? Start(AudioClip clip, double seconds, Hearing heard, bool loops)
    {
        lock (gate)
        {
            var voice = Array.Find(voices, static voice => voice.IsFree);
            voice?.Start(clip, seconds, heard, loops);
            return voice;
        }
    }

    /// <summary>Fills the next frames, left in x and right in y.</summary>
    public void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        foreach (var voice in voices)
        {
            lock (gate)
                voice.AddTo(frames);
        }
        limiter.Apply(frames);
    }
}
