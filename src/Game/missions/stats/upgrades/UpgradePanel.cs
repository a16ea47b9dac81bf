namespace Game.Character;

/// <summary>One tab of the upgrade screen, with its look while it is chosen and while it is not.</summary>
public sealed record UpgradePanel(PanelsList type, SceneObject OnState, SceneObject OffState);
