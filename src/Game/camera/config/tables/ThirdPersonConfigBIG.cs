namespace Game.Character;

/// <summary>The same tables, under a document of their own.</summary>
public sealed class ThirdPersonConfigBIG : ThirdPersonConfig;
