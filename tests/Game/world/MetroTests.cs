/*
 * Checks the metro: what going down does to the police standing, when a click chooses a station,
 * and how the map marks the choice. The constructor joins a manager to a panel on a switched-off
 * map. Station then adds a stop with its mark, which the manager knows after the next tick.
 */
using Content.Catalogue;
using Content.Screens;
using Game.Character;
using Game.GlobalComponent;
using Game.UI;

namespace Tests.World;

public sealed class MetroTests : WorldTest
{
    readonly MetroManager metro;
    readonly FactionsManager factions;

    public MetroTests()
    {
        factions = new SceneObject("Factions").Add(FactionTable.NewManager());
        var map = new SceneObject("MetroMap");
        map.SetActive(false);
        var panel = map.Add(new MetroPanel
        {
            MenuMapSprite = Icons.Metro,
            MetroMapSprite = Icons.Metro,
            MetroPaneleAnimator = map.Add(new PanelAnimator()),
            MenuManager = new SceneObject("Menus").Add(new MenuPanelManager()),
        });
        metro = new SceneObject("Metro").Add(new MetroManager { MetroPanel = panel, getInButton = new SceneObject("Button").Add(new Button()) });
    }

    /// <summary>
    /// Two points make one star. Entering gives back up to 4 points but stops at 0: -5.5 becomes
    /// -1.5, and -2 becomes 0 rather than 2. Nothing changes at -1, where there is no star yet, nor
    /// at -6.5.
    /// </summary>
    [Theory]
    [InlineData(-5.5f, -1.5f)]
    [InlineData(-4, 0)]
    [InlineData(-2, 0)]
    [InlineData(-1, -1)]
    [InlineData(-6.5f, -6.5f)]
    [InlineData(3, 3)]
    public void GoingDownShakesOffOneOrTwoStarsButNeverGainsStanding(float standing, float after)
    {
        factions.ChangePlayerRelations(Faction.Police, standing);
        metro.ChangePoliceRelationOnEnter();
        Assert.Equal(after, factions.GetPlayerRelationsValue(Faction.Police));
    }

    [Fact]
    public void AStationClickedOutsideTheMetroChoosesNothing()
    {
        var station = Station("Park");
        station.MarckOnClick();
        metro.TakeTheSubway();
        Assert.Null(metro.TerminusMetro);
        Assert.False(metro.InMetro);
    }

    [Fact]
    public void TheChosenStationTurnsGreenAndSwells()
    {
        var (here, there) = (Station("Park"), Station("Docks"));
        (metro.CurrentMetro, metro.InMetro) = (here.MainMetro, true);
        there.MarckOnClick();
        metro.MetroPanel.CheckSelected();
        Assert.Same(there.MainMetro, metro.TerminusMetro);
        Assert.Equal((MetroMarkForMiniMap.CurrentColour, MetroMarkForMiniMap.SelectedColour), (here.Tint, there.Tint));

        for (int i = 0; i < 50; i++)
            metro.MetroPanel.AnimateMetro();
        // A missing scale counts as 0 and so falls out of the range.
        Assert.InRange(there.ForcedScale ?? 0, metro.MetroPanel.NormalScale * 1.3f, metro.MetroPanel.NormalScale * 2);
        Assert.Null(here.ForcedScale);
    }

    MetroMarkForMiniMap Station(string name)
    {
        var mark = new SceneObject(name).AddChild("Mark").Add(new MetroMarkForMiniMap { IconImage = Icons.Metro });
        // The mark hangs under its station, so the Metro goes onto the mark's parent. The tick
        // lets the two find each other and the manager find the station.
        var station = mark.Transform.Parent!.Object.Add(new Metro
        {
            EnterPoint = mark.Transform,
            MainEnterCutsceneManager = null!,
            MainExitCutsceneManager = null!,
        });
        Tick();
        Assert.Same(station, mark.MainMetro);
        Assert.Contains(station, metro.Metros);
        return mark;
    }
}
