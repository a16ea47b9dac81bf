/*
 * Checks how factions stand to each other and how the player's standing changes through crimes,
 * time and saving. FightTest supplies the manager; tests that need sliders or a fresh load add
 * another one built by FactionTable. Police abbreviates the standing that most of these crimes are
 * measured by.
 */
using Content.Catalogue;
using Game;
using Game.Character;

namespace Tests;

public sealed class FactionTests : FightTest
{
    float Police => Factions.GetPlayerRelationsValue(Faction.Police);

    /// <summary>
    /// Each pair is asked in both orders. Members of one faction are friends, except for
    /// NoneFaction, which is neutral even to itself.
    /// </summary>
    [Theory]
    [InlineData(Faction.Gang, Faction.Gang, Relations.Friendly)]
    [InlineData(Faction.NoneFaction, Faction.NoneFaction, Relations.Neutral)]
    [InlineData(Faction.Gang, Faction.Player, Relations.Hostile)]
    [InlineData(Faction.Civilian, Faction.Police, Relations.Friendly)]
    [InlineData(Faction.Civilian, Faction.Yakuza, Relations.Neutral)]
    public void RelationsReadTheSameFromBothSides(Faction one, Faction other, Relations expected) =>
        Assert.Equal((expected, expected), (Factions.GetRelations(one, other), Factions.GetRelations(other, one)));

    [Theory]
    [InlineData(-3.5f, 1, 3.5f)]
    [InlineData(-4, 2, 4)]
    [InlineData(-13, 5, 10)]
    [InlineData(4, 0, 0)]
    public void OnlyABadStandingShowsStars(float standing, float stars, float fine)
    {
        // The base class's manager is removed first so that the one with sliders takes its place.
        // The standing is limited to -10, so -13 shows a fine of 10, and a good standing shows
        // nothing.
        Factions.Object.DestroyNow();
        var factions = FactionTable.NewManager();
        factions.CopRelationSlider = new SceneObject("Stars").Add<Slider>();
        factions.CopRelationSubSlider = new SceneObject("Fine").Add<Slider>();
        new SceneObject("Factions").Add(factions).ChangePlayerRelations(Faction.Police, standing);
        Assert.Equal((stars, fine), (factions.CopRelationSlider.Value, factions.CopRelationSubSlider.Value));
    }

    [Fact]
    public void AVictimIsOneCrimeUntilItIsRecycledAndAGangsterIsNone()
    {
        var victim = Someone(Faction.Civilian);
        Factions.PlayerAttackHuman(victim);
        Factions.PlayerAttackHuman(victim);
        Factions.PlayerAttackHuman(Someone(Faction.Gang));
        // The second attack on the same victim adds nothing, and the gangster adds nothing either,
        // so both standings fall by one only.
        Assert.Equal((-1, -1), (Police, Factions.GetPlayerRelationsValue(Faction.Civilian)));

        // Once the victim is back in the pool, a figure taken from it has to count as a new one,
        // even if it is the same object.
        Pools.ReturnToPool(victim);
        Factions.PlayerAttackHuman(Someone(Faction.Police));
        Assert.Equal(-2, Police);
    }

    [Fact]
    public void CrimesStopCountingAtHostileAndAreForgottenAfterLyingLow()
    {
        for (int i = 0; i < 12; i++)
            Factions.CommitedACrime();
        Pass(19.9f);
        // Twelve crimes stop at -10, and the standing does not move for almost 20 seconds.
        Assert.Equal(-10, Police);
        Pass(2);
        // By 21.9 s forgiveness has begun, but at most one point is back; it comes gradually, not
        // in one step.
        Assert.InRange(Police, -9.5f, -9);
        Pass(25);
        Assert.Equal((0, 0), (Police, Factions.GetPlayerRelationsValue(Faction.Civilian)));
    }

    [Fact]
    public void GangStandingsAreSavedUntilANewGameAndTheWantedLevelNever()
    {
        Factions.CommitedACrime();
        Factions.ChangePlayerRelations(Faction.Gang, 12.5f);
        Factions.SavePlayerRelations();
        Relaunch();
        // Gang starts at -10, so a change of 12.5 saves 2.5. The crime's effect on the police is
        // gone after the relaunch.
        Assert.Equal((2.5f, 0), Loaded());

        BaseProfile.ClearBaseProfileWithoutSystemSettings();
        Assert.Equal((-10, 0), Loaded());

        static (float Gang, float Police) Loaded()
        {
            // Every call adds a new manager, so the values come from the profile and not from the
            // one that was changed.
            var factions = new SceneObject("Factions").Add(FactionTable.NewManager());
            return (factions.GetPlayerRelationsValue(Faction.Gang), factions.GetPlayerRelationsValue(Faction.Police));
        }
    }
}
