namespace Engine;

public enum Shading
{
    /// <summary>Sun, sky and shadow on the vertex colour, with the vertex's gloss and glow.</summary>
    Lit,
    Unlit,

    /// <summary>A lit wall with the material's <see cref="Material.Windows"/>. Texture coordinates count bays across and storeys up.</summary>
    Facade,

    /// <summary>A level surface with moving ripples and highlights. The vertex colour is the water's own, paler by the shore.</summary>
    Water,
}

public enum Blending
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>One window in each bay of a facade.</summary>
/// <param name="Size">As fractions of the bay's width and the storey's height.</param>
/// <param name="Panes">How many panes the frame divides it into, across and up.</param>
public sealed record WindowStyle(Vector2 Size, Colour Glass, Colour Frame, (int Across, int Up) Panes);

/// <summary>How a mesh is drawn. Changing a shared material changes everything that uses it.</summary>
public sealed record Material
{
    /// <summary>Plain lit vertex colours, which suit nearly everything.</summary>
    public static readonly Material Default = new();

    public Shading Shading { get; init; }
    public Blending Blending { get; init; }
    public bool IsTwoSided { get; init; }
    public WindowStyle? Windows { get; init; }

    /// <summary>Multiplies the vertex colours, as the texture does.</summary>
    public Colour Colour { get; set; } = Colour.White;

    public Texture? Texture { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;
    public Vector2 TextureOffset { get; set; }

    // A record only for "with": two materials that look alike are still two materials.
    public bool Equals(Material? other) => ReferenceEquals(this, other);

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);
}
