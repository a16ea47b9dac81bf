namespace Game;

/// <summary>The one bridge to the host. With no host it answers from its stored values and grants videos at once.</summary>
public sealed class Constant : Manager<Constant>
{
    const int AdultAge = 18;

    /// <summary>Test mode never reaches the host, and has rewarded features off, which makes everyone immortal.</summary>
    public bool isTest = true;
    public IHost? Host;

    // The host's last answers.
    public int nStatus;
    public bool bAdProj = true;
    public bool bReward = true;
    public int nPlan;
    public string sChannel = Channels.Default;
    public int nAge = 8;

    /// <summary>The reward of the latest video asked for; earlier ones have lapsed.</summary>
    public Action? rewardEvent { get; internal set; }

    public static Constant instance => Instance;

    IHost? ReachableHost => isTest ? null : Host;

    public bool getReward() => Ask("getReward：", ref bReward, inTest: false, static host => host.getReward());

    public string getChannel() => Ask("getChannel：", ref sChannel, inTest: Channels.None, static host => host.getChannel());

    public int getAge() => Ask("getAge：", ref nAge, inTest: AdultAge, static host => host.getAge());

    public int getStatus() => Ask("getStatus", ref nStatus, inTest: 0, static host => host.getStatus());

    public bool getAdProj() => Ask("getAdProj", ref bAdProj, inTest: false, static host => host.getAdProj());

    public int getPlan() => Ask("getPlan", ref nPlan, inTest: 0, static host => host.getPlan());

    public void changeState(int num) => Announce($"changeState{num}")?.changeState(num);

    public void showTip(string s) => AnnounceUnlessTest($"showTip：{s}")?.showTip(s);

    public void openVideo(Action callback)
    {
        rewardEvent = callback;
        if (Announce("openVideo") is { } host)
            host.openVideo();
        else
            callback();
    }

    public void exit()
    {
        Announce("exit")?.exit();
        if (isTest)
            Application.Quit();
    }

    public void clickYS() => AnnounceUnlessTest("clickYS")?.clickYS();

    public void moreGame() => Announce("moreGame")?.moreGame();

    public void openNativeIcon() => AnnounceUnlessTest("openNativeIcon")?.openNativeIcon();

    public void closeNativeIcon() => AnnounceUnlessTest("closeNativeIcon")?.closeNativeIcon();

    public void wuchu() => AnnounceUnlessTest("wuchu")?.wuchu();

    protected override void OnCreate() => Log.Info("Constant Start");

    T Ask<T>(string label, ref T stored, T inTest, Func<IHost, T> question)
    {
        if (Announce($"{label}{stored}") is { } host)
            stored = question(host);
        return isTest ? inTest : stored;
    }

    /// <summary>Logs a call, and gives the host to make it on.</summary>
    IHost? Announce(string line)
    {
        Log.Info(line);
        return ReachableHost;
    }

    IHost? AnnounceUnlessTest(string line) => isTest ? null : Announce(line);
}
