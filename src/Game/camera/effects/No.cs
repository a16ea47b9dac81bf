namespace Game.Character.CameraEffects;

/// <summary>A shake of the head.</summary>
public sealed class No() : GestureEffect(Vector3.Up);
