namespace Engine;

/// <summary>A still picture of a model on a clear ground, as the shop shows its goods.</summary>
public sealed class Portrait
{
    const float FieldOfView = 22;

    /// <summary>How much of the picture's width or height the model fills.</summary>
    const float Filling = 0.9f;

    static readonly Template Viewpoint = new("Portrait camera", static root =>
        root.Add(new Camera { FieldOfView = FieldOfView, Backdrop = Backdrop.Colour, BackgroundColour = Colour.Clear }));

    readonly Quaternion facing;

    Portrait(SceneObject model, Texture picture, Quaternion facing)
    {
        (Picture, this.facing) = (picture, facing);
        Collect(model);
        Light = new() { HasFog = false, ToSun = facing * new Vector3(-0.5f, 0.6f, -0.65f), Sun = Colour.Hex(0xFFEED4) };
    }

    /// <summary>Those that the renderer has yet to draw.</summary>
    internal static Queue<Portrait> Waiting { get; } = [];

    internal Texture Picture { get; }
    internal Atmosphere Light { get; }
    internal List<Renderer> Parts { get; } = [];

    /// <summary>
    /// Returns at once. The texture is filled before the window's next picture, and stays clear if there is no window.
    /// The model need not be in the scene: a template's prototype will do.
    /// </summary>
    /// <param name="heading">Degrees round the model; 0 faces the front of something that looks along z.</param>
    public static Texture Of(SceneObject model, int width, int height, float heading = 35, float elevation = 15)
    {
        var portrait = new Portrait(model, Texture.Blank(width, height), Quaternion.Euler(elevation, heading + 180, 0));
        Waiting.Enqueue(portrait);
        return portrait.Picture;
    }

    /// <summary>Places a camera as near as shows all of the model.</summary>
    internal Camera Frame()
    {
        var box = Bounds.Empty;
        foreach (var corner in CornersAsSeen())
            box = box.Including(corner);

        var slope = new Vector2((float)Picture.Width / Picture.Height, 1) * MathF.Tan(FieldOfView / 2 * Maths.Deg2Rad) * Filling;
        float distance = 0.01f;
        foreach (var corner in CornersAsSeen())
        {
            var offset = corner - box.Centre;
            distance = MathF.Max(distance, MathF.Max(MathF.Abs(offset.X) / slope.X, MathF.Abs(offset.Y) / slope.Y) - offset.Z);
        }

        var camera = Viewpoint.Prototype.Require<Camera>();
        camera.Transform.SetPose(facing * (box.Centre - Vector3.UnitZ * distance), facing);
        (camera.NearClip, camera.FarClip) = (distance / 50, distance * 3);
        return camera;
    }

    IEnumerable<Vector3> CornersAsSeen() =>
        from part in Parts.OfType<MeshRenderer>()
        from vertex in part.Mesh?.Vertices ?? []
        select facing.Inverted * part.Transform.TransformPoint(vertex.Position);

    void Collect(SceneObject part)
    {
        foreach (var component in part.Components)
        {
            if (component is MeshRenderer { Enabled: true } renderer)
                Parts.Add(renderer);
        }
        foreach (var child in part.Transform.Children)
        {
            if (child.Object.IsActiveSelf)
                Collect(child.Object);
        }
    }
}
