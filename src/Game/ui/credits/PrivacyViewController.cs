/*
 * On the first frame, shows the notice only if no acceptance is stored and the device test has
 * passed; otherwise the object deactivates itself. While the notice shows, the music is muted and
 * the back button is off. Confirm stores the answer and starts Accepting, which lifts both once
 * the sound has played.
 */
using Game.GlobalComponent;

namespace Game.UI;

/// <summary>
/// The privacy notice, which the player accepts once before anything else in the menu. The music waits for the answer.
/// </summary>
public sealed class PrivacyViewController : Component
{
    public const string ConfirmedKey = "PPConfirmed";

    /// <summary>Where the whole policy can be read.</summary>
    public string m_Link = "";
    public required AlphaGroup Group;
    public AudioClip? m_AcceptSound;

    Routine? accepting;

    public static bool IsConfirmed => BaseProfile.ResolveValue(ConfirmedKey, false);

    /// <summary>
    /// The answer is stored at once, but the object stays active for the length of the sound;
    /// without a clip the wait is 0 seconds.
    /// </summary>
    public void Confirm()
    {
        BaseProfile.StoreValue(true, ConfirmedKey);
        Show(false);
        if (m_AcceptSound is { } sound)
            SoundManager.instance.PlaySoundAtPosition(sound, Transform.Position, SoundManager.SoundType.Sound);
        accepting = Run(Accepting(m_AcceptSound?.Length ?? 0));
    }

    public void OpenLink() => Application.OpenPage(m_Link);

    /// <summary>
    /// Hides through the group alone, so the object stays active until OnFirstFrame decides.
    /// </summary>
    protected override void OnCreate() => Show(false);

    protected override void OnFirstFrame()
    {
        if (!IsConfirmed && PerformanceDetecting.IsDetected)
        {
            SoundManager.instance.MusicMuted = true;
            Show(true);
            BackButton.ChangeBackButtonsStatus(false);
        }
        else
        {
            Object.SetActive(false);
        }
    }

    protected override void OnDestroy()
    {
        // Stopping the routine mid-wait skips its unmuting, and the mute sits in the shared
        // SoundManager, which outlives this object.
        accepting?.Stop();
        if (SoundManager.instance.MusicMuted)
            SoundManager.instance.MusicMuted = false;
    }

    IEnumerable<Wait> Accepting(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        BackButton.ChangeBackButtonsStatus(true);
        SoundManager.instance.MusicMuted = false;
        Object.SetActive(false);
    }

    void Show(bool shown) => (Group.Alpha, Group.Interactable) = (shown ? 1 : 0, shown);
}
