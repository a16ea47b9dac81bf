namespace Game;

/// <summary>A panel that its <see cref="SubPanelsController"/> opens by number, and that is not known by its type.</summary>
public abstract class SubPanel : ControlPanel;
