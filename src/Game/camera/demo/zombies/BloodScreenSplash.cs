namespace Game.Character.Demo;

/// <summary>A red veil over the screen at each blow, which fades away.</summary>
public sealed class BloodScreenSplash : Component
{
    public static BloodScreenSplash? Instance { get => field.OrNull(); private set; }

    /// <summary>Seconds of the fade.</summary>
    public float FadeoutTimer = 1;

    public float MaxAlpha = 0.5f;
    public required Sprite bloodTexture;

    float timeout;

    public float Alpha => Maths.Clamp01(timeout / FadeoutTimer) * MaxAlpha;

    public void Hit() => timeout = FadeoutTimer;

    protected override void OnCreate() => Instance = this;

    protected override void OnFrame() => timeout -= Time.Delta;

    protected override void OnOverlay()
    {
        if (Alpha > 0)
            Overlay.Picture(new(0, 0, Screen.Width, Screen.Height), bloodTexture, tint: Colour.White.WithAlpha(Alpha));
    }
}
