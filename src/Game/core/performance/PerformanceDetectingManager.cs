using Game.UI;

namespace Game.GlobalComponent;

/// <summary>Sends the player from the menu to the device test, through the loader on its object, until that has been passed.</summary>
public sealed class PerformanceDetectingManager : Component
{
    public required MenuPanelManager MenuPanelManager;

    protected override void OnFirstFrame()
    {
        if (PerformanceDetecting.IsDetected)
            return;

        MenuPanelManager.FirstOpen?.SetVisible(false);
        MenuPanelManager.FirstOpen = null;
        Require<LoadSceneController>().Load();
    }
}
