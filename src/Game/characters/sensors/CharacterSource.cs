namespace Game.Character;

/// <summary>Marks the collider by which other sensors know that a character is there.</summary>
public sealed class CharacterSource : Component;
