using Game.Character.Utils;

namespace Game.Character.CameraEffects;

/// <summary>A short motion over the pose that the camera mode has made. Times are in seconds.</summary>
public abstract class CameraEffect : Component
{
    public bool Loop;
    public float Length = 1, FadeIn = 0.5f, FadeOut = 0.5f;

    /// <summary>Since it was played.</summary>
    protected float timeout;
    protected FadeState fadeState;

    /// <summary>How far the fade that is under way has come, from 0 to 1.</summary>
    protected float fadeProgress;

    /// <summary>The Euler angles that it has added to the camera so far. The modes turn on from there, so they last.</summary>
    Vector3 diff;

    protected enum FadeState { FadeIn, Full, FadeOut }

    public bool Playing { get; private set; }

    protected static Transform View => CameraManager.Instance.ViewCamera.Transform;

    /// <summary>0 at both ends and 1 between the fades.</summary>
    protected float FadeWeight => fadeState switch
    {
        FadeState.FadeIn => Interpolation.LerpS3(0, 1, 1 - fadeProgress),
        FadeState.FadeOut => Interpolation.LerpS2(1, 0, fadeProgress),
        _ => 1,
    };

    /// <summary>Starts from the beginning, also if it is playing.</summary>
    public void Play()
    {
        (timeout, diff, Playing) = (0, Vector3.Zero, true);
        FadeIn = Maths.Clamp(FadeIn, 0, Length);
        FadeOut = Maths.Clamp(FadeOut, 0, Length);
        OnPlay();
    }

    public void Stop() => Playing = false;

    public void Delete() => EffectManager.Instance.Delete(this);

    public void PostUpdate()
    {
        timeout += Time.Delta;
        if (FadeOut > 0 && timeout > Length - FadeOut)
            (fadeState, fadeProgress) = (FadeState.FadeOut, (timeout - (Length - FadeOut)) / FadeOut);
        else if (timeout < FadeIn)
            (fadeState, fadeProgress) = (FadeState.FadeIn, timeout / FadeIn);
        else
            fadeState = FadeState.Full;

        if (timeout > Length && Loop)
            Play();
        else if (timeout > Length)
            Stop();
        OnUpdate();
    }

    protected override void OnCreate() => EffectManager.Instance.Register(this);

    protected virtual void OnPlay() { }

    protected abstract void OnUpdate();

    /// <summary>Replaces the degrees of pitch, yaw and roll that it added in the last frame.</summary>
    protected void Tilt(Vector3 angles)
    {
        View.EulerAngles += angles - diff;
        diff = angles;
    }
}
