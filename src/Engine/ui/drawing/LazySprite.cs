namespace Engine;

/// <summary>A picture that is costly to make, and is made when it is first shown.</summary>
public sealed class LazySprite(int width, int height, Func<int, int, Texture> make) : Sprite
{
    readonly Lazy<Texture> texture = new(() => make(width, height));

    public override Vector2 Size => new(width, height);

    /// <summary>Any thread may ask, to have it ready beforehand.</summary>
    public Texture Texture => texture.Value;

    internal override (Texture Texture, Rect Area) InWorld => Texture.Whole.InWorld;

    internal override void Draw(Painter painter, Rect area) => Texture.Whole.Draw(painter, area);
}
