/*
 * Shows a reward as pooled lines of text and pictures and keeps the game paused meanwhile; it pays
 * nothing itself. ShowCompletedQwestInfo fills the panel and sets rewardShow, which lets
 * KeepPaused act from then on. HideQwestInfo starts a fade, and only at its end are the pause, the
 * flags, the back buttons and the panel put back.
 */
using Game.UI;

namespace Game.GlobalComponent.Qwest;

/// <summary>Lists what a quest or an achievement has paid, and holds the game until it is closed. Keep it outside the panel that it hides.</summary>
public sealed class QwestCompletePanel : Manager<QwestCompletePanel>
{
    const float FadeSeconds = 0.15f, FadedAlpha = 0.1f;

    static readonly Colour Gain = new(0.38f, 0.86f, 0.52f), Loss = new(1, 0.33f, 0.41f);

    public required SceneObject MissionCompletePanel;
    public required AlphaGroup CanvasGroup;
    public required Label HeaderText;
    public required Transform ContentContainer;
    public required Template<QwestCompleteLineContent> LineWithTextSample, LineWithImageSample;

    /// <summary>The pause is this panel's own, so it must end it.</summary>
    bool timeWasFreezed;
    bool rewardShow;
    Routine? closing;

    public static new QwestCompletePanel Instance => Current ?? throw new InvalidOperationException("Qwest Complete Panel Not Find");

    public void ShowCompletedQwestInfo(string headerMessage, UniversalReward reward)
    {
        if (!reward.IsHaveReward())
            return;

        // A fade still running from the last reward would otherwise hide the new one when it
        // ended. The pause flag is left as it is, so a pause already taken by this panel is still
        // ended by it.
        closing?.Stop();
        CanvasGroup.Alpha = 1;
        MissionCompletePanel.SetActive(true);
        BackButton.ChangeBackButtonsStatus(false);
        HeaderText.Text = headerMessage;
        PoolManager.Instance.ReturnChildrenOf(ContentContainer);
        List(reward);
        rewardShow = true;
        KeepPaused();
    }

    public void HideQwestInfo()
    {
        // A second call during the fade goes on from the alpha reached, not from 1.
        closing?.Stop();
        closing = Run(FadeAndClose());
    }

    public void AddTextInfo(string text, Colour colour)
    {
        var label = PoolManager.Instance.GetFromPoolInto(LineWithTextSample, ContentContainer).TextSample!;
        (label.Text, label.Colour) = (text, colour);
    }

    public void AddImageInfo(Sprite? sprite) =>
        PoolManager.Instance.GetFromPoolInto(LineWithImageSample, ContentContainer).ImageSample!.Sprite = sprite;

    /// <summary>It may have opened during another pause, which has ended since.</summary>
    protected override void OnFrame() => KeepPaused();

    protected override void OnDestroy()
    {
        // Covers being destroyed while shown or fading, when FadeAndClose can't turn the back
        // buttons on again.
        if (rewardShow)
            BackButton.ChangeBackButtonsStatus(true);
    }

    void KeepPaused()
    {
        // During a pause that began elsewhere the flag stays false, so closing won't end it. Once
        // that pause is over, the next frame's call takes one of its own.
        if (!rewardShow || GameplayUtils.OnPause)
            return;

        GameplayUtils.PauseGame();
        timeWasFreezed = true;
    }

    void List(UniversalReward reward)
    {
        string experience = LocalizationManager.Pick(" 经验值!", " EXP!");
        // For a transformer the amount is listed as experience, and only with a VIP level above 0.
        if (reward.MoneyReward > 0 && (!UniversalReward.IsForTransformer || PlayerInfoManager.VipLevel > 0))
        {
            string kind = UniversalReward.IsForTransformer ? experience
                : reward.RewardInGems ? LocalizationManager.Pick(" 宝石!", " gems!")
                : LocalizationManager.Pick(" 金币!", " money!");
            AddTextInfo($"+{reward.MoneyText}{kind}", Colour.White);
        }
        if (reward.ExperienceReward > 0)
            AddTextInfo($"+{reward.ExperienceText}{experience}", Colour.White);
        if (reward.Item is { } item)
            AddImageInfo(item.ShopVariables.ItemIcon);

        string respect = LocalizationManager.Pick(" 支持率!", " respect!");
        foreach (var relation in reward.RelationRewards ?? [])
        {
            // Only the direction is told: changes of 5 and 0.5 give the same line, and 0 gives
            // none.
            if (relation.ChangeRelationValue > 0)
                AddTextInfo($"+{relation.Faction}{respect}", Gain);
            else if (relation.ChangeRelationValue < 0)
                AddTextInfo($"-{relation.Faction}{respect}", Loss);
        }
    }

    IEnumerable<Wait> FadeAndClose()
    {
        // Counted in real time because the game is paused. From 1 down to 0.1 at 1 / 0.15 per
        // second takes about 0.135 seconds.
        while (CanvasGroup.Alpha > FadedAlpha)
        {
            CanvasGroup.Alpha = Maths.Clamp01(CanvasGroup.Alpha - Time.RealDelta / FadeSeconds);
            yield return Wait.Frame;
        }

        if (timeWasFreezed)
            GameplayUtils.ResumeGame();
        (timeWasFreezed, rewardShow) = (false, false);
        BackButton.ChangeBackButtonsStatus(true);
        MissionCompletePanel.SetActive(false);
    }
}
