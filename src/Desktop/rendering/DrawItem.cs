namespace Desktop.Rendering;

/// <summary>One renderer as it stands in the picture being drawn.</summary>
struct DrawItem
{
    public Renderer Renderer;

    /// <summary>Null for a <see cref="ShapeRenderer"/>.</summary>
    public Mesh? Mesh;
    public Instance Instance;
    public Bounds Bounds;

    /// <summary>The length of its box's diagonal, in metres.</summary>
    public float Size;

    /// <summary>0 when it has nothing to draw.</summary>
    public int LayerBit;
    public bool IsBlended, IsMirrored, CastsShadow, IsScenery;

    /// <summary>Items of one kind can be drawn as instances.</summary>
    public readonly (Mesh?, Material, bool) Kind => (Mesh, Renderer.Material, IsMirrored);

    public readonly SkinnedMeshRenderer? Skin => Mesh?.Weights is null ? null : Renderer as SkinnedMeshRenderer;

    public readonly bool IsSeenBy(Camera camera) => (camera.Layers.Bits & LayerBit) != 0;
}
