using Game.Character;
using Game.UI;

namespace Game;

/// <summary>Opens and closes the choice of weapons, which is its own object.</summary>
public sealed class ChooseWeaponPanel : Component
{
    public void OpenPanel()
    {
        if (PlayerInteractionsManager.Current is { inVehicle: true } || !RewardController.Instance.isReward)
            return;

        Object.SetActive(true);
        UIGame.Instance.Pause();
        Log.Info("装备选择");
        RewardController.Instance.ChangeThePanelState(HostScreens.WeaponChoice);
    }

    public void ClosePanel()
    {
        Object.SetActive(false);
        UIGame.Instance.Resume();
    }
}
