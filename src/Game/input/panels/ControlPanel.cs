namespace Game;

/// <summary>The on-screen controls for one way of getting about. It switches its sticks and pads on while it is open.</summary>
public class ControlPanel : Component
{
    public ControlsType ControlsType;

    public ControlsType GetPanelType() => ControlsType;

    public PanelAnimator GetPanelAnimator() => Require<PanelAnimator>();

    public virtual void OnOpen() { }

    public virtual void OnClose() { }
}
