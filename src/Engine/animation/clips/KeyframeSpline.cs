namespace Engine;

/// <summary>
/// A smooth path through keyframes that never overshoots one: what two neighbouring keys agree on, such as a planted foot, stays still.
/// </summary>
sealed class KeyframeSpline
{
    /// <summary>The speed through an impact, as a multiple of the mean speed between its two keys.</summary>
    const float ImpactSpeed = 2;

    readonly Keyframe[] keys;
    readonly bool isLoop;

    // For each key, every channel's position and then its rotation.
    readonly Vector4[][] values;

    /// <param name="keys">In order of time, from 0. A loop's last key repeats its first.</param>
    public KeyframeSpline(Keyframe[] keys, bool isLoop)
    {
        (this.keys, this.isLoop) = (keys, isLoop);
        values = [.. keys.Select(key => key.Posture.ToChannels().SelectMany(Unpack).ToArray())];
        for (int key = 1; key < values.Length; key++)
        {
            // A rotation has two spellings; take the one that is the short way round from the key before.
            for (int i = 1; i < values[key].Length; i += 2)
                values[key][i] *= Maths.Sign(Vector4.Dot(values[key][i], values[key - 1][i]));
        }
    }

    public BonePose[] At(float seconds)
    {
        int key = Maths.Clamp(Array.FindLastIndex(keys, key => key.Seconds <= seconds), 0, keys.Length - 2);
        float t = Maths.InverseLerp(keys[key].Seconds, keys[key + 1].Seconds, seconds);
        var pose = new BonePose[values[key].Length / 2];
        for (int i = 0; i < pose.Length; i++)
            pose[i] = new(Between(key, 2 * i, t).AsVector3(), Quaternion.Normalize(Between(key, 2 * i + 1, t).AsQuaternion()));
        return pose;
    }

    static Vector4[] Unpack(BonePose bone) => [new(bone.Position, 0), bone.Rotation.AsVector4()];

    Vector4 Between(int key, int value, float t)
    {
        float seconds = keys[key + 1].Seconds - keys[key].Seconds;
        var slope = Slope(key, value);
        var leaving = keys[key].IsImpact ? slope * ImpactSpeed : Shared(Slope(key - 1, value), slope);
        var arriving = keys[key + 1].IsImpact ? slope * ImpactSpeed : Shared(slope, Slope(key + 1, value));
        return Vector4.Lerp(values[key][value], values[key + 1][value], Maths.SmoothStep(0, 1, t))
            + (leaving * (1 - t) - arriving * t) * (t * (1 - t) * seconds);
    }

    /// <summary>The mean rate of change from a key to the next; zero beyond the ends of a clip that does not loop.</summary>
    Vector4 Slope(int key, int value)
    {
        int spans = keys.Length - 1;
        if (!isLoop && (key < 0 || key >= spans))
            return Vector4.Zero;

        key = (key + spans) % spans;
        return (values[key + 1][value] - values[key][value]) / (keys[key + 1].Seconds - keys[key].Seconds);
    }

    /// <summary>The harmonic mean of two slopes, which is zero wherever the path stops or turns back.</summary>
    static Vector4 Shared(Vector4 before, Vector4 after) =>
        (before * Vector4.Abs(after) + after * Vector4.Abs(before)) / (Vector4.Abs(before) + Vector4.Abs(after) + new Vector4(1e-9f));
}
