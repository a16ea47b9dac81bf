/*
 * Hands the object's graphic to Initialize on each activation, then calls UpdateShader after every
 * frame; without a graphic it logs a warning and disables itself.
 */
namespace Game.UI;

/// <summary>An effect on the graphic of its object.</summary>
public abstract class UISpriteColorBase : Component
{
    protected virtual void Initialize(Graphic decorated) { }

    protected abstract void UpdateShader();

    protected override void OnActivate()
    {
        if (Get<Graphic>() is { } decorated)
        {
            Initialize(decorated);
            return;
        }
        Log.Warning($"'{GetType().Name}' without UISpriteRenderer, disabled.");
        Enabled = false;
    }

    protected override void OnAfterFrame() => UpdateShader();
}
