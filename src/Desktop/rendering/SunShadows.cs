using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>
/// Two shadow maps: a fine one of everything near the camera, drawn for every picture, and a coarse one of the buildings all round,
/// which is kept until they change or the camera has gone far.
/// </summary>
sealed class SunShadows(Gpu gpu, SceneSnapshot scene, SurfaceDrawer drawer) : IDisposable
{
    const int FarTexels = 2048;
    const float FarSpan = 1100, FarDepth = 2000, FarRecentringDistance = 200;

    /// <summary>Only what is larger than this across, in metres, is taken to be scenery that stands still.</summary>
    const float SmallestFarCaster = 24;

    readonly DrawQueue casters = new();
    readonly RenderTarget farMap = RenderTarget.ForDepth(gpu.Gl, FarTexels);
    RenderTarget? nearMap;
    Vector3 farCentre;
    int farContents;

    public ShadowBox Near { get; private set; }
    public ShadowBox Far { get; private set; }

    public void Draw(in View view, QualitySettings quality)
    {
        var toSun = Atmosphere.Current.ToSun.Normalized;
        DrawFar(view, toSun);
        DrawNear(view, toSun, quality);
        nearMap!.Texture.Bind(TextureSlot.NearShadowMap);
        farMap.Texture.Bind(TextureSlot.FarShadowMap);
    }

    public void Dispose()
    {
        farMap.Dispose();
        nearMap?.Dispose();
    }

    void DrawNear(in View view, Vector3 toSun, QualitySettings quality)
    {
        if (nearMap?.Width != quality.ShadowMapSize)
        {
            nearMap?.Dispose();
            nearMap = RenderTarget.ForDepth(gpu.Gl, quality.ShadowMapSize);
        }

        float span = quality.ShadowSpan;
        Near = ShadowBox.Around(view.Eye + view.Forward * span * 0.36f, toSun, span, span * 2, nearMap.Width);
        Collect(view, Near, smallest: Near.TexelMetres * 4);
        DrawCasters(view, nearMap, Near);
    }

    void DrawFar(in View view, Vector3 toSun)
    {
        if (Vector3.Distance(view.Eye.Flat, farCentre) > FarRecentringDistance)
            farCentre = view.Eye.Flat;
        Far = ShadowBox.Around(farCentre, toSun, FarSpan, FarDepth, FarTexels);
        Collect(view, Far, SmallestFarCaster);

        int contents = Far.GetHashCode();
        for (int i = 0; i < casters.Count; i++)
            contents ^= HashCode.Combine(scene.Items[casters[i]].Mesh, scene.Items[casters[i]].Bounds);
        if (contents != farContents)
            DrawCasters(view, farMap, Far);
        farContents = contents;
    }

    void Collect(in View view, in ShadowBox box, float smallest)
    {
        var reach = new Frustum(box.WorldToClip, hasNearPlane: false);
        var items = scene.Items;
        casters.Clear();
        for (int i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (item.CastsShadow && item.Size > smallest && view.Camera.Layers.Contains(item.Layer) && reach.Touches(item.Bounds))
                casters.Add(i, -item.Bounds.Max.Y);
        }
    }

    void DrawCasters(in View view, RenderTarget map, in ShadowBox box)
    {
        map.Bind();
        gpu.Gl.Clear(ClearBufferMask.DepthBufferBit);
        casters.SortAndGroup(scene.Items);
        drawer.Draw(casters, view, ShaderFeatures.DepthOnly, box.WorldToClip);
    }
}
