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
}
