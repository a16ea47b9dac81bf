using Game.UI;

namespace Game;

/// <summary>A button that loads the scene named after its level. These levels open one after another, for a video each.</summary>
public sealed class LevelSelectBtn : Component
{
    public const string UnlockKey = "UnlockLevel", CurrentLevelKey = "Current_Level";

    public int levelName = 1;
    public required SceneObject lockImg;
    public required Label buttonNum;

    /// <summary>The highest level that is open. The first always is.</summary>
    static int Unlocked => Math.Max(Preferences.GetInt(UnlockKey, 1), 1);

    public void LoadSelectScene()
    {
        if (levelName <= Unlocked)
        {
            Scenes.Load($"{levelName}");
            Preferences.SetInt(CurrentLevelKey, levelName);
        }
        else if (!RewardController.Instance.isReward)
        {
            Tip("关卡还未解锁", "Levels have not been unlocked");
        }
        else if (levelName == Unlocked + 1)
        {
            Constant.instance.openVideo(Unlock);
        }
        else
        {
            Tip("请先解锁之前的关卡", "Please unlock the previous level first");
        }
    }

    protected override void OnCreate()
    {
        buttonNum.Text = $"{levelName}";
        Require<Button>().Clicked += LoadSelectScene;
    }

    protected override void OnFrame() => lockImg.SetActive(Unlocked < levelName);

    static void Tip(string zh, string en) =>
        Constant.instance.showTip(LocalizationManager.GetInstance.language == LocalizationManager.chinese ? zh : en);

    void Unlock()
    {
        Log.Info("解锁新关卡");
        Preferences.SetInt(UnlockKey, levelName);
    }
}
