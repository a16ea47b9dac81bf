/*
 * Takes the metro twice, with different numbers of police stars. The first trip enters by the
 * stairs at the park, loses two stars and comes up at the docks; the second starts there with the
 * button, keeps three stars and ends by closing the map. WalkDown and PressTheButton both set the
 * stars before the descent and return only once the map is open, so Ride can go straight on to the
 * map. InMetro tells whether the hero is below.
 */
using Content.City;
using Game;
using Game.Character;
using Game.GlobalComponent;
using Game.UI;

namespace Workbench;

/// <summary>Shakes off the police in the metro and rides it across the city, then finds that three stars are too many.</summary>
sealed class Underground : Scenario
{
    public override Action<Play>[] Launches => [Ride];

    static MetroManager Metro => MetroManager.Instance;

    /// <summary>
    /// Only a negative relation counts, and fractions are cut off: a relation of minus 2.5 star
    /// weights gives 2 stars, a friendly one gives 0.
    /// </summary>
    static int Stars => (int)(MathF.Max(-FactionsManager.Instance.GetPlayerRelationsValue(Faction.Police), 0) / PlayerRelations.OneStarWeight);

    static void Ride(Play play)
    {
        play.EnterGame();
        var park = Station("Park Station");
        var docks = Station("Docks Station");

        WalkDown(play, park, stars: 2);
        play.Expect("going down has shaken off two stars", Stars == 0);
        play.LookAtScreen("metro-map");
        play.Expect("the close button shows its key", play.Sees("Esc"));

        // The station takes two clicks. The first only selects it, with the hero still in the
        // metro; the second, on the same spot, sets off.
        play.Click(Play.OnMap(docks.Position.XZ));
        play.Pass(1);
        play.Expect("one click chooses a station", Metro.TerminusMetro?.Name == docks.Name && Metro.InMetro);
        play.Picture("metro-chosen");
        play.Click(Play.OnMap(docks.Position.XZ));
        play.Pass(0.5f);
        play.Picture("coming-up");
        play.Until("the hero has come up the stairs", () => !Metro.InMetro && play.Sees("PauseButton"));
        // Measured on the ground plane, so the height of the stairs does not matter.
        play.Expect("the hero has come up at the other station", Vector2.Distance(play.Feet.XZ, docks.Position.XZ) < 6);
        play.Expect("the game runs again", !GameplayUtils.OnPause && MiniMap.Instance is { IsFullScreen: false });
        play.Picture("arrived");

        PressTheButton(play, docks, stars: 3);
        play.Expect("three stars stay", Stars == 3);
        LocalizationManager.ToggleLanguage();
        play.Settle();
        play.LookAtScreen("metro-map-zh");
        play.ResizeWindow(1024, 600);
        play.LookAtScreen("metro-map-small");
        // Back to the earlier size before the map is closed, so that the last steps do not run in
        // the small window.
        play.ResizeWindow(1280, 720);
        // Escape closes the map with no station chosen, so the hero must surface where he went
        // down.
        play.Press(Key.Escape);
        play.Until("closing the map leaves where the hero went down", () => !Metro.InMetro && play.Sees("PauseButton"));
        play.Expect("the hero is back at the same station", Vector2.Distance(play.Feet.XZ, docks.Position.XZ) < 6);
    }

    /// <summary>
    /// Single throws on a missing or doubled name, so a wrong station never goes unnoticed.
    /// </summary>
    static Place Station(string name) => PortMeridian.Model.PlacesOf(PlaceKind.Metro).Single(place => place.Name == name);

    /// <summary>As if a crime had just been committed, so that the police do not begin to forget for a while.</summary>
    static void Wanted(int stars)
    {
        var factions = FactionsManager.Instance;
        // The call takes a change and not a level, so the present relation is cancelled first.
        // Stars left from an earlier trip then do not add to the new ones.
        factions.ChangePlayerRelations(Faction.Police, -factions.GetPlayerRelationsValue(Faction.Police) - stars * PlayerRelations.OneStarWeight + 0.5f);
        factions.CommitedACrime();
    }

    static void WalkDown(Play play, Place head, int stars)
    {
        // The offset is in the station's own axes: 4 behind its head and facing along its heading,
        // so that holding W leads down the stairs.
        play.StandAt(head.Offset(new(0, 0.1f, -4)), head.Heading);
        Wanted(stars);
        play.Pass(0.5f);
        play.Expect("the metro's button shows by the stairs", play.Sees("MetroButton"));
        play.LookAtScreen("station");
        // The key stays down across the wait and must be let go by the Up below, or the hero would
        // go on walking after the descent.
        play.Down(Key.W);
        play.Until("the hero goes down into the metro", () => Metro.InMetro, withinSeconds: 8);
        play.Up(Key.W);
        play.Pass(1.2f);
        play.Picture("going-down");
        play.Until("the metro's map opens", () => play.Sees("MetroPanel"));
        play.Settle();
    }

    static void PressTheButton(Play play, Place head, int stars)
    {
        // Beside the stairs and facing the other way, so that it is the key, not a step forward,
        // that takes him down.
        play.StandAt(head.Offset(new(3.2f, 0.1f, -2.7f)), head.Heading + 180);
        Wanted(stars);
        play.Until("the metro's button shows", () => play.Sees("MetroButton"));
        play.Press(Key.F);
        // Until returns the time it waited, which here runs from the key press to the open map.
        float seconds = play.Until("the metro's map opens", () => play.Sees("MetroPanel"));
        play.Expect($"the way down takes a few seconds, not {seconds}", seconds < 9);
        play.Settle();
    }
}
