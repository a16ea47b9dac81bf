using Content.Catalogue;
using Content.City;
using Content.Npcs;
using Game;
using Game.Character;
using Game.UI;
using Game.Weapons;

namespace Workbench;

/// <summary>
/// What the benchmark measures: the city as play begins, then a five-star fight downtown at full density, with the view turning
/// all the way round.
/// </summary>
sealed class BenchScene(Play play)
{
    const float DegreesPerTick = 1.8f;

    /// <summary>The pavement at the south-east corner of the crossing of Exchange Street and Grand Avenue.</summary>
    static readonly Vector3 Corner = new(69, CityPlan.GroundLevel, -51);

    static FactionsManager Factions => FactionsManager.Instance;

    public void ReachMenu()
    {
        play.ArrangeSave(static () =>
        {
            BaseProfile.StoreArray([WeaponItems.IdOf(AmmoTypes.mm9)], "BoughtItemsKeys");
            BaseProfile.StoreArray([5000], "BoughtItemsValues");
        });
        play.UntilMenu();
    }

    /// <summary>Back to the menu, a look at it with a picture at each tick, and into the city again.</summary>
    public void PlayAfterMenu(int ticks, Action show)
    {
        play.LeaveToMenu();
        for (int i = 0; i < ticks; i++)
        {
            play.Tick();
            show();
        }
        Load();
    }

    /// <summary>From the menu into the city.</summary>
    public void Load()
    {
        play.ClickText(UIMenu.HasPlayed ? "menu.continue" : "menu.play");
        play.UntilPlaying();
    }

    /// <summary>Into the city, round the view with a picture at each tick, and back to the menu.</summary>
    public void Visit(int ticks, Action? show)
    {
        Load();
        for (int i = 0; i < ticks; i++)
        {
            LookAround();
            show?.Invoke();
        }
        play.LeaveToMenu();
    }

    /// <summary>The streets full, the hero armed and wanted at the corner, and the police arrived.</summary>
    public void Arrange()
    {
        play.SetDensity(fraction: 1);
        play.Take(WeaponNameList.Glock);
        play.StandAt(Corner, heading: 0);
        Factions.ChangePlayerRelations(Faction.Police, Relations.Hostile);
        play.Until("a police car comes", () => play.PoliceCarsNear(play.Feet, 60).Count > 0, withinSeconds: 150);
        play.Until("the police open fire", () => play.Hero.Health.Current < play.Hero.Health.Max, withinSeconds: 60);
        Devices.Post(MouseButton.Left, down: true);
    }

    public static void Choose(Detail detail)
    {
        GraphicsQuality.Detail = detail;
        Camera.Main!.FarClip = detail == Detail.Low ? 100 : 650;
    }

    /// <summary>One tick of standing still while the view turns.</summary>
    public void LookAround()
    {
        play.TurnViewBy(DegreesPerTick);
        play.Tick();
    }

    /// <summary>One tick of firing while the view turns.</summary>
    public void Advance()
    {
        play.TurnViewBy(DegreesPerTick);
        play.Tick();
        KeepTheFightGoing();
    }

    /// <summary>Arranges for the hero to stand his ground with five stars, so that every tick measures the same fight.</summary>
    void KeepTheFightGoing()
    {
        var health = play.Hero.Health;
        if (health.Current < health.Max / 2)
            health.Setup();
        if (Play.Stars < FactionsManager.MaxStars)
            Factions.ChangePlayerRelations(Faction.Police, Relations.Hostile);
    }
}
