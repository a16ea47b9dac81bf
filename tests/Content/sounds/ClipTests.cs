/*
 * Synthesises the game's sounds and measures their samples. The test gathers clips by reflection
 * over the public static fields of one namespace, adds a reload sound for each gun design, and
 * passes them in parallel to FaultOf, which returns null or the first fault it meets.
 */
using System.Reflection;
using Content.Sounds;
using Content.Weapons;

namespace Tests.Sound;

public sealed class ClipTests
{
    const float FullScale = 32768;

    [Fact]
    public void EveryClipIsAudibleAndNeitherClipsNorClicks()
    {
        var clips = typeof(MenuTune).Assembly.GetTypes()
            .Where(type => type.Namespace == typeof(MenuTune).Namespace)
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
            .SelectMany(field => field.GetValue(null) switch
            {
                AudioClip one => [one],
                AudioClip[] takes => takes,
                EngineVoice engine => engine.Gears,
                _ => [],
            })
            .Concat(Armoury.All.OfType<GunDesign>().Select(gun => WeaponSounds.Reload(gun.Id, gun.Reload)!))
            .ToList();
        // An empty list would pass the next assertion, so one known clip proves that the
        // reflection finds something.
        Assert.Contains(MenuTune.Clip, clips);
        Assert.Empty(clips.AsParallel().Select(clip => FaultOf(clip) is { } fault ? $"{clip} {fault}" : null).OfType<string>().ToList());
    }

    static string? FaultOf(AudioClip clip)
    {
        float[] left = [.. clip.Synthesise().Where((_, i) => i % clip.Channels == 0).Select(sample => sample / FullScale)];
        if (left.Max(MathF.Abs) is < 0.05f or > 0.98f)
            return "is silent or clips";
        if (MathF.Abs(left.Average()) > 0.002f)
            return "has an offset";

        if (clip.Form.HasFlag(ClipForm.Seamless))
        {
            // The step from the last sample back to the first is judged against the steepest of
            // the last 400 steps, so a lively waveform is allowed a larger one.
            float steepestNearby = Enumerable.Range(1, 400).Max(i => MathF.Abs(left[^i] - left[^(i + 1)]));
            return MathF.Abs(left[0] - left[^1]) > steepestNearby * 1.5f ? "has a seam" : null;
        }
        return left[^(AudioClip.SampleRate / 100)..].Max(MathF.Abs) > 0.01f ? "is cut off while it still rings" : null;
    }
}
