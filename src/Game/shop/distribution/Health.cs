/*
 * Shows or skips a notice depending on the host's channel, then loads the PerformanceDetecting
 * scene, after NoticeSeconds or at once.
 */
using Game.UI;

namespace Game;

/// <summary>The first scene: shows the health notice where the channel wants one, and fixes the language.</summary>
public sealed class Health : Component
{
    public const string SceneName = "health";
    const float NoticeSeconds = 3;

    public required SceneObject health;

    protected override void OnFirstFrame()
    {
        string channel = Constant.instance.getChannel();
        bool showsNotice = channel is not (Channels.None or Channels.Overseas or Channels.Fourth);
        health.SetActive(showsNotice);
        if (showsNotice)
            CallAfter(NoticeSeconds, DownHealth);
        else
            DownHealth();

        // Runs on both paths, without waiting for the notice. None and Fourth skip the notice like
        // Overseas, yet get Chinese.
        LocalizationManager.GetInstance.setLang(channel == Channels.Overseas ? LocalizationManager.english : LocalizationManager.chinese);
    }

    void DownHealth() => Scenes.Load(nameof(Constants.Scenes.PerformanceDetecting));
}
