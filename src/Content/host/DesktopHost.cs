using Content.Screens;
using Game;
using Game.UI;

namespace Content.Host;

/// <summary>The host on a desktop. It plays no adverts and opens no connection; all that it shows lies above every screen.</summary>
sealed class DesktopHost : Component, IHost
{
    const int SortOrder = 100, PlayerAge = 18;
    const float TipSeconds = 3, NoticeSeconds = 9;

    // Chosen before anything can store a language. The channel then decides the language, so the player's choice outlasts a restart.
    readonly string channel = ChannelFor(Preferences.GetString(LocalizationManager.PreferenceKey, Application.SystemLanguage));
    readonly PanelAnimator privacyPage, moreGamesPage;
    readonly VideoCard video;
    readonly TipStack tips;

    /// <summary>Its screens become children of the object, which it then has to be added to.</summary>
    public DesktopHost(SceneObject home, RewardNode rewards)
    {
        var canvas = home.AddChild("HostCanvas").Add(new Canvas { SortOrder = SortOrder });
        privacyPage = TextPage(canvas, "privacy");
        moreGamesPage = TextPage(canvas, "more");
        video = VideoCard.Build(canvas, onWatched: rewards.RewardSuccess);
        tips = TipStack.Build(canvas);
    }

    public bool getReward() => true;

    public string getChannel() => channel;

    public int getAge() => PlayerAge;

    public int getStatus() => 0;

    public bool getAdProj() => false;

    public int getPlan() => 0;

    public void changeState(int num)
    {
        // Only adverts would care which screen is showing.
    }

    public void showTip(string text) => tips.Show(text, Icons.Info, TipSeconds);

    public void openVideo() => video.Play();

    public void exit() => Application.Quit();

    public void clickYS() => privacyPage.SetVisible(true);

    public void moreGame() => moreGamesPage.SetVisible(true);

    protected override void OnFrame()
    {
        // News of the save waits until the start is over and the player is looking.
        if (Scenes.ActiveName is nameof(Constants.Scenes.Menu) or nameof(Constants.Scenes.Game) && Storage.TryTakeNotice(out var notice))
            tips.Show(LocalizationManager.TextOf($"storage.{notice}"), Icons.Warning, NoticeSeconds);
    }

    static string ChannelFor(string language) =>
        language.StartsWith(LocalizationManager.chinese, StringComparison.Ordinal) ? Channels.Default : Channels.Overseas;

    static PanelAnimator TextPage(Widget canvas, string key)
    {
        var page = canvas.Panel($"{key}Page");
        page.ClosableDialog($"{key}.title", width: 940, onClose: () => page.SetVisible(false)).Paragraph($"{key}.text").Localized();
        return page;
    }
}
