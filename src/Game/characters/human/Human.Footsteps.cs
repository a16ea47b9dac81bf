namespace Game.Character;

public partial class Human
{
    /// <summary>A pace up to the first is a shuffle, and counts for a quarter. Up to the second, nothing is heard.</summary>
    const float ShufflePace = 0.6f, SilentPace = 0.1f, LowInputMultiplier = 4;

    public AudioSource AudioSource = null!;

    /// <summary>Played in turn. A clip's length is the time between two steps at a pace of 1, which is half a stick.</summary>
    public AudioClip[] footsteps = [], SwimSplashes = [];

    float timeToClipEnd;
    int stepsTaken;

    /// <summary>From 0 at rest to 1 in a sprint.</summary>
    protected float Effort => MathF.Max(MathF.Abs(animController.GetForwardAmount()), MathF.Abs(animController.GetStrafeAmount()));

    protected virtual void Footsteps()
    {
        float pace = 2 * Effort;
        if (pace <= ShufflePace)
            pace /= LowInputMultiplier;

        var clips = IsInWater ? SwimSplashes : footsteps;
        if (pace <= SilentPace || clips.Length == 0 || !(Sensor.AboveGround || IsInWater))
            return;

        timeToClipEnd -= pace * Time.Delta;
        if (timeToClipEnd > 0 && AudioSource.IsPlaying)
            return;

        var clip = clips[stepsTaken++ % clips.Length];
        timeToClipEnd = clip.Length;
        AudioSource.PlayOneShot(clip);
    }
}
