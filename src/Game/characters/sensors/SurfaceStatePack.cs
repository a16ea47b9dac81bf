namespace Game.Character;

/// <summary>What a sensor last found beneath and around itself.</summary>
public record struct SurfaceStatePack(bool AboveGround, bool AboveWater, bool InWater);
