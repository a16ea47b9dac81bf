namespace Game.Character.CameraEffects;

/// <summary>Noise that wanders with the game clock, and so stands still while paused.</summary>
public static class SmoothRandom
{
    const float Pace = 0.01f;

    static FractalNoise? s_Noise;

    public static FractalNoise Get() => s_Noise ??= new(1.27f, 2.04f, 8.36f);

    public static float Get(float speed) => Get().HybridMultifractal(Time.Now * Pace * speed * Pace, 15.7f, 0.65f);

    /// <summary>Three unrelated rows of one field.</summary>
    public static Vector3 GetVector3(float speed)
    {
        float along = Time.Now * Pace * speed;
        return new(Get().HybridMultifractal(along, 15.73f, 0), Get().HybridMultifractal(along, 63.94f, 0), Get().HybridMultifractal(along, 0.2f, 0));
    }
}
