namespace Game;

/// <summary>For flight as a panel in its own right, where it is not a <see cref="SubCharacterPanel"/>.</summary>
public sealed class CharacterFlyControlPanel : CharacterControlPanel;
