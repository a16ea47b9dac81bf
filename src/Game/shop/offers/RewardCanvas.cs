/*
 * Shows one reward popup at a time over a shared backdrop and passes its button presses on.
 * ShowThisRewardPanel picks the popup by name and PopIn animates it; the reward buttons play a
 * video whose callback invokes the panel's Reward with 1 or 2. Closing goes through
 * OnCloseBtnClick, which hides popup and backdrop and may report a new screen.
 */
namespace Game;

/// <summary>Holds the reward popups and their backdrop, and answers their buttons. What a popup gives, its opener decides.</summary>
public sealed class RewardCanvas : Component
{
    public const string BackdropName = "RewardPanel";
    internal const string MissingObjectError = "未找到指定对象，请添加后再试";

    // A popup grows past its size and settles back.
    const float StartScale = 0.1f, PeakScale = 1.2f, GrowStep = 0.075f, ShrinkStep = 0.05f, StepSeconds = 0.01f;

    public SceneObject[]? rewardPanels;

    SceneObject? rewardPanel;

    /// <summary>
    /// A name that matches no panel hides them all and leaves the backdrop as it was.
    /// </summary>
    public void ShowThisRewardPanel(string name)
    {
        if (rewardPanels is null)
        {
            Log.Error(MissingObjectError);
            return;
        }

        foreach (var panel in rewardPanels)
        {
            if (panel.Name == name)
                Run(PopIn(panel));
            else
                panel.SetActive(false);
        }
    }

    public void OnCloseBtnClick(RewardPanel panel)
    {
        panel.Object.SetActive(false);
        rewardPanel?.SetActive(false);
        Constant.instance.closeNativeIcon();
        if (panel.isChangeState)
            Constant.instance.changeState(panel.panelState);
    }

    public void OnGetRewardBtnClick(RewardPanel panel)
    {
        Constant.instance.openVideo(() =>
        {
            Log.Info("领取奖励");
            panel.Reward?.Invoke(1);
        });
        // Closes without waiting for the video, whereas the double reward closes only in the
        // callback.
        OnCloseBtnClick(panel);
    }

    public void OnDoubleRewardBtnClick(RewardPanel panel) => Constant.instance.openVideo(() =>
    {
        Log.Info("领取双倍奖励");
        panel.Reward?.Invoke(2);
        OnCloseBtnClick(panel);
    });

    protected override void OnCreate()
    {
        rewardPanel = Transform.Find(BackdropName)?.Object;
        if (rewardPanel is null)
            Log.Error("未找到指定对象，无法初始化");
        rewardPanel?.SetActive(false);
        foreach (var panel in rewardPanels ?? [])
            panel.SetActive(false);
    }

    IEnumerable<Wait> PopIn(SceneObject panel)
    {
        rewardPanel?.SetActive(true);
        panel.SetActive(true);
        if (RewardController.Instance.isShowAni)
        {
            // Grows from 0.1 to 1.15 in 15 holds, shrinks from 1.225 to 1.025 in 5, and ends with
            // one at about 0.975.
            float scale = StartScale;
            for (; scale < PeakScale; scale += GrowStep)
                yield return Hold(scale);
            for (; scale > 1; scale -= ShrinkStep)
                yield return Hold(scale);
            yield return Hold(scale);
        }
        // Waits for the animation to end, or follows at once without one; OnCloseBtnClick closes
        // the icon again.
        Constant.instance.openNativeIcon();

        Wait Hold(float scale)
        {
            panel.Transform.LocalScale = new(scale, scale, 1);
            return Wait.RealSeconds(StepSeconds);
        }
    }
}
