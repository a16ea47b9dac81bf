/*
 * Adds a stripe as a child of the decorated graphic and copies the public fields to it after each
 * frame, so they can be changed at any time.
 */
namespace Game.UI;

/// <summary>Lays a stripe of light over a graphic.</summary>
public sealed class UIColorShine : UISpriteColorBase
{
    /// <summary>Fractions of the graphic's width.</summary>
    public float shinePositon, shineWidth = 0.01f;
    public float shineEmission = 0.3f;

    Stripe? stripe;

    /// <summary>
    /// Runs on every activation, so ??= keeps the first stripe instead of adding another.
    /// </summary>
    protected override void Initialize(Graphic decorated) =>
        stripe ??= decorated.Child("Shine", new Stripe { Radius = (decorated as Plate)?.Radius ?? 0 }).OutsideLayout();

    protected override void UpdateShader()
    {
        if (stripe is not null)
            (stripe.Position, stripe.Width, stripe.Colour) = (shinePositon, shineWidth, Colour.White.WithAlpha(shineEmission));
    }

    protected override void OnDeactivate() => stripe?.Position = 0;
}
