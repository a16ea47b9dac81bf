/*
 * Exercises Constant, the bridge through which the game asks for videos, tips and player data. One
 * test builds the bridge by itself and expects immediate answers; the others go through StartHost,
 * which installs the content and lasting services, so that videos and tips take time and appear on
 * screen. Those tests advance time with Pass and read the effects from callbacks, visible texts
 * and the pause state.
 */
using Content;
using Game;

namespace Tests;

public sealed class HostBridgeTests : WorldTest
{
    public override void Dispose()
    {
        // The developer flag and the pause are static state, so they are put back for the tests
        // that follow.
        Application.IsDeveloperRun = false;
        GameplayUtils.ResumeGame();
        base.Dispose();
    }

    [Theory]
    [InlineData(true, false, "none", 18)]
    [InlineData(false, true, "default", 8)]
    public void WithNoHostItAnswersByItselfAndGrantsAtOnce(bool isTest, bool reward, string channel, int age)
    {
        var bridge = new SceneObject("Bridge").Add(new Constant { isTest = isTest });
        int rewards = 0;
        // No time passes before the assertion, so the callback has to run inside openVideo for the
        // count to be 1.
        bridge.openVideo(() => rewards++);
        bridge.showTip("Hello");

        Assert.Equal((reward, channel, age, 1), (bridge.getReward(), bridge.getChannel(), bridge.getAge(), rewards));
        Assert.Equal(!isTest, Logged.Contains("showTip：Hello"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWatchedVideoPaysTheLatestRequestOnceAndLeavesThePauseAsItWas(bool wasPaused)
    {
        var bridge = StartHost();
        if (wasPaused)
            GameplayUtils.PauseGame();
        List<string> paid = [];
        bridge.openVideo(() => paid.Add("first"));
        // A second request while the first video is open replaces its callback: the final list
        // holds "second" alone.
        bridge.openVideo(() => paid.Add("second"));

        Pass(4.9f);
        Assert.Empty(paid);
        // While the video runs, the scrim is the topmost pointer target, so clicks do not reach
        // what lies beneath.
        Assert.Equal("Scrim", PointerRouter.TopAt(Vector2.One)?.Name);
        Pass(10);
        Assert.Equal(["second"], paid);
        Assert.Equal(wasPaused, GameplayUtils.OnPause);
    }

    [Fact]
    public void AVideoClosedEarlyPaysNothing()
    {
        bool isPaid = false;
        StartHost().openVideo(() => isPaid = true);
        Pass(4);
        // Escape comes at 4 seconds, before the 4.9 at which the test above still sees no payment.
        Devices.Post(Key.Escape, down: true);
        Pass(4);

        Assert.False(isPaid || GameplayUtils.OnPause);
    }

    [Fact]
    public void ATipGoesAfterThreeRealSecondsEvenInAPause()
    {
        StartHost().showTip("Hello");
        GameplayUtils.PauseGame();
        // 2.5 seconds and then 0.6 make 3.1, just past the tip's three; the pause must not stretch
        // them.
        Pass(2.5f);
        Assert.Contains("Hello", WidgetFinder.VisibleTexts());
        Pass(0.6f);
        Assert.Empty(WidgetFinder.VisibleTexts());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDeleteKeyErasesTheSaveOnlyInTheWorkbench(bool isDeveloperRun)
    {
        StartHost();
        Application.IsDeveloperRun = isDeveloperRun;
        Preferences.SetInt("Progress", 1);
        Devices.Post(Key.Delete, down: true);
        Tick();

        Assert.Equal(!isDeveloperRun, Preferences.HasKey("Progress"));
    }

    static Constant StartHost()
    {
        GameContent.Install();
        Construction.Build(LastingServices.Ensure);
        return Constant.instance;
    }
}
