namespace Game.Character.CameraEffects;

/// <summary>Lets the view wander along smooth noise.</summary>
public abstract class ShakeEffect : CameraEffect
{
    /// <summary>At 1 the view moves by about a tenth of a degree.</summary>
    public float Size = 1;
    public float Speed = 10;

    protected override void OnUpdate() => Tilt(SmoothRandom.GetVector3(Speed) * (Size * FadeWeight));
}
