namespace Game;

/// <summary>What the player has reached in one level.</summary>
public readonly record struct LevelInfo(bool IsAvailable, int StarsCount = 0);
