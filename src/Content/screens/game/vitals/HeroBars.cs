using Game.Character;

namespace Content.Screens;

/// <summary>Hands the two bars to whichever character is being played.</summary>
sealed class HeroBars : Component
{
    public required StatBar Health, Stamina;

    Player? shown;

    protected override void OnFrame()
    {
        if (PlayerManager.Current?.Player is not { } hero || hero == shown)
            return;

        shown?.Health.StatDisplay = null;
        shown?.stats.stamina.StatDisplay = null;
        shown = hero;
        Show(hero.Health, Health);
        Show(hero.stats.stamina, Stamina);
    }

    static void Show(CharacterStat stat, StatBar bar)
    {
        stat.StatDisplay = bar;
        bar.Setup(stat.Max, stat.Current);
    }
}
