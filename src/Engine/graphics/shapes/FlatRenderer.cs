namespace Engine;

/// <summary>A picture in its object's x-y plane, the right way round when seen along the object's forward axis.</summary>
public abstract class FlatRenderer : ShapeRenderer
{
    /// <summary>The point of the picture that sits on the object, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot = new(0.5f);

    /// <summary>Turns to each camera, whichever way its object faces.</summary>
    public bool FacesCamera;

    private protected FlatRenderer() { }

    public override Bounds Bounds => Bounds.Around(Transform.Position, new((new Vector3(Extent, 0) * Transform.Scale).Length() * 2));

    /// <summary>Width and height in metres, before the object's scale.</summary>
    private protected abstract Vector2 Extent { get; }

    private protected virtual Rect TextureArea => ShapeBatch.WholeTexture;

    internal override void Build(ShapeBatch batch, in View view)
    {
        var pose = Transform.Drawn;
        var right = (FacesCamera ? view.Right : pose.Rotation * Vector3.Right) * Extent.X * pose.Scale.X;
        var up = (FacesCamera ? view.Up : pose.Rotation * Vector3.Up) * Extent.Y * pose.Scale.Y;
        batch.Quad(pose.Position + right * (0.5f - Pivot.X) + up * (0.5f - Pivot.Y), right / 2, up / 2, Colour.White, TextureArea);
    }
}
