namespace Game.Character;

/// <summary>This object fades instead of blocking the camera. Its renderer needs a blending material that ordinary objects do not share.</summary>
public sealed class TransparentCollision : Component;
