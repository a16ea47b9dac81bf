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
    public static Detail Detail { get; set; } = Detail.Ultra;

    /// <summary>From 600 to 900. At the lowest, shaders leave out their finer touches.</summary>
    public static int ShaderLod { get; set; } = 900;
}
