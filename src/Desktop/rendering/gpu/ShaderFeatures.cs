namespace Desktop.Rendering;

/// <summary>The switches of a shader. Each is a macro there, in capitals.</summary>
[Flags]
enum ShaderFeatures
{
    None = 0,
    Unlit = 1 << 0,
    Facade = 1 << 1,
    Water = 1 << 2,
    Textured = 1 << 3,
    Blended = 1 << 4,
    TwoSided = 1 << 5,
    Skinned = 1 << 6,
    Shadows = 1 << 7,
    SoftShadows = 1 << 8,
    Mottled = 1 << 9,
    Glossy = 1 << 10,
    Foggy = 1 << 11,
    DepthOnly = 1 << 12,
    FarShadowsOnly = 1 << 13,
}
