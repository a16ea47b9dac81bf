using System.Runtime.InteropServices;

namespace Desktop.Rendering;

/// <summary>What every shader knows of the view and the light. Laid out as the block in common.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
readonly struct ViewUniforms
{
    const float SunStrength = 1.16f, AmbientStrength = 0.84f;

    /// <summary>How much haze hides under an open sky. The skyline shows through it, up to the far clip.</summary>
    const float ThickestHaze = 0.3f;

    readonly Matrix4x4 viewProjection, toSunSpace;
    readonly Vector4 nearShadowScale, nearShadowOffset, farShadowScale, farShadowOffset;
    readonly Vector4 eyeAndSeconds, toSunAndSkyTurns, sunLightAndFogStart, skyLightAndFogPerMetre, groundLightAndFogLimit;
    readonly Vector4 zenithAndFadeEnd, horizonAndFadePerMetre, fogColourAndSkyRadius, distantSea;

    public ViewUniforms(in View view, Atmosphere air, SunShadows shadows)
    {
        var camera = view.Camera;
        float far = camera.FarClip;
        float fogLimit = camera.Backdrop == Backdrop.Colour ? 1 : ThickestHaze;

        viewProjection = view.WorldToClip;
        toSunSpace = shadows.Far.ToSunSpace;
        (nearShadowScale, nearShadowOffset) = (shadows.Near.Scale, shadows.Near.Offset);
        (farShadowScale, farShadowOffset) = (shadows.Far.Scale, shadows.Far.Offset);
        eyeAndSeconds = new(view.Eye, (float)((Time.Exact - Transform.PictureLag) % 1000));
        toSunAndSkyTurns = new(air.ToSun.Normalized, air.SkyRotation / 360 % 1);
        sunLightAndFogStart = new(Linear(air.Sun) * SunStrength, air.FogStart);
        skyLightAndFogPerMetre = new(Linear(air.SkyLight) * AmbientStrength, 1 / MathF.Max(air.FogEnd - air.FogStart, 0.01f));
        groundLightAndFogLimit = new(Linear(air.GroundLight) * AmbientStrength, fogLimit);
        zenithAndFadeEnd = new(Rgb(air.Zenith), view.HasSky ? far * View.FadeEnd : 1e9f);
        horizonAndFadePerMetre = new(Rgb(air.Horizon), 1 / (far * (View.FadeEnd - View.FadeStart)));
        fogColourAndSkyRadius = new(Rgb(air.FogColour), far * View.FadeStart);

        // With a short view it is streets that fade out, and they should not fade into sea.
        distantSea = new(Rgb(Colour.Lerp(air.Horizon, air.DistantSea, Maths.InverseLerp(-150, 450, far))), 0);
    }

    static Vector3 Rgb(Colour colour) => new(colour.R, colour.G, colour.B);

    static Vector3 Linear(Colour colour) => Rgb(colour * colour);
}
