using Game.Character;

namespace Game;

/// <summary>Kills the player at a key, in any build, and with a button that only developers see.</summary>
public sealed class PlayerKiller : Component
{
    public Key KillKey = Key.KeypadMinus;

    /// <summary>Shown only for developers.</summary>
    public SceneObject? KillButton;

    public void KillPlayer() => PlayerManager.Instance.PlayerAsTarget.Die();

    protected override void OnCreate() => KillButton?.SetActive(Application.IsDeveloperRun);

    protected override void OnFrame()
    {
        if (Devices.Keys.WasPressed(KillKey))
            KillPlayer();
    }
}
