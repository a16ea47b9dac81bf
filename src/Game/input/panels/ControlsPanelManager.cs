using Game.UI;

namespace Game;

/// <summary>Keeps one of the control panels beneath it open, through the <see cref="MenuPanelManager"/> on its object.</summary>
public sealed class ControlsPanelManager : Manager<ControlsPanelManager>
{
    readonly Dictionary<ControlsType, ControlPanel> panels = [];
    ControlPanel? activePanel;

    /// <summary>Throws, and changes nothing, if the scene has no such panel.</summary>
    public void SwitchPanel(ControlsType controlsType)
    {
        var panel = panels[controlsType];
        if (!panel.Exists() || panel == activePanel)
            return;

        // Closing comes first, since it frees the axis names that the next panel takes.
        activePanel?.OnClose();
        Require<MenuPanelManager>().OpenPanel(panel.GetPanelAnimator());
        panel.OnOpen();
        activePanel = panel;
    }

    public void SwitchSubPanel(ControlsType controlsType, int subPanelIndex)
    {
        SwitchPanel(controlsType);
        (activePanel as SubPanelsController)?.OnOpen(subPanelIndex);
    }

    public void SetUpPanels()
    {
        panels.Clear();
        foreach (var panel in Object.GetAllInChildren<ControlPanel>(includeInactive: true))
        {
            if (panel is not SubPanel)
                panels.Add(panel.GetPanelType(), panel);
        }
    }

    /// <summary>Null if the scene has no such panel.</summary>
    public Transform? GetControlPanel(ControlsType controlsType)
    {
        SetUpPanels();
        return panels.GetValueOrDefault(controlsType)?.Transform;
    }

    /// <summary>The panel that a manager opens first, or that the manager it opens first does.</summary>
    public ControlPanel GetControlPanel(MenuPanelManager MPM)
    {
        if (MPM.FirstOpen?.Get<ControlPanel>() is { } panel)
            return panel;
        if (MPM.FirstOpen?.Get<MenuPanelManager>() is { } inner && inner != MPM)
            return GetControlPanel(inner);

        Log.Info($"Check {MPM.FirstOpen?.Object ?? MPM.Object} for a ControlPanel or MenuPanelManager component");
        throw new ArgumentException("Can't find ControlPanel component or MenuPanelManager");
    }

    protected override void OnCreate()
    {
        SetUpPanels();
        activePanel = GetControlPanel(Require<MenuPanelManager>());
        activePanel.OnOpen();
    }
}
