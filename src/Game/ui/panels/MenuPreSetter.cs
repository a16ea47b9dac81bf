namespace Game.UI;

/// <summary>Readies the menu for a player who comes back from the game, perhaps from a pause or a finished level.</summary>
public sealed class MenuPreSetter : Component
{
    public required MenuPanelManager MenuPanelManager;
    public PanelAnimator? LevelsPanel;

    protected override void OnCreate()
    {
        Time.Scale = 1;
        if (TApplication.MenuState != Constants.MenuState.Levels)
            return;

        MenuPanelManager.FirstOpen = LevelsPanel ?? MenuPanelManager.FirstOpen;
        TApplication.MenuState = Constants.MenuState.None;
    }
}
