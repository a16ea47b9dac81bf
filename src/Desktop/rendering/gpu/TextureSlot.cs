namespace Desktop.Rendering;

/// <summary>The texture units. A shader's sampler is tied to the one whose name it has.</summary>
enum TextureSlot
{
    Picture,
    ShadowMaps,
    Ripples,
    Clouds,
}
