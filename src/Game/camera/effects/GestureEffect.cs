using Game.Character.Utils;

namespace Game.Character.CameraEffects;

/// <summary>Holds the camera where it was and swings the view to and fro, letting go as it fades out.</summary>
public abstract class GestureEffect(Vector3 axis) : CameraEffect
{
    /// <summary>Degrees to each side.</summary>
    public float Angle = 1;

    /// <summary>Radians of the swing in a second.</summary>
    public float Speed = 10;

    Vector3 origPos;

    protected override void OnPlay() => origPos = View.Position;

    protected override void OnUpdate()
    {
        if (Time.Delta > 0)
            View.Position = fadeState == FadeState.FadeOut ? Interpolation.LerpS2(origPos, View.Position, fadeProgress) : origPos;
        Tilt(axis * (MathF.Sin(timeout * Speed) * Angle * FadeWeight));
    }
}
