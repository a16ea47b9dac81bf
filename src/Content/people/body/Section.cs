namespace Content.People;

/// <summary>A slice through a <see cref="Hull"/>, in metres: a rounded outline from z = Back to z = Front, centred on X.</summary>
/// <param name="Squareness">2 is an ellipse; more fills the corners.</param>
public readonly record struct Section(float Level, float HalfWidth, float Front, float Back, float X = 0, float Squareness = 2)
{
    public Section Towards(Section other, float t) => new(
        Maths.Lerp(Level, other.Level, t), Maths.Lerp(HalfWidth, other.HalfWidth, t), Maths.Lerp(Front, other.Front, t),
        Maths.Lerp(Back, other.Back, t), Maths.Lerp(X, other.X, t), Maths.Lerp(Squareness, other.Squareness, t));

    public Section Eased(float room) => this with { HalfWidth = HalfWidth + room, Front = Front + room, Back = Back - room };

    public Section Scaled(float factor) => this with { HalfWidth = HalfWidth * factor, Front = Front * factor, Back = Back * factor };

    /// <param name="degrees">Round from the front, towards +x.</param>
    public Vector3 At(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.Deg2Rad);
        float radius = MathF.Pow(MathF.Pow(MathF.Abs(sin), Squareness) + MathF.Pow(MathF.Abs(cos), Squareness), -1 / Squareness);
        return new(X + sin * radius * HalfWidth, Level, (Front + Back + cos * radius * (Front - Back)) / 2);
    }
}
