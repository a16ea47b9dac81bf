namespace Game.Character.CameraEffects;

/// <summary>A nod.</summary>
public sealed class Yes() : GestureEffect(Vector3.Right);
