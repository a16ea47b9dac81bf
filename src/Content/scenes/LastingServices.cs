using Content.Host;
using Content.Screens;
using Content.Sounds;
using Game;
using Game.GlobalComponent;

namespace Content;

/// <summary>What the first scene creates for the whole run: the save, the player's values and the host.</summary>
static class LastingServices
{
    /// <summary>Every scene begins with this, so that the workbench and the tests can start in any of them.</summary>
    public static void Ensure()
    {
        if (Constant.Current is not null)
            return;

        var distribution = new SceneObject("Distribution");
        var rewards = distribution.Add<RewardNode>();
        Construction.CreateFirst(
            new SceneObject("BaseProfileExecutor").Add<BaseProfileExecutor>(),
            new SceneObject("MainThreadExecuter").Add<MainThreadExecuter>(),
            new SceneObject("PlayerInfoManager").Add<PlayerInfoManager>(),
            distribution.Add(new Constant { isTest = false, Host = distribution.Add(new DesktopHost(distribution, rewards)) }),
            RewardPopups.AddController(distribution));
        SoundObjects.AddClickSounds();
        FocusRing.Build();
    }
}
