using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>
/// Two shadow maps, layers of one texture: a coarse one of all the scenery, to which each piece is added once, and a fine one of
/// everything near the camera, drawn for every picture unless what moves lays patches of shade instead. In software, wiping part
/// of a texture means filling it in like any other shape, which took a millisecond for the fine map when the two lay side by
/// side; a layer of its own is wiped whole, at the cost of its bytes alone.
/// </summary>
sealed class SunShadows(Gpu gpu, SceneSnapshot scene, SurfaceDrawer drawer) : IDisposable
{
    public const int FarTexels = 2048;

    /// <summary>As the shaders read them. The near map takes the corner of its layer.</summary>
    const int FarLayer = 0, NearLayer = 1;

    /// <summary>Room round the scenery for its longest shadows, in metres.</summary>
    const float FarMargin = 40;

    /// <summary>The near map's middle lies ahead of the camera by this fraction of its span.</summary>
    const float LookAhead = 0.34f;

    readonly DrawQueue casters = new();
    readonly HashSet<Renderer> inFarMap = [];
    DepthLayers? maps;

    // A new scene brings a new atmosphere.
    (Atmosphere?, Vector3 ToSun) farMapLight;

    public ShadowBox Near { get; private set; }
    public ShadowBox Far { get; private set; }

    public void Draw(in View view, Atmosphere air, QualitySettings quality)
    {
        if (maps is null)
        {
            maps = new(gpu.Gl, FarTexels, layers: 2);
            farMapLight = default;
        }

        // What stands between the sun and a map's box is flattened onto its lid, and still casts.
        gpu.Gl.Enable(EnableCap.DepthClamp);
        UpdateFar(view, air);
        int nearTexels = gpu.IsSoftware ? quality.ShadowMapSize : Math.Min(quality.ShadowMapSize * 2, FarTexels);
        float span = quality.ShadowSpan;
        Near = ShadowBox.Around(view.Eye + view.Forward * span * LookAhead, air.ToSun, span, span * 1.4f, nearTexels);
        if (!quality.HasContactShadows)
            DrawNear(view);
        gpu.Gl.Disable(EnableCap.DepthClamp);
        gpu.Gl.Flush();
        maps.Texture.Bind(TextureSlot.ShadowMaps);
    }

    public void Dispose() => maps?.Dispose();

    void DrawNear(in View view)
    {
        var reach = Near.Reach;
        var items = scene.Items;
        casters.Clear();
        for (int i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (item.CastsShadow && item.Size > Near.TexelMetres * 4 && item.IsSeenBy(view.Camera) && reach.Touches(item.Bounds))
                casters.Add(i, -item.Bounds.Max.Y);
        }
        DrawCasters(NearLayer, view, Near, isFresh: true);
    }

    void UpdateFar(in View view, Atmosphere air)
    {
        // Only scenery that is new to the list can be missing from the far map.
        casters.Clear();
        bool isFresh = farMapLight != (air, air.ToSun) || (scene.HasNewScenery && !CollectNewScenery());
        if (isFresh)
        {
            farMapLight = (air, air.ToSun);
            inFarMap.Clear();
            CollectNewScenery();
            Far = BoxRoundCasters(ShadowBox.SunSpace(air.ToSun));
        }
        if (isFresh || casters.Count > 0)
            DrawCasters(FarLayer, view, Far, isFresh);
    }

    /// <summary>Returns whether the far map has room for all of it.</summary>
    bool CollectNewScenery()
    {
        bool fits = true;
        var items = scene.Items;
        casters.Clear();
        for (int i = 0; i < items.Length; i++)
        {
            if (items[i] is not { CastsShadow: true, IsScenery: true } || !inFarMap.Add(items[i].Renderer))
                continue;

            casters.Add(i, -items[i].Bounds.Max.Y);
            fits &= Far.Holds(items[i].Bounds);
        }
        return fits;
    }

    ShadowBox BoxRoundCasters(in Matrix4x4 toSunSpace)
    {
        var box = casters.Count == 0 ? default : Bounds.Empty;
        for (int i = 0; i < casters.Count; i++)
            box = box.Including(scene.Items[casters[i]].Bounds.Transformed(toSunSpace));

        float span = MathF.Max(box.Size.X, box.Size.Y) + 2 * FarMargin;
        return new(toSunSpace, box.Centre, new(span, span, box.Size.Z + span), FarTexels);
    }

    void DrawCasters(int layer, in View view, in ShadowBox box, bool isFresh)
    {
        maps!.Bind(layer, box.Texels);
        if (isFresh)
            gpu.Gl.Clear(ClearBufferMask.DepthBufferBit);
        casters.SortAndGroup(scene.Items);
        drawer.Draw(casters, view, ShaderFeatures.DepthOnly, box);
    }
}
