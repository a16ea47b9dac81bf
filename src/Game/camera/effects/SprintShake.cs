namespace Game.Character.CameraEffects;

/// <summary>Loops for as long as the player sprints.</summary>
public sealed class SprintShake : ShakeEffect;
