namespace Desktop.Rendering;

/// <summary>What each level of detail buys.</summary>
/// <param name="ShadowMapSize">Texels along the side of the map of shadows near the camera; a graphics card gets more.</param>
/// <param name="ShadowSpan">Metres along its side.</param>
/// <param name="Samples">For each pixel, on a graphics card. In software any number above 0 means one smoothing pass.</param>
/// <param name="SmallestPixels">Things that would be smaller than this across are not drawn.</param>
/// <param name="HasContactShadows">
/// Whether shadows come from the far map of scenery alone, read once a pixel, and what moves lays a patch of shade on the ground instead.
/// </param>
/// <param name="Scale">Of the window's size, at which the world is drawn before being stretched over it; the interface keeps the window's.</param>
/// <param name="TrianglesPerFlush">
/// In software, how many triangles are handed to the filling threads at a time. Each handful ends with them all waiting for the
/// slowest, yet the sooner they start, the less is left to fill once the last triangle is in; a smaller picture fills faster.
/// </param>
sealed record QualitySettings(
    int ShadowMapSize, float ShadowSpan, ShaderFeatures Luxuries, int Samples, float SmallestPixels, bool HasContactShadows, float Scale, int TrianglesPerFlush)
{
    static readonly QualitySettings[] Levels =
    [
        new(ShadowMapSize: 512, ShadowSpan: 28, ShaderFeatures.None, Samples: 0, SmallestPixels: 10, HasContactShadows: true, Scale: 0.7f, TrianglesPerFlush: 2000),
        new(ShadowMapSize: 768, ShadowSpan: 36, ShaderFeatures.None, Samples: 2, SmallestPixels: 9, HasContactShadows: false, Scale: 0.85f, TrianglesPerFlush: 3000),
        new(ShadowMapSize: 1024, ShadowSpan: 44, ShaderFeatures.Mottled, Samples: 4, SmallestPixels: 8, HasContactShadows: false, Scale: 1, TrianglesPerFlush: 3000),
        new(ShadowMapSize: 1280, ShadowSpan: 50, ShaderFeatures.Mottled | ShaderFeatures.SoftShadows, Samples: 4, SmallestPixels: 7, HasContactShadows: false, Scale: 1,
            TrianglesPerFlush: 3000),
    ];

    public static QualitySettings Current => Levels[(int)GraphicsQuality.Detail];
}
