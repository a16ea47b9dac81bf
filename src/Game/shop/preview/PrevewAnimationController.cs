namespace Game.Shop;

/// <summary>Holds the dummy in the pose that suits what it shows. The shop is open over a paused game, so it runs in real time.</summary>
public sealed partial class PrevewAnimationController : Component
{
    public required Transform Model;

    /// <summary>A pose that is missing here is shown as <see cref="PreviewAnimType.Idle"/>.</summary>
    public required IReadOnlyDictionary<PreviewAnimType, AnimationClip> Poses;

    AnimationClip? clip;
    float seconds;

    public PreviewAnimType currenAnimType { get; private set; } = PreviewAnimType.None;

    public void SetPreviewAnimation(PreviewAnimType animaType)
    {
        if (animaType == currenAnimType)
            return;

        currenAnimType = animaType;
        clip = Poses.GetValueOrDefault(animaType) ?? Poses.GetValueOrDefault(PreviewAnimType.Idle);
        seconds = 0;
        clip?.Pose(Model, 0);
    }

    protected override void OnFrame()
    {
        if (clip is null)
            return;

        // A move that does not loop is played again after a breath.
        seconds += Time.RealDelta;
        float length = clip.Loops ? clip.Length : clip.Length + 1;
        if (seconds > length)
            seconds -= length;
        clip.Pose(Model, MathF.Min(seconds, clip.Length));
    }
}
