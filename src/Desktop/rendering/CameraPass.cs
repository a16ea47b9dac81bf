using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>
/// Draws what one camera sees: shadows, solid things from the front, the sky, then blended things from the back. Where what moves lays
/// patches of shade, it is drawn after them, so that they fall on the scenery alone.
/// </summary>
sealed class CameraPass : IDisposable
{
    /// <summary>Things that stand smaller than this in the picture, in pixels across, are drawn from a coarse copy in software.</summary>
    const float CoarseBelowPixels = 64;

    readonly Gpu gpu;
    readonly GL gl;
    readonly SceneSnapshot scene;
    readonly SurfaceDrawer drawer;
    readonly SunShadows shadows;
    readonly ContactShadows contacts;
    readonly Sky sky;
    readonly GpuTexture ripples;
    readonly uint viewBuffer;
    readonly DrawQueue solid = new(), movers = new(), blended = new();

    public CameraPass(Gpu gpu, SceneSnapshot scene)
    {
        (this.gpu, gl, this.scene) = (gpu, gpu.Gl, scene);
        drawer = new(gpu, scene);
        shadows = new(gpu, scene, drawer);
        contacts = new(gpu, scene);
        sky = new(gpu);
        ripples = new(gl, Ripples.Paint());
        viewBuffer = gl.GenBuffer();
    }

    public void Draw(Camera camera, RenderTarget target, Atmosphere air)
    {
        var quality = QualitySettings.Current;
        var view = new View(camera, target.Width, target.Height);
        gl.Enable(EnableCap.DepthTest);

        var lighting = air.HasFog && !camera.IsOrthographic ? ShaderFeatures.Foggy : ShaderFeatures.None;
        if (view.HasSky)
        {
            shadows.Draw(view, air, quality);
            lighting |= ShaderFeatures.Shadows | quality.Luxuries & ~(GraphicsQuality.HasFinestShaders ? 0 : ShaderFeatures.SoftShadows)
                | (quality.HasContactShadows ? ShaderFeatures.FarShadowsOnly : 0);
        }

        Collect(view, quality);
        Begin(view, target, air);
        drawer.Draw(solid, view, lighting);

        // Patches of shade go over the scenery, and what lays them over the patches.
        if (view.HasSky && quality.HasContactShadows)
            contacts.Draw(view, air.ToSun.Normalized);
        if (movers.Count > 0)
            drawer.Draw(movers, view, lighting);

        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        if (view.HasSky)
            sky.Draw();
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        drawer.Draw(blended, view, lighting & ~quality.Luxuries | ShaderFeatures.Blended);
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
    }

    public void Dispose()
    {
        drawer.Dispose();
        shadows.Dispose();
        contacts.Dispose();
        sky.Dispose();
        ripples.Dispose();
    }

    /// <summary>
    /// Metres by which to put a solid thing back in the queue. Whatever their boxes say, details cover walls, walls cover the ground
    /// and the ground covers the sea; and a covered pixel costs nothing only if it is drawn later.
    /// </summary>
    static float Postponement(Renderer renderer) => renderer switch
    {
        { Material.Shading: Shading.Water } => 2000,
        { IsScenery: false } or { DrawDistance: < float.PositiveInfinity } => 0,
        { Material.Shading: Shading.Facade } => 40,
        { CastsShadow: true } => 30,
        _ => 200,
    };

    void Collect(in View view, QualitySettings quality)
    {
        solid.Clear();
        movers.Clear();
        blended.Clear();
        var camera = view.Camera;
        float smallestPerMetre = camera.IsOrthographic ? 0 : quality.SmallestPixels / view.PixelsPerMetre;
        var items = scene.Items;
        for (int i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (!item.IsSeenBy(camera) || !view.Shows(item.Bounds))
                continue;

            float distance = view.DistanceTo(item.Bounds);
            bool isTooSmall = item.Mesh is not null && item.Size < distance * smallestPerMetre;
            if (distance > item.Renderer.DrawDistance || isTooSmall || (item.Renderer.GivesWayToCamera && view.IsInTheWay(item.Bounds)))
                continue;

            if (!item.IsBlended)
                (quality.HasContactShadows && !item.IsScenery ? movers : solid).Add(i, distance + Postponement(item.Renderer), IsCoarse(item, distance, view));
            else if (item.Renderer.Material.Shading == Shading.Water)
                blended.Add(i, -camera.FarClip);
            else
                blended.Add(i, item.Renderer.SortBias - Vector3.Dot(item.Bounds.Centre - view.Eye, view.Forward));
        }
        solid.SortAndGroup(items);
        movers.SortAndGroup(items);
        blended.Sort();
    }

    /// <summary>Bodies have coarse meshes of their own, and scenery is sieved.</summary>
    bool IsCoarse(in DrawItem item, float distance, in View view) =>
        gpu.IsSoftware && !view.Camera.IsOrthographic && item is { IsScenery: false, Skin: null, Mesh.TriangleCount: >= CoarseCopies.FewestTriangles }
        && item.Size * view.PixelsPerMetre < distance * CoarseBelowPixels;

    void Begin(in View view, RenderTarget target, Atmosphere air)
    {
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, viewBuffer);
        gl.BufferData<ViewUniforms>(BufferTargetARB.UniformBuffer, [new(view, air, shadows)], BufferUsageARB.StreamDraw);
        ripples.Bind(TextureSlot.Ripples);
        target.Bind();

        var camera = view.Camera;
        var background = view.HasSky ? Colour.Clear
            : camera.Backdrop == Backdrop.Sky ? air.Horizon : camera.BackgroundColour;
        gl.ClearColor(background.R * background.A, background.G * background.A, background.B * background.A, background.A);
        gl.Clear(ClearBufferMask.DepthBufferBit | (camera.Backdrop == Backdrop.None ? 0 : ClearBufferMask.ColorBufferBit));
    }
}
