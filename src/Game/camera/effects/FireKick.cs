using Game.Character.Utils;

namespace Game.Character.CameraEffects;

/// <summary>The recoil of a shot. One that is restarted does not give back what it had added, so rapid fire climbs.</summary>
public sealed class FireKick : CameraEffect
{
    /// <summary>Seconds in which the view rises. It sinks back for the rest of the length.</summary>
    public float KickTime;

    /// <summary>Degrees.</summary>
    public float KickAngle;

    protected override void OnPlay() => KickTime = Maths.Clamp(KickTime, 0, Length);

    protected override void OnUpdate()
    {
        float angle = timeout < KickTime
            ? Interpolation.LerpS2(0, KickAngle, timeout / KickTime)
            : Interpolation.LerpS(KickAngle, 0, Maths.InverseLerp(KickTime, Length, timeout));
        Tilt(new(-angle, 0, 0));
    }
}
