/*
 * Fills the first panel of the menu with the title, the list of entries down the side, and a row
 * of small links along the bottom. What the entries do comes from outside, as methods of UIMenu or
 * as actions that open other panels. Whether the player has played before is read once, while the
 * panel is filled. AddNewsLink must be called after Fill, because it looks up the row of links by
 * name.
 */
using Game;
using Game.UI;

namespace Content.Screens;

/// <summary>The first panel of the menu scene.</summary>
static class MainMenuScreen
{
    const float EdgeMargin = 56;

    /// <summary>The language being read, on the button that switches to the other, whose name the button says.</summary>
    static readonly Icon EnglishBadge = LanguageBadge("EN", 12), ChineseBadge = LanguageBadge("中", 15);

    /// <summary>In its own colours, since the rules tint it white.</summary>
    static Icon LanguageBadge(string word, float size) => new(painter =>
    {
        // The chip is 24 wide and 20 high, and starts 2 down, which centres it in a square of 24.
        var chip = new Rect(0, 2, 24, 20);
        painter.Box(chip, Theme.Accent, radius: 5);
        painter.Text(word, chip, size, Theme.OnAccent, FontWeight.Black, alignment: new(0.5f));
    });

    public static void Fill(PanelAnimator panel, UIMenu menu, Action openLevels, Action openAchievements, Action openSettings, Action openCredits)
    {
        // The shade goes in first, so that the title and the list lie over it.
        SideMenu.AddShade(panel);
        AddTitle(panel);

        var list = SideMenu.AddList(panel, top: 132);
        // Only the wording depends on an earlier game: both forms call ContinueGame, so that has
        // to cope with a player who has none.
        SideMenu.AddEntry(list, UIMenu.HasPlayed ? "menu.continue" : "menu.play", Icons.Play, menu.ContinueGame);
        SideMenu.AddEntry(list, "menu.new", Icons.Plus, menu.StartNewGame);
        SideMenu.AddEntry(list, "menu.levels", Icons.Flag, openLevels);
        SideMenu.AddEntry(list, "achievements.title", Icons.Trophy, openAchievements);
        SideMenu.AddEntry(list, "menu.settings", Icons.Settings, openSettings);
        SideMenu.AddEntry(list, "credits.title", Icons.Info, openCredits);
        SideMenu.AddEntry(list, "menu.exit", Icons.Power, menu.CloseApplication).Add(new ButtonMgr { name = ButtonMgr.BTN.EXIT });

        // AddNewsLink finds this row by the name "Links", so the two must change together.
        var links = panel.Row(14, alignment: Anchor.Right).Named("Links").Along(Anchor.Bottom, Theme.ControlHeight, EdgeMargin);
        AddLink(links, "menu.more", Icons.Gamepad, menu.moreGame).Add(new ButtonMgr { name = ButtonMgr.BTN.MOREGAME });
        AddLink(links, "menu.privacy", Icons.Shield, menu.clickYS).Add(new ButtonMgr { name = ButtonMgr.BTN.YINSI });
        var language = AddLink(links, "menu.language", EnglishBadge, menu.changeLang);
        // The badge is reached by the name of the picture that AddLink puts in the pill.
        // LocalizationImage has one for each language, so the English one given above is only the
        // first to be set.
        language.Transform.Find("Icon")!.Object.Add(new LocalizationImage { zh = ChineseBadge, en = EnglishBadge });

        if (UIMenu.HasPlayed)
            AddProgress(panel);
    }

    /// <summary>At the end of the row of links, since the notices that it shows are built after the menu.</summary>
    public static void AddNewsLink(Widget panel, Action showNotices) =>
        AddLink(panel.Object.Transform.Find("Links")!.Object.Element, "menu.news", Icons.Info, showNotices).Named("NewsLink");

    static void AddTitle(Widget panel)
    {
        var logo = Logo.Add(panel, 820).At(Anchor.Left, SideMenu.Margin - 22, 362);
        logo.Add(new PanelAnimator { Slide = new(0, -40), Seconds = 0.6f });
        panel.Label("menu.tagline", Theme.ButtonSize).At(Anchor.Left, SideMenu.Margin, 172).Localized().ShadowDrop = 2;
    }

    /// <summary>
    /// Returns the pill and not the button made on it, so that a caller can name it, add components
    /// to it or find its picture.
    /// </summary>
    static Plate AddLink(Widget links, string textKey, Sprite icon, Action onClick)
    {
        var pill = links.Child("Link", new Plate { Colour = Theme.HudPlate, Radius = Theme.Round });
        (pill.BorderColour, pill.BorderWidth) = (Theme.Hairline, 2);
        pill.AsRow(12, new(22, 0, 28, 0)).AsButton(onClick);
        pill.Icon(icon, 30);
        pill.Label(textKey, 26, FontWeight.Bold).Localized();
        return pill;
    }

    /// <summary>What continuing would continue.</summary>
    static void AddProgress(Widget panel)
    {
        // The counters start empty and get their figures from the functions that they follow. They
        // share the edge margin of the links, at the opposite end of the screen.
        var row = panel.Row(14, alignment: Anchor.Right).Named("Progress").Along(Anchor.Top, Theme.ControlHeight, EdgeMargin);
        row.Counter(Icons.Star, "").Following(static () => PlayerInfoManager.Level);
        row.Counter(Icons.Money, "").Following(static () => PlayerInfoManager.Money);
        row.Counter(Icons.Gem, "").Following(static () => PlayerInfoManager.Gems);
    }
}
