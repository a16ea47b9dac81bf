/*
 * Fills one row from an AchievmentInfo. Init passes the live record, while InitInfo takes info
 * whose progress may be null; both end in Show, which sets every part anew, so a reused row keeps
 * nothing of its last achievement.
 */
namespace Game.Achievements;

/// <summary>One row of a list of achievements.</summary>
public sealed class AchievementPanelItem : Component
{
    public required Label AchievName, AchievDescription;
    public required Image AchievIcon;
    public required ProgressBar StatusSlider;
    public required Label StatusText;
    public required SceneObject DoneContrainer, NotDoneContainer;

    public void Init(Achievement achievement) => Show(new(achievement, achievement.achiveParams), logPrefix: "");

    public void InitInfo(AchievmentInfo info) => Show(info, logPrefix: "info");

    void Show(AchievmentInfo info, string logPrefix)
    {
        AchievName.Text = AchievementTexts.ShownName(info.id);
        AchievDescription.Text = AchievementTexts.ShownDescription(info.id, info.description);
        AchievIcon.Sprite = info.icon;
        Log.Info($"{logPrefix}成就名称：{info.id}");
        Log.Info($"{logPrefix}成就描述：{info.description}");

        // Null progress matches neither pattern, so both containers are hidden.
        DoneContrainer.SetActive(info.progress is { isDone: true });
        NotDoneContainer.SetActive(info.progress is { isDone: false });
        // Without progress the target is 0, which hides the bar and its text and skips the
        // division.
        var (_, counter, target) = info.progress ?? default;
        StatusSlider.SetVisible(target != 0);
        StatusText.SetVisible(target != 0);
        // The cast keeps the fraction: 15 of 20 gives 0.75, where whole numbers would give 0.
        if (target != 0)
            (StatusSlider.Value, StatusText.Text) = ((float)counter / target, $"{counter} / {target}");
    }
}
