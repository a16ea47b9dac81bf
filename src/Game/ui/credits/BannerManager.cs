using Game.GlobalComponent;

namespace Game.UI;

/// <summary>A greeting that comes in once, after the device test has passed and the privacy notice has been answered.</summary>
public sealed class BannerManager : Component
{
    public const string ConfirmedKey = "bannerConfirmed";

    public SceneObject? privacyPolicyWindow;

    /// <summary>The banner itself, which slides in when it is shown.</summary>
    public required PanelAnimator Animator;

    public static void FollowLink(string link) => Application.OpenPage(link);

    protected override void OnCreate() => Animator.SetVisible(false);

    protected override void OnFirstFrame() => Run(Starting());

    IEnumerable<Wait> Starting()
    {
        yield return Wait.Until(() => privacyPolicyWindow.OrNull() is not { IsActive: true });
        if (BaseProfile.ResolveValue(ConfirmedKey, false) || !PerformanceDetecting.IsDetected)
        {
            Object.SetActive(false);
            yield break;
        }

        Animator.SetVisible(true);
        BaseProfile.StoreValue(true, ConfirmedKey);
    }
}
