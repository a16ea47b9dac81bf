namespace Engine;

/// <summary>Eases a panel in whenever it is activated, on unscaled time. The panel shows whether or not "Open" is set.</summary>
public sealed class PanelAnimator : Widget
{
    public float Seconds = 0.2f;

    /// <summary>Where it slides in from, relative to its place.</summary>
    public Vector2 Slide;
    public float StartScale = 1;
    public bool Fades = true;

    /// <summary>Seconds to wait first, so that a row of things can come in one after another.</summary>
    public float Delay;

    readonly HashSet<string> flags = [];
    float elapsed;

    public bool GetBool(string name) => flags.Contains(name);

    public void SetBool(string name, bool value) => _ = value ? flags.Add(name) : flags.Remove(name);

    public void Replay()
    {
        elapsed = -Delay;
        Show(0);
    }

    protected override void OnActivate() => Replay();

    protected override void OnDeactivate() => Show(1);

    protected override void OnAfterFrame()
    {
        if (elapsed >= Seconds)
            return;

        elapsed += Time.RealDelta;
        Show(1 - MathF.Pow(1 - Maths.Clamp01(elapsed / Seconds), 3));
    }

    void Show(float amount)
    {
        Element.ShownAlpha = Fades ? amount : 1;
        Element.ShownShift = Slide * (1 - amount);
        Element.ShownScale = Maths.Lerp(StartScale, 1, amount);
    }
}
