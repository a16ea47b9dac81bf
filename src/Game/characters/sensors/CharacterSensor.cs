namespace Game.Character;

/// <summary>Marks the trigger around the player within which things are in reach.</summary>
public sealed class CharacterSensor : Component;
