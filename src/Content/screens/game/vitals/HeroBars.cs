using Game.Character;

namespace Content.Screens;

/// <summary>Hands the two bars to whichever character is being played, and keeps the figures beside them up to date.</summary>
sealed class HeroBars : Component
{
    public required StatBar Health, Stamina;
    public required StatText HealthFigure, StaminaFigure;

    Player? shown;

    protected override void OnFrame()
    {
        if (PlayerManager.Current?.Player is not { } hero)
            return;

        if (hero != shown)
        {
            shown?.Health.StatDisplay = null;
            shown?.stats.stamina.StatDisplay = null;
            shown = hero;
            Show(hero.Health, Health);
            Show(hero.stats.stamina, Stamina);
        }
        Follow(hero.Health, HealthFigure);
        Follow(hero.stats.stamina, StaminaFigure);
    }

    static void Show(CharacterStat stat, StatBar bar)
    {
        stat.StatDisplay = bar;
        bar.Setup(stat.Max, stat.Current);
    }

    /// <summary>Every frame, since a bar refills its display only once a second. Rounded up, so that nobody stands there with 0 health.</summary>
    static void Follow(CharacterStat stat, StatText figure) => figure.Setup(stat.Max, MathF.Ceiling(MathF.Min(stat.Current, stat.Max)));
}
