using System.Globalization;
using Content.City;
using Desktop;
using Game.Character;

namespace Workbench;

/// <summary>
/// The hero stands at the corner of a crossing, with the streets as full as the settings allow, and watches: the traffic
/// should keep moving, in its lanes and on its wheels, and the walkers should keep to the pavement. A short watch is a
/// scenario; `watch CROSSING MINUTES [--pictures DIR]` keeps one up for as long as wanted, at any of the five crossings.
/// </summary>
sealed class RushHour : Scenario
{
    public const string Verb = "watch";

    /// <summary>Two of the streets that meet there: a boulevard, avenues, quiet streets and a corner of the docks.</summary>
    static readonly (string, string)[] Crossings =
    [
        ("Exchange Street", "Grand Avenue"),
        ("Meridian Boulevard", "Crown Street"),
        ("Foundry Street", "Hospital Road"),
        ("Park Lane", "Sunset Lane"),
        ("Dock Road", "Grand Avenue"),
    ];

    /// <summary>In metres.</summary>
    const float InSight = 80;

    /// <summary>In game minutes between two pictures of the crossing, on a long watch.</summary>
    const float PictureEvery = 1;

    public override Action<Play>[] Launches => [play => Watch(play, crossing: 1, minutes: 2)];

    public static int Run(string[] arguments)
    {
        if (arguments is not [var number, var length, .. var rest]
            || !int.TryParse(number, out int crossing) || crossing < 1 || crossing > Crossings.Length
            || !float.TryParse(length, CultureInfo.InvariantCulture, out float minutes) || minutes <= 0
            || rest is not ([] or ["--pictures", _]))
            throw new StartupException($"Usage: ./workbench.sh {Verb} 1-{Crossings.Length} MINUTES [--pictures DIR]");

        string? pictures = rest is [_, var folder] ? Directory.CreateDirectory(folder).FullName : null;
        using var data = new TemporaryFolder();
        try
        {
            using var play = new Play(data.Path, pictures, pictureLabel: $"{nameof(RushHour)}-{crossing}");
            Watch(play, crossing, minutes);
            play.Quit();
            return 0;
        }
        catch (ScenarioFailure failure)
        {
            Console.Error.WriteLine($"watch: FAILED at tick {Time.FrameCount}: {failure.Message}");
            return 1;
        }
    }

    static void Watch(Play play, int crossing, float minutes)
    {
        // Not wanted, or the police would come for the hero instead of the traffic going about its business.
        play.ArrangeSave(FactionsManager.ClearPlayerRelations);
        play.EnterGame();
        play.SetDensity(fraction: 1);

        // The robots in the traffic come for a hero who stands about, and a watch that ends at the hospital watches nothing.
        play.Hero.Immortal = true;

        var (across, along) = Crossings[crossing - 1];
        var junction = CityPlan.Junctions.Single(junction =>
            junction.Streets.Any(street => street.Name == across) && junction.Streets.Any(street => street.Name == along));
        var corner = CityPlan.Pavements.SelectMany(pavement => pavement.WalkingLine).MinBy(point => Vector2.Distance(point, junction.Position));
        var middle = junction.Position.AtHeight(0);
        play.StandAt(corner.AtHeight(CityPlan.GroundLevel), Edge.HeadingOf(junction.Position - corner));
        play.LookAt(middle);
        play.Picture("arrived");

        var watcher = new StreetWatcher();
        play.Ticked += watcher.Check;
        float end = Time.Now + minutes * 60, nextPicture = Time.Now + PictureEvery * 60;
        while (Time.Now < end)
        {
            play.Tick();
            bool hasLookedAway = false;
            while (watcher.TakeSighting(out var sighting))
            {
                // Too far off to make out, the fault is only written down.
                if (Vector3.Distance(sighting.Where, play.Feet) > InSight)
                    continue;

                play.LookAt(sighting.Where);
                play.Picture(sighting.Name);
                hasLookedAway = true;
            }
            if (Time.Now >= nextPicture)
            {
                play.Picture($"after-{Time.Now / 60:0}-minutes");
                nextPicture += PictureEvery * 60;
            }
            if (hasLookedAway)
                play.LookAt(middle);
        }
        play.Ticked -= watcher.Check;

        Console.WriteLine($"{across} and {along}, {minutes} minutes: {watcher.Report}");
        play.Expect($"the traffic at {across} and {along} flowed: {watcher.Report}", watcher.FaultCount == 0);
    }
}
