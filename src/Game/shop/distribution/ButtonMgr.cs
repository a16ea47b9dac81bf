/*
 * Shows or hides one button according to the host's channel and settings, and carries its presses
 * to the host or the language setting. The choice is made once, as the button is created, from the
 * kind in name; an age button that stays is then set up for the host's age.
 */
using Game.UI;

namespace Game;

/// <summary>A button that only some channels or hosts have.</summary>
public sealed class ButtonMgr : Component
{
    public enum BTN
    {
        REWARD = 0,
        MOREGAME = 2,

        /// <summary>The privacy page.</summary>
        YINSI = 3,

        /// <summary>Customer service.</summary>
        KEFU = 4,
        EXIT = 5,
        AGE = 6,
        LANG = 7,
        ICON = 8,
    }

    const int AdultAge = 18;

    public required BTN name;

    /// <summary>The badge for an age, which an age button shows in its child "img" in place of its child "Text".</summary>
    public Func<int, Sprite>? AgePicture;

    public void exit() => Constant.instance.exit();

    public void clickYS() => Constant.instance.clickYS();

    public void more() => Constant.instance.moreGame();

    public void clickReward() => Constant.instance.openVideo(static () => Log.Info("激励回调成功"));

    public void changeLang() => LocalizationManager.ToggleLanguage();

    protected override void OnCreate()
    {
        if (!IsOffered(Constant.instance.getChannel()))
            Object.SetActive(false);
        else if (name == BTN.AGE)
            ShowAge(Constant.instance.getAge());
    }

    /// <summary>
    /// In test mode the channel is "none" and getReward is false, so REWARD, MOREGAME, YINSI, KEFU,
    /// AGE and LANG are hidden, while EXIT falls to the last case and stays.
    /// </summary>
    bool IsOffered(string channel) => name switch
    {
        BTN.REWARD => Constant.instance.getReward(),
        BTN.MOREGAME => channel is Channels.Third,
        BTN.YINSI => channel is not (Channels.None or Channels.Overseas),
        BTN.KEFU => channel is Channels.Second or Channels.Third or Channels.Fourth,
        BTN.AGE => channel is Channels.Second or Channels.Third,
        BTN.LANG => channel is Channels.Fifth,
        BTN.ICON => RewardController.Instance.isShowNativeIcon,
        _ => true,
    };

    /// <summary>
    /// At 18 "img" is hidden and "Text" stays; at 8 "Text" is hidden and "img" takes the badge for
    /// 8.
    /// </summary>
    void ShowAge(int age)
    {
        Transform.Find(age >= AdultAge ? "img" : "Text")?.Object.SetActive(false);
        if (age < AdultAge)
            Transform.Find("img")?.Object.Require<Image>().Sprite = AgePicture?.Invoke(age);
    }
}
