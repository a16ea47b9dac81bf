namespace Engine;

public enum Detail
{
    Low,
    Medium,
    High,
    Ultra,
}

/// <summary>How much the renderer spends on shadows and smoothing.</summary>
public static class GraphicsQuality
{
    const int FinestShaderLod = 900;

    public static Detail Detail { get; set; } = Detail.Ultra;

    /// <summary>A ceiling on what shaders may cost. Below the finest they do not soften shadows.</summary>
    public static int ShaderLod { get; set; } = FinestShaderLod;

    public static bool HasFinestShaders => ShaderLod >= FinestShaderLod;
}
