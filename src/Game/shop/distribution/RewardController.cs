namespace Game;

/// <summary>Knows whether rewarded features are on, and answers a change of screen with a report to the host or with a popup.</summary>
public sealed class RewardController : Manager<RewardController>
{
    /// <summary>The names of its two children.</summary>
    public const string PortraitCanvas = "RewardCanvas_Portrait", LandscapeCanvas = "RewardCanvas_Landscape";

    public bool isPortrait = true;

    /// <summary>Popups and their close buttons pop in.</summary>
    public bool isShowAni = true;

    /// <summary>A popup's close button waits for the popup's delay.</summary>
    public bool isDelayShows = true;
    public bool isShowNativeIcon = true;

    bool? hostsAnswer;

    /// <summary>The host is asked once, by whoever needs it first.</summary>
    public bool isReward => hostsAnswer ??= Constant.instance.getReward();
    public RewardCanvas? currentCanvas { get; private set; }

    /// <param name="rewardPanel">A popup to show instead, which reports its own screen when it closes.</param>
    public void ChangeThePanelState(int state, string? rewardPanel = null)
    {
        if (!isReward || string.IsNullOrEmpty(rewardPanel) || (state == HostScreens.MainMenu && Constant.instance.getChannel() == Channels.Second))
            Constant.instance.changeState(state);
        else
            currentCanvas?.ShowThisRewardPanel(rewardPanel);
    }

    protected override void OnCreate()
    {
        Object.KeepAcrossScenes();
        if (Transform.Find(PortraitCanvas) is not { } portrait || Transform.Find(LandscapeCanvas) is not { } landscape)
        {
            Log.Error("未找到指定 Canvas ");
            return;
        }

        portrait.Object.SetActive(isPortrait);
        landscape.Object.SetActive(!isPortrait);
        currentCanvas = (isPortrait ? portrait : landscape).Object.Get<RewardCanvas>();
    }
}
