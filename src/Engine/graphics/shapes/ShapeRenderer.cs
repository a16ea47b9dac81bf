namespace Engine;

/// <summary>A renderer whose triangles are made anew for each view. They are blended, and cast no shadow.</summary>
public abstract class ShapeRenderer : Renderer
{
    /// <summary>Flat colour. For an effect's own material, start from this: <c>Plain with { Blending = Blending.Additive }</c>.</summary>
    public static readonly Material Plain = new() { Shading = Shading.Unlit, Blending = Blending.Alpha, IsTwoSided = true };

    /// <summary>A round spot that fades towards its edge. On a line or a trail, it gives soft sides and ends.</summary>
    public static readonly Material Soft = Plain with
    {
        Texture = Texture.Generate(64, 64, static at => Colour.White.WithAlpha(Maths.SmoothStep(1, 0, (at - new Vector2(0.5f)).Length() * 2))),
    };

    /// <summary>As <see cref="Soft"/>, but adding light.</summary>
    public static readonly Material Glowing = Soft with { Blending = Blending.Additive };

    private protected ShapeRenderer() => Material = Plain;

    internal abstract bool IsEmpty { get; }

    internal virtual Texture? Picture => Material.Texture;

    /// <summary>Adds its triangles, in world space, as they stand in the picture being drawn.</summary>
    internal abstract void Build(ShapeBatch batch, in View view);
}
