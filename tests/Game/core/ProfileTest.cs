using Game;
using Game.GlobalComponent;

namespace Tests;

/// <summary>A world with the profile loaded and the player's values in it, as the first scene leaves it.</summary>
public abstract class ProfileTest : WorldTest
{
    protected static void Launch()
    {
        new SceneObject("Profile").Add<BaseProfileExecutor>();
        new SceneObject("Executer").Add<MainThreadExecuter>();
        new SceneObject("PlayerInfo").Add<PlayerInfoManager>();
    }

    protected static void Relaunch(Action? meanwhile = null)
    {
        Application.Shutdown();
        meanwhile?.Invoke();
        Launch();
    }

    /// <summary>For what waits on the save's worker, which keeps its own time.</summary>
    protected static void TickUntil(Func<bool> isSo) => Assert.True(SpinWait.SpinUntil(() =>
    {
        Tick();
        return isSo();
    }, TimeSpan.FromMinutes(1)));

    protected static string IntText(int value) => $$"""{"$content":{{value}},"$type":"System.Int32"}""";
}
