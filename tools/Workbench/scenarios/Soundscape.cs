/*
 * Walks the hero through the streets, park, shore and docks in one session and checks at each stop
 * which ambient zone is heard. Loudness polls the loops' volume to tell when a zone is audible,
 * while the zone's own playing flag shows whether it runs at all. The steps depend on their order,
 * because the traffic level read at the park gate is the yardstick for the park, and the last
 * check needs the hero already at the docks.
 */
using Content.City;
using Game.UI;
using Game.Vehicle;

namespace Workbench;

/// <summary>The hero walks from the traffic into the park, down to the surf and out on the docks, and pauses on the way.</summary>
sealed class Soundscape : Scenario
{
    public override Action<Play>[] Launches => [Listen];

    /// <summary>
    /// Single throws when no zone or more than one bears the name, so a renamed zone stops the run
    /// at once.
    /// </summary>
    static AmbientSoundPoint Zone(string name) => Scenes.FindAll<AmbientSoundPoint>().Single(zone => zone.Name == name);

    /// <summary>The loudest of its loops, as the player hears it.</summary>
    static float Loudness(string zone) => Zone(zone).AmbientPoints.Max(point => point.Source is { IsPlaying: true } source ? source.Volume : 0);

    static void Listen(Play play)
    {
        play.EnterGame();
        var park = CityPlan.LotNamed("Meridian Park");
        // The mean of the outline's corners serves as the middle. The gate lies on the front edge,
        // 14 steps from its middle on the side away from Left.
        var (gate, middle) = (park.Front.Middle - park.Front.Left * 14, park.Outline.Aggregate(Vector2.Add) / park.Outline.Length);
        play.StandAt(gate.AtHeight(CityPlan.GroundLevel), Edge.HeadingOf(middle - gate));
        play.Until("the traffic hums", () => Loudness("Streets") > 0.3f, withinSeconds: 30);
        play.Expect("the park is still out of earshot", !Zone("Park").IsPlaing);

        // Read before the hero leaves, as the later check is relative: traffic at 0.45 here must
        // fall below 0.35 in the park.
        float traffic = Loudness("Streets");
        play.RunTo(middle.X, middle.Y);
        play.Until("the birds sing", () => Loudness("Park") > 0.3f, withinSeconds: 15);
        play.Expect("the traffic has sunk", Loudness("Streets") < traffic - 0.1f);
        play.Picture("park");

        play.Press(Key.Escape);
        play.Settle();
        // Loudness gives 0 for a source that is not playing as well as for one at zero volume, so
        // a pause may silence the loops either way.
        play.Expect("a pause silences them", Loudness("Park") == 0 && Loudness("Streets") == 0);
        play.Press(Key.Escape);
        play.Settle();
        play.Pass(0.5f);
        play.Expect("they are back after it", Loudness("Park") > 0.3f);

        play.StandAt(new(-160, CityPlan.GroundLevel, -212), 180);
        play.Expect("the surf is not heard from the promenade", !Zone("Shore").IsPlaing);
        play.StandAt(new(-160, CityPlan.GroundLevel, -240), 180);
        play.RunTo(-160, -255);
        play.Until("the surf breaks", () => Loudness("Shore") > 0.3f, withinSeconds: 15);
        play.Picture("shore");

        play.StandAt(new(380, CityPlan.GroundLevel, -100), 90);
        play.Until("the cranes clank and the water slaps", () => Loudness("Docks") > 0.3f, withinSeconds: 15);
        play.Expect("the surf has faded away", !Zone("Shore").IsPlaing);
        play.Picture("docks");

        play.StandBeside(VehicleList.Taxi, new(380, CityPlan.GroundLevel, -90), 90);
        play.GetIn();
        play.Pass(3);
        play.Expect("the docks are heard from the car", Zone("Docks").IsPlaing && Loudness("Docks") > 0.3f);
    }
}
