namespace Content.Screens;

/// <summary>Fills a HUD button with the accent while a finger or its key holds it.</summary>
sealed class PressGlow : Component
{
    const float FadeSeconds = 0.15f;

    float glow;

    protected override void OnActivate() => Show(0);

    protected override void OnAfterFrame() =>
        Show(Require<Button>() is { IsPressed: true } or { LooksPressed: true } ? 1 : Maths.MoveTowards(glow, 0, Time.RealDelta / FadeSeconds));

    void Show(float amount)
    {
        glow = amount;
        Require<Plate>().Colour = Colour.Lerp(Theme.HudControl, Theme.AccentDeep.WithAlpha(0.9f), glow);
    }
}
