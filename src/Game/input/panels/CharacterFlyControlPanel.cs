namespace Game;

/// <summary>The hero's controls in flight. The manager knows it by its type, though the Character panel opens it as its second sub-panel.</summary>
public sealed class CharacterFlyControlPanel : CharacterControlPanel;
