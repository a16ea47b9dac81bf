using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>
/// A dome about the camera, drawn after the solid things so that no hidden pixel of it is paid for.
/// It stands where they start to fade, and fills in what those beyond it have left of each pixel.
/// </summary>
sealed class Sky(Gpu gpu) : IDisposable
{
    const int Meridians = 32;

    static readonly float[] ParallelDegrees = [-90, -70, -50, -35, -20, -10, 0, 8, 16, 24, 32, 40, 48, 60, 75, 90];

    readonly GpuMesh dome = new(gpu.Gl, BuildDome());

    // Painted behind the first screens, which show no sky, so that the launch does not wait for it,
    // and let go of once on the card: a new context brings a new sky.
    Task<Engine.Texture>? panorama = Task.Run(CloudPanorama.Paint);
    GpuTexture? clouds;

    public void Draw()
    {
        var gl = gpu.Gl;
        if (clouds is null)
        {
            clouds = new(gl, panorama!.Result, isEverShrunk: false);
            panorama = null;
        }
        gpu.Use("sky.vert", "sky.frag");
        clouds.Bind(TextureSlot.Clouds);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.Disable(EnableCap.CullFace);
        gl.BlendFuncSeparate(BlendingFactor.OneMinusDstAlpha, BlendingFactor.DstAlpha, BlendingFactor.One, BlendingFactor.Zero);
        dome.Bind();
        dome.Draw();
    }

    public void Dispose()
    {
        dome.Dispose();
        clouds?.Dispose();
    }

    static Mesh BuildDome()
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (float elevation in ParallelDegrees)
        {
            for (int meridian = 0; meridian <= Meridians; meridian++)
            {
                int here = vertices.Count, below = here - Meridians - 1;
                var uv = new Vector2((float)meridian / Meridians, elevation / CloudPanorama.TopDegrees);
                vertices.Add(new(Quaternion.Euler(-elevation, meridian % Meridians * 360f / Meridians, 0) * Vector3.Forward, default, uv, 0, 0));
                if (meridian > 0 && below > 0)
                    indices.AddRange([here - 1, here, below, here - 1, below, below - 1]);
            }
        }
        return new([.. vertices], [.. indices]);
    }
}
