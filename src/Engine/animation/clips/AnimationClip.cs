namespace Engine;

/// <summary>A movement of a skeleton, baked into evenly spaced frames and shared by everyone who plays it.</summary>
public sealed class AnimationClip : Motion
{
    const float FramesPerSecond = 30;

    /// <summary>Short clips are the quick ones, so they get denser frames.</summary>
    const int FewestFrames = 60;

    readonly BonePose[][] frames;

    /// <param name="postureAt">The posture at a phase, which runs from 0 to 1 over the clip.</param>
    public AnimationClip(string name, float seconds, Func<float, Posture> postureAt)
        : this(name, seconds, postureAt(0).Skeleton, phase => postureAt(phase).ToChannels())
    {
    }

    /// <summary>Passes through the keys, from 0 s, and ends on the last.</summary>
    public AnimationClip(string name, params Keyframe[] keys)
        : this(name, keys[^1].Seconds, keys[0].Posture.Skeleton, Through(keys, isLoop: false))
    {
    }

    /// <summary>A loop that passes through the keys, from 0 s, and is back at the first after <paramref name="loopSeconds"/>.</summary>
    public AnimationClip(string name, float loopSeconds, params Keyframe[] keys)
        : this(name, loopSeconds, keys[0].Posture.Skeleton, Through([.. keys, keys[0] with { Seconds = loopSeconds }], isLoop: true)) =>
        Loops = true;

    AnimationClip(string name, float seconds, Skeleton skeleton, Func<float, BonePose[]> poseAt)
    {
        (Name, Length, Skeleton, Clips) = (name, seconds, skeleton, [this]);
        int spans = Math.Max(FewestFrames, Maths.CeilToInt(seconds * FramesPerSecond));
        frames = [.. Enumerable.Range(0, spans + 1).Select(frame => poseAt(frame / (float)spans))];
    }

    public string Name { get; }
    public Skeleton Skeleton { get; }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    public bool Loops { get; init; }

    /// <summary>Root motion, in m/s along the model's axes. The frames themselves stay on the spot.</summary>
    public Vector3 Velocity { get; init; }

    /// <summary>Root motion, in degrees a second to the right.</summary>
    public float TurnSpeed { get; init; }

    /// <summary>The clips of a blend tree are stretched to keep in step. One that takes no steps, such as an idle, opts out.</summary>
    public bool KeepsOwnPace { get; init; }

    public ClipEvent[] Events { get; init; } = [];

    public override IReadOnlyList<AnimationClip> Clips { get; }

    /// <summary>Holds one posture.</summary>
    public static AnimationClip Still(string name, Posture posture)
    {
        var frame = posture.ToChannels();
        return new(name, 1, posture.Skeleton, _ => frame) { Loops = true, KeepsOwnPace = true };
    }

    /// <summary>Puts a model's bones into one moment of the clip, without an animator.</summary>
    public void Pose(Transform model, float seconds)
    {
        var bones = new Transform?[Skeleton.Count];
        Skeleton.Find(model, bones);
        var (before, after, between) = FramesAt(seconds / Length);
        for (int i = 0; i < bones.Length; i++)
        {
            var (position, rotation) = before[i].Towards(after[i], between);
            bones[i]?.SetLocalPose(position, rotation);
        }
    }

    public override string ToString() => Name;

    internal override void Weigh(Animator animator, float weight, Span<float> weights) => weights[0] = weight;

    /// <summary>Adds the pose at a phase to a weighted sum.</summary>
    internal void Gather(double phase, float weight, Span<BonePose> sum, ReadOnlySpan<BonePose> last)
    {
        var (before, after, between) = FramesAt(phase);
        for (int i = 0; i < sum.Length; i++)
            sum[i].Gather(before[i].Towards(after[i], between), weight, last[i].Rotation);
    }

    /// <summary>Lists the events met on the way from one phase, which is left out, to another. The way may lead backwards.</summary>
    internal void ListEvents(double from, double to, List<string> met)
    {
        bool isForwards = to >= from;
        long lap = Loops ? (long)Math.Floor(Math.Min(from, to)) - 1 : 0, lastLap = Loops ? (long)Math.Floor(Math.Max(from, to)) : 0;
        for (; lap <= lastLap; lap++)
        {
            for (int i = 0; i < Events.Length; i++)
            {
                var (seconds, name) = Events[isForwards ? i : Events.Length - 1 - i];
                double phase = lap + (double)(seconds / Length);
                if (isForwards ? from < phase && phase <= to : to <= phase && phase < from)
                    met.Add(name);
            }
        }
    }

    (BonePose[] Before, BonePose[] After, float Between) FramesAt(double phase)
    {
        float place = (float)(Loops ? phase - Math.Floor(phase) : Math.Clamp(phase, 0, 1)) * (frames.Length - 1);
        int frame = Math.Min((int)place, frames.Length - 2);
        return (frames[frame], frames[frame + 1], place - frame);
    }

    static Func<float, BonePose[]> Through(Keyframe[] keys, bool isLoop)
    {
        var spline = new KeyframeSpline(keys, isLoop);
        return phase =>
        {
            var pose = spline.At(phase * keys[^1].Seconds);
            keys[0].Posture.Skeleton.PlantFeet(pose);
            return pose;
        };
    }
}
