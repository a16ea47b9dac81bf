namespace Game.Character.Utils;

/// <summary>Easing curves and splines. None of them clamps its t.</summary>
public static class Interpolation
{
    public static float Lerp(float a, float b, float t) => (1 - t) * a + t * b;

    /// <summary>Starts and ends gently.</summary>
    public static float LerpS(float a, float b, float t) => Lerp(a, b, S(t));

    public static Vector2 LerpS(Vector2 a, Vector2 b, float t) => Vector2.Lerp(a, b, S(t));

    public static Vector3 LerpS(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, S(t));

    /// <summary>Starts at once and ends gently.</summary>
    public static float LerpS2(float a, float b, float t) => Lerp(a, b, S2(t));

    public static Vector2 LerpS2(Vector2 a, Vector2 b, float t) => Vector2.Lerp(a, b, S2(t));

    public static Vector3 LerpS2(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, S2(t));

    /// <summary>As <see cref="LerpS2(float, float, float)"/>, but from b to a.</summary>
    public static float LerpS3(float a, float b, float t) => LerpS2(b, a, t);

    public static Vector2 LerpS3(Vector2 a, Vector2 b, float t) => LerpS2(b, a, t);

    public static Vector3 LerpS3(Vector3 a, Vector3 b, float t) => LerpS2(b, a, t);

    public static float LerpExpN(float a, float b, float t, float n) => Lerp(a, b, Math.ExpN(t, n));

    public static float EaseInOutCubic(float time, float start, float change, float duration)
    {
        float halves = time / (duration / 2);
        return start + change / 2 * (halves < 1 ? MathF.Pow(halves, 3) : MathF.Pow(halves - 2, 3) + 2);
    }

    /// <summary>Runs from p1 to p2.</summary>
    public static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        p1 + t / 2 * (p2 - p0 + t * (2 * p0 - 5 * p1 + 4 * p2 - p3 + t * (3 * (p1 - p2) + p3 - p0)));

    /// <summary>Runs from y1 to y2.</summary>
    public static Vector3 Cubic(Vector3 y0, Vector3 y1, Vector3 y2, Vector3 y3, float t)
    {
        var cubed = y3 - y2 - y0 + y1;
        return y1 + t * (y2 - y0 + t * (y0 - y1 - cubed + t * cubed));
    }

    static float S(float t) => t * t * (3 - 2 * t);

    static float S2(float t) => t + t * t - t * t * t;
}
