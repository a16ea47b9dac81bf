/*
 * Plays a generated tone through an audio source and checks both the source's state and the
 * samples that come out of the mixer. The constructor gives every test a fresh mixer and a camera
 * at the origin as the listener. Listen ties the two clocks together by ticking the world and then
 * mixing one tick's frames, and PeakOf reduces those frames to a loudness per channel. The mixer
 * and the world group's mute are static state, so Dispose puts them back before the next test.
 */
namespace Tests.Sound;

public sealed class AudioSourceTests : WorldTest
{
    const int FramesPerTick = 882;
    const float Level = 0.5f;

    /// <summary>The steepest that the test's tone is by itself, with a margin.</summary>
    const float SmoothStep = Level * MathF.Tau * 100 / AudioClip.SampleRate * 1.3f;

    readonly AudioClip tone = new("Tone", 1, wave => wave.Add(Cosine()), Level, ClipForm.Seamless);
    readonly AudioSource source = new SceneObject("Speaker").Add(new AudioSource());

    public AudioSourceTests()
    {
        tone.Synthesise();
        source.Clip = tone;
        new SceneObject("Ears") { Tag = Camera.MainTag }.Add(new Camera());
        Audio.Mixer = new Mixer();
    }

    public override void Dispose()
    {
        Audio.Mixer = null;
        AudioGroup.World.Muted = false;
        base.Dispose();
    }

    [Theory]
    [InlineData(true, 1, 1, 50)]
    [InlineData(false, 1, 1, 50)]
    [InlineData(false, 0, 2, 25)]
    public void AClipEndsOnTheSameTickWhateverTheDeviceOrTimeScale(bool hasDevice, float timeScale, float pitch, int ticks)
    {
        // With no mixer nothing pulls samples, so the place in the clip has to advance by ticks
        // alone.
        Audio.Mixer = hasDevice ? new Mixer() : null;
        Time.Scale = timeScale;
        source.Pitch = pitch;
        source.Play();
        Tick(ticks - 1);
        Assert.True(source.IsPlaying);
        Tick();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void SeekingPausingAndLoopingKeepThePlace()
    {
        source.Loop = true;
        source.Position = 0.7f;
        source.Play();
        Pass(0.2f);
        source.Pause();
        Pass(1);
        Assert.False(source.IsPlaying);
        source.Play();
        Pass(0.4f);
        // 0.7 + 0.2 + 0.4 is 1.3 s, which wraps to 0.3 in the one-second clip; the second spent
        // paused adds nothing.
        Assert.Equal(0.3f, source.Position, 0.001f);

        source.Object.SetActive(false);
        source.Play();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void NoChangeClicks()
    {
        Action[] changes =
        [
            source.Play, () => source.Volume = 0.1f, () => source.Volume = 1, () => source.Position = 0.333f, source.Pause, source.Play,
            source.Play, () => source.Mute = true, () => source.Mute = false, () => source.Position = 0.95f,
            () => source.PlayOneShot(tone), source.Stop, source.Play, source.Object.DestroyNow,
        ];
        // The leading silent frame makes the jump into the very first sample count as well.
        List<Vector2> heard = [Vector2.Zero];
        foreach (var change in changes)
        {
            change();
            heard.AddRange(Listen(ticks: 5));
        }

        // The upper bound catches a jump at any change; the lower one fails if the tone was never
        // heard, since silence has no steps at all.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a.X - b.X)).Max(), SmoothStep / 2, SmoothStep);
        Assert.Equal(Vector2.Zero, heard[^1]);
    }

    [Theory]
    [InlineData(0, 4, 1, 1)]
    [InlineData(0, 10, 0.5f, 0.5f)]
    [InlineData(4, 0, 0.5f, 1.32f)]
    [InlineData(0, 101, 0, 0)]
    [InlineData(float.NaN, 0, 0, 0)]
    public void ASoundIsHeardFromItsPlace(float x, float z, float left, float right)
    {
        source.SpatialBlend = 1;
        source.Transform.Position = new(x, 0, z);
        source.Play();
        // Dividing by Level turns peaks into gains, so 1 means the tone at its own loudness.
        var peak = PeakOf(Listen(ticks: 10)) / Level;
        AssertNear(new(left, right, 0), new(peak, 0), tolerance: 0.02f);
    }

    [Fact]
    public void APileOfSoundsDoesNotClipAndGivesItsVoicesBack()
    {
        for (int i = 0; i < 200; i++)
            source.PlayOneShot(tone);
        // Added up plainly, 200 tones of 0.5 would peak at 100.
        Assert.InRange(PeakOf(Listen(ticks: 20)).X, 0.9f, 0.99f);

        source.Stop();
        // Fifty ticks outlast the one-second clip, so no one-shot can still be sounding when the
        // source plays again.
        Listen(ticks: 50);
        source.Play();
        Assert.Equal(Level, PeakOf(Listen(ticks: 10)).X, 0.02f);
    }

    [Fact]
    public void MutingAGroupSilencesWhatIsAlreadyRinging()
    {
        source.Group = AudioGroup.World;
        source.Play();
        Listen(ticks: 5);
        AudioGroup.World.Muted = true;
        // These five ticks are thrown away to leave room for a fade; the next five must be exactly
        // silent.
        Listen(ticks: 5);
        Assert.Equal(Vector2.Zero, PeakOf(Listen(ticks: 5)));
        Assert.True(source.IsPlaying);
    }

    /// <summary>
    /// A hundred whole cycles fit the second, so the loop has no seam. Starting at the crest makes
    /// an unfaded start leap from 0 to 0.5, which the click test would notice.
    /// </summary>
    static float[] Cosine() =>
        [.. Enumerable.Range(0, AudioClip.SampleRate).Select(i => (float)Math.Cos(Math.Tau * 100 * i / AudioClip.SampleRate))];

    static Vector2 PeakOf(Vector2[] frames) => frames.Select(Vector2.Abs).Aggregate(Vector2.Max);

    static Vector2[] Listen(int ticks)
    {
        var frames = new Vector2[ticks * FramesPerTick];
        for (int i = 0; i < ticks; i++)
        {
            Tick();
            // Slices follow one another without gaps, so a click on the border of two ticks is
            // visible too.
            Audio.Mixer!.Mix(frames.AsSpan(i * FramesPerTick, FramesPerTick));
        }
        return frames;
    }
}
