namespace Game.Character.CameraEffects;

/// <summary>Bounces the camera up and down.</summary>
public sealed class Stomp : SpringEffect
{
    protected override Vector3 Push(float displacement) => Vector3.Up * displacement;
}
