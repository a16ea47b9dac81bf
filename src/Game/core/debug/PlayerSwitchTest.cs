using Game.Character;

namespace Game;

/// <summary>Puts another body in the player's place, and back.</summary>
public sealed class PlayerSwitchTest : Component
{
    public required Template NewPlayerPref;

    public void StartTest() => PlayerManager.Instance.SwitchPlayer(NewPlayerPref);

    public void StopTest() => PlayerManager.Instance.ResetPlayer();
}
