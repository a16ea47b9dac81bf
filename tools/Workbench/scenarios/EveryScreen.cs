/*
 * Plays two launches, and the second relies on the language the first one leaves behind. Both go
 * through Tour, which runs from the device test over the menu and its pages into play, and ends in
 * the menu again. Each stop calls Look, which alone sets the window size, so the last size in
 * Windows stays in force between stops.
 */
using Content.Screens;
using Game;
using Game.Shop;
using Game.UI;

namespace Workbench;

/// <summary>Opens every screen around the game, in both languages, and looks at each in the smallest window and an ultrawide one.</summary>
sealed class EveryScreen : Scenario
{
    /// <summary>
    /// Widths have to differ, because Look tells the pictures of one screen apart by width alone.
    /// </summary>
    static readonly (int Width, int Height)[] Windows = [(1024, 600), (1890, 810)];

    public override Action<Play>[] Launches => [OnAChineseSystem, InEnglish];

    static void OnAChineseSystem(Play play)
    {
        Application.SystemLanguage = LocalizationManager.chinese;
        Look(play, "notice");
        play.Expect("the notice shows", play.Sees("Notice"));
        Tour(play);
        // Tour ends in the menu, where this button is in reach. InEnglish depends on this click.
        play.Click("English");
    }

    static void InEnglish(Play play)
    {
        // The system still speaks Chinese, so the Overseas channel can only come from the choice
        // made in the first launch.
        Application.SystemLanguage = LocalizationManager.chinese;
        play.Tick(2);
        play.Expect("the player's choice holds over the system's language", Constant.instance.getChannel() == Channels.Overseas);
        Tour(play);
    }

    static void Tour(Play play)
    {
        play.UntilScene(nameof(Constants.Scenes.PerformanceDetecting));
        Look(play, "device-test", afterSeconds: 0.2f);
        play.UntilMenu();
        Look(play, "menu");
        // Each text key serves as the label to click and as the picture's name. Escape leaves the
        // entry again, so "menu.new" is backed out of here and accepted only further down.
        foreach (string entry in (string[])["menu.settings", "menu.new"])
        {
            play.ClickText(entry);
            Look(play, entry);
            play.Press(Key.Escape);
        }
        LookAtHostPages(play);
        play.ClickText("menu.new");
        play.ClickText("common.yes");
        Look(play, "loading", afterSeconds: 0.7f);
        play.UntilPlaying();
        TourTheGame(play);
    }

    static void LookAtHostPages(Play play)
    {
        bool isOverseas = Constant.instance.getChannel() == Channels.Overseas;
        // Two booleans that must differ: overseas the button has to be missing, elsewhere it has
        // to show.
        play.Expect("the channel decides on the privacy button", play.Sees(LocalizationManager.TextOf("menu.privacy")) != isOverseas);
        // The delegates are made from method groups, so Method.Name yields "clickYS" and
        // "moreGame" for the pictures.
        foreach (var open in (Action[])[Constant.instance.clickYS, Constant.instance.moreGame])
        {
            open();
            Look(play, open.Method.Name);
            play.Press(Key.Escape);
        }

        play.Click("NewsLink");
        play.Until("the notices cover the menu, and can be closed", () => play.Sees("NewsNotice") && play.Sees("CloseNewsNotice"), withinSeconds: 6);
        Look(play, "notices");
        play.Click("CloseNewsNotice");
        play.Until("closing one closes both", () => !play.Sees("NewsNotice") && !play.Sees("OfflineNotice"));
    }

    /// <summary>The first return from play in a day is met with a gift, which a video doubles.</summary>
    static void TakeTheGift(Play play)
    {
        play.UntilScene(nameof(Constants.Scenes.Menu));
        play.Tick();
        if (!play.Sees(RewardPopups.Gift))
        {
            // Without a popup, the stored day must be today's midnight as a file time. This is the
            // way out when the first launch has already taken the gift.
            play.Expect("the gift was taken today, in an earlier launch", BaseProfile.ResolveValue("ReturnGiftDay", 0L) == Time.WallClock.Date.ToFileTime());
            return;
        }

        play.Expect("its close button waits", !play.Sees(RewardPanel.CloseButtonName));
        Look(play, "reward-popup", afterSeconds: 3.5f);
        // Read before the click, as the video must add exactly twice ReturnGift.Money to it.
        int money = PlayerInfoManager.Money;
        play.ClickText("reward.double");
        play.Until("the video doubles the gift", () => PlayerInfoManager.Money == money + 2 * ReturnGift.Money, withinSeconds: 10);
        play.Expect("and the popup has gone", !play.Sees(RewardPopups.Gift));
    }

    static void TourTheGame(Play play)
    {
        play.Press(Key.Escape);
        Look(play, "pause");
        play.ClickText("pause.exit");
        Look(play, "exit");
        play.Press(Key.Escape);

        // The video, the storage notice and the weapon tip are opened together, so that one Look
        // takes in all three.
        Constant.instance.openVideo(static () => { });
        Storage.Tell(StorageNotice.CannotSave, "The disk is full");
        Constant.instance.showTip(ShopManager.NewWeaponTip(ShopManager.Instance.weaponRewardList[0]));
        Look(play, "video-and-tips");
        play.Press(Key.Escape);

        UIGame.Instance.Win();
        Look(play, "won");
        play.ClickText("pause.exit");
        play.ClickText("common.yes");
        TakeTheGift(play);
        play.UntilMenu();
    }

    /// <summary>
    /// Waits once, then goes through the sizes: "menu" becomes "menu-1024" and "menu-1890".
    /// </summary>
    static void Look(Play play, string name, float afterSeconds = 0.6f)
    {
        play.Pass(afterSeconds);
        foreach (var (width, height) in Windows)
        {
            play.ResizeWindow(width, height);
            play.LookAtScreen($"{name}-{width}");
        }
    }
}
