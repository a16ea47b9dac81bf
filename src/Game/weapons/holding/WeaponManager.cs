using Game.UI;

namespace Game.Weapons;

/// <summary>Keeps the panel on which the player chooses a weapon, with the game paused.</summary>
public sealed class WeaponManager : Manager<WeaponManager>
{
    public required SceneObject chooseWeaponPanel;

    public void CloseWeaponPanel()
    {
        chooseWeaponPanel.SetActive(false);
        UIGame.Instance.Resume();
    }
}
