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
        var station = new SceneObject("Station").AddChild("Mark").Add(new MetroMarkForMiniMap { IconImage = Icons.Metro });
        var stop = station.Object.Transform.Parent!.Object.Add(new Metro
        {
            EnterPoint = station.Transform,
            MainEnterCutsceneManager = null!,
            MainExitCutsceneManager = null!,
        });
        Tick();
        Assert.Same(stop, station.MainMetro);

        station.MarckOnClick();
        metro.TakeTheSubway();
        Assert.Null(metro.TerminusMetro);
        Assert.False(metro.InMetro);
    }
}
