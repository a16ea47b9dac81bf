namespace Engine;

// Changing machines without a jerk.
public sealed partial class Animator
{
    BonePose[] fadingPose = [];
    float fadeStart, fadeSeconds;

    /// <summary>Changes to another machine, easing out of the pose that the bones are in. One that has shown no pose yet starts clean.</summary>
    public void FadeTo(StateMachine machine, float seconds)
    {
        bool canFade = hasPosed && Machine?.Skeleton == machine.Skeleton;
        Machine = machine;
        if (!canFade)
            return;

        FindBones();
        Array.Resize(ref fadingPose, bones.Length);
        for (int i = 0; i < bones.Length; i++)
            fadingPose[i] = bones[i].OrNull() is { } bone ? new(bone.LocalPosition, bone.LocalRotation) : default;
        (fadeStart, fadeSeconds, hasPosed) = (Time.Now, seconds, true);
    }

    void BlendFadingPose(Span<BonePose> pose)
    {
        if (Time.Now >= fadeStart + fadeSeconds)
            return;

        float share = Maths.SmoothStep(1, 0, (Time.Now - fadeStart) / fadeSeconds);
        for (int i = 0; i < fadingPose.Length; i++)
            pose[i] = pose[i].Towards(fadingPose[i], share);
    }
}
