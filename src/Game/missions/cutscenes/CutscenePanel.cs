using Game.UI;

namespace Game.GlobalComponent.Cutscenes;

/// <summary>The screen that a cutscene shows, and the panel to go back to afterwards. Keep it outside the panel.</summary>
public sealed class CutscenePanel : Manager<CutscenePanel>
{
    public required PanelAnimator Panel;
    public required PanelAnimator MainPanel;
    public required MenuPanelManager MenuManager;

    /// <summary>What the fading steps colour, on the panel.</summary>
    public required Graphic Overlay;

    public void Open() => MenuManager.OpenPanel(Panel);

    public void Close() => MenuManager.OpenPanel(MainPanel);
}
