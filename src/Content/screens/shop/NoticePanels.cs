using Game;

namespace Content.Screens;

/// <summary>
/// Full-screen notices that the menu's news link shows: one about playing without a connection, and one that leads to the news
/// page. Closing one closes both, and the close button comes only once the game has run for a while.
/// </summary>
public static class NoticePanels
{
    const string NewsPage = "https://example.org/updraft/news";

    /// <summary>Real seconds from the launch before a notice can be closed.</summary>
    const float CloseAfter = 5;

    /// <summary>Both hidden at first, the news in front of the other.</summary>
    public static SceneObject Build(Widget parent)
    {
        var holder = parent.Child("Notices");
        Add(holder, "OfflineNotice", "notice.offline", null);
        Add(holder, "NewsNotice", "notice.news", NewsPage);
        return holder.Object;
    }

    /// <summary>Every notice, the news in front.</summary>
    public static void Show(SceneObject holder)
    {
        foreach (var notice in holder.Transform.Children)
            notice.Object.SetActive(true);
    }

    static void Add(Widget holder, string name, string text, string? link)
    {
        var notice = holder.Child(name);
        notice.Scrim().Colour = Theme.Panel.WithAlpha(1);
        var column = notice.Column(30).At(Anchor.Centre).Sized(1300, 0);
        column.Icon(link is null ? Icons.Info : Icons.Star, 96).Coloured(Theme.Accent);
        column.Label(text, Theme.HeadingSize).Centred().Wrapped().Localized();
        var close = notice.HudButton(Icons.Close, size: 80).Named($"Close{name}").At(Anchor.Bottom, 0, 90);
        OfflineAdsFullscreen screen = link is null
            ? new OfflineAdsFullscreen { CloseButton = close.Object, timeToEnableCoseButton = CloseAfter }
            : new ExternalLinkFullscreen { CloseButton = close.Object, timeToEnableCoseButton = CloseAfter, ExternalLink = link };
        notice.Add(screen);
        close.Clicked += screen.CloseButtonClick;
        if (link is not null)
            column.Row(alignment: Anchor.Centre).PrimaryButton("notice.visit", screen.Click, Icons.Right).Named($"Visit{name}").Localized();
        close.Object.SetActive(false);
        notice.Object.SetActive(false);
    }
}
