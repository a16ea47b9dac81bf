/*
 * Converts between directions and angles, and adds range, smoothing and plane helpers. Heading
 * runs from +z towards +x, and elevation upwards from the level. ToSpherical and ToCartesian share
 * this convention, so they must be changed together.
 */
namespace Game.Character.Utils;

/// <summary>The camera's geometry. Angles are in radians.</summary>
public static class Math
{
    /// <summary>
    /// The length of dir does not matter, since Atan2 goes by ratio and signs.
    /// </summary>
    public static void ToSpherical(Vector3 dir, out float rotX, out float rotZ) =>
        (rotX, rotZ) = (MathF.Atan2(dir.X, dir.Z), MathF.Atan2(dir.Y, dir.Flat.Length()));

    /// <summary>
    /// The result has unit length; a heading of π/2 at elevation 0 gives (1, 0, 0).
    /// </summary>
    public static Vector3 ToCartesian(float rotX, float rotZ) =>
        new(MathF.Cos(rotZ) * MathF.Sin(rotX), MathF.Sin(rotZ), MathF.Cos(rotZ) * MathF.Cos(rotX));

    /// <summary>Level and of unit length; zero for a vertical vector.</summary>
    public static Vector3 VectorXZ(Vector3 v) => v.Flat.Normalized;

    /// <summary>Removes any roll.</summary>
    public static void CorrectRotationUp(ref Quaternion rot) => rot = Quaternion.Look(rot * Vector3.Forward);

    /// <summary>
    /// The last two arguments trade places in the call; both are floats, so a mix-up would still
    /// compile.
    /// </summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float maxSpeed, float deltaTime) =>
        Maths.SmoothDamp(current, target, ref velocity, smoothTime, deltaTime, maxSpeed);

    /// <summary>For an angle that is less than a whole turn outside the range.</summary>
    public static void ToPIRange(ref float angle) => angle += angle < -MathF.PI ? MathF.Tau : angle > MathF.PI ? -MathF.Tau : 0;

    public static float ConvergeToValue(float target, float val, float timeRel, float speedPerSec) =>
        Maths.MoveTowards(val, target, timeRel * speedPerSec);

    /// <summary>
    /// An empty or reversed range gives 1, which also avoids dividing by a zero width.
    /// </summary>
    public static float NormalizeValueInRange(float a, float min, float max) => max <= min ? 1 : Maths.InverseLerp(min, max, a);

    public static float DeNormalizeValueInRange(float a, float min, float max) => Maths.Lerp(min, max, a);

    public static bool IsInRange(float a, float min, float max) => min <= a && a <= max;

    public static float Sqr(float x) => x * x;

    public static float ExpN(float x, float n) => MathF.Pow(x, n);

    public static Vector3 Intersection3Planes(Plane p0, Plane p1, Plane p2)
    {
        // Solves Normal · x + D = 0 for all three planes by Cramer's rule. The normals must not
        // lie in one plane, or the divisor is zero. With normals along x, y and z and D of -2, -3
        // and -4, the point is (2, 3, 4).
        var across = Vector3.Cross(p1.Normal, p2.Normal);
        var sum = p0.D * across + p1.D * Vector3.Cross(p2.Normal, p0.Normal) + p2.D * Vector3.Cross(p0.Normal, p1.Normal);
        return -sum / Vector3.Dot(p0.Normal, across);
    }

    /// <summary>Bottom right, top right, top left, bottom left.</summary>
    public static Vector3[] GetNearPlanePoints(Camera camera)
    {
        return [Corner(1, 0), Corner(1, 1), Corner(0, 1), Corner(0, 0)];

        Vector3 Corner(float x, float y) => camera.ViewportToWorld(new(x, y, camera.NearClip));
    }
}
