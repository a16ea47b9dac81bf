namespace Game;

/// <summary>A panel made of several, of which one shows. The first is authored open.</summary>
public sealed class SubPanelsController : ControlPanel
{
    public required SceneObject[] ControlPanels;

    int currentPanelIndex;

    public void OnOpen(int index)
    {
        if (index == currentPanelIndex || index < 0 || index >= ControlPanels.Length)
            return;

        var (closing, opening) = (ControlPanels[currentPanelIndex], ControlPanels[index]);
        closing.SetActive(false);
        closing.Get<ControlPanel>()?.OnClose();
        opening.SetActive(true);
        opening.Get<ControlPanel>()?.OnOpen();
        currentPanelIndex = index;
    }
}
