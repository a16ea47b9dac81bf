namespace Desktop.Rendering;

/// <summary>Where one copy of a mesh stands, as the three rows that give its world x, y and z, and its tint.</summary>
readonly record struct Instance(Vector4 X, Vector4 Y, Vector4 Z, Colour Tint)
{
    public static Instance At(in Matrix4x4 m, Colour tint) =>
        new(new(m.M11, m.M21, m.M31, m.M41), new(m.M12, m.M22, m.M32, m.M42), new(m.M13, m.M23, m.M33, m.M43), tint);
}
