/*
 * Plays through one continuous session with the car radio, where each step starts from the state
 * that the last one left. The hero gets in, changes the station by key and by finger, gets out,
 * gets in again, pauses and resumes, and ends in the menu. Music is the one source behind both the
 * radio and the menu's music, so the checks tell the two apart only by the moment at which they
 * listen.
 */
using Content.City;
using Game.UI;
using Game.Vehicle;

namespace Workbench;

/// <summary>Gets into an open car, listens to both stations, and leaves for the menu from the pause panel.</summary>
sealed class CarRadio : Scenario
{
    public override Action<Play>[] Launches => [Listen];

    static AudioSource Music => BackgroundMusic.Instance.GetAudioSource();

    static void Listen(Play play)
    {
        play.EnterGame();
        var start = PortMeridian.Model.Place(PlaceKind.Start);
        var car = play.StandBeside(VehicleList.ZBird, start.Offset(new(4, 0.1f, 6)), start.Heading);
        play.Expect("there is no music on foot", !Music.IsPlaying);
        play.GetIn();
        // The door is caught twice in its swing: 0.7 seconds after getting in it must stand over
        // 45 degrees from the car's forward, and 1.5 seconds later within 1 degree of it.
        play.Pass(0.7f);
        var door = car.Transform.FindDeep("Doors")!.FindDeep("LeftDoor")!;
        play.Expect("the door has swung open", Vector3.Angle(door.Forward, car.Transform.Forward) > 45);
        play.Picture("door-open");
        play.Pass(1.5f);
        play.Expect("and shut again", Vector3.Angle(door.Forward, car.Transform.Forward) < 1);

        // Kept for the comparisons below: releasing the key must move away from this name, and the
        // button for the previous station must return to it.
        string first = RadioManager.Instance.TunedStation!.Name;
        play.Expect("a station plays and is named", Music.IsPlaying && play.Sees(first));
        play.Picture("tuned");
        play.Down(Key.E);
        play.Pass(0.5f);
        play.Expect("holding the key changes nothing", RadioManager.Instance.TunedStation.Name == first);
        play.Up(Key.E);
        play.Tick(2);
        play.Expect("letting it go changes the station", RadioManager.Instance.TunedStation.Name != first);
        play.Picture("retuned");

        var back = play.Reach("PreviousStation").ScreenRect.Centre;
        play.Touch(0, back);
        play.Tick(3);
        play.Lift(0, back);
        play.Tick(2);
        play.Expect("a finger changes it back", RadioManager.Instance.TunedStation.Name == first);

        play.Reach(Play.GetOutButton);
        play.Press(Key.F);
        play.Pass(0.7f);
        play.Picture("getting-out");
        play.Expect("getting out switches it off", !Music.IsPlaying && !play.Sees("NextStation"));
        play.GetIn();
        play.Press(Key.Escape);
        play.Settle();
        play.Expect("the pause silences it", !Music.IsPlaying);
        play.Press(Key.Escape);
        play.Settle();
        // The volume is checked too, since a source can be playing and still be silent at volume
        // zero.
        play.Expect("it plays on afterwards", Music is { IsPlaying: true, Volume: > 0 });

        play.LeaveToMenu();
        play.Expect("the menu has its music", Music is { IsPlaying: true, Volume: > 0 });
    }
}
