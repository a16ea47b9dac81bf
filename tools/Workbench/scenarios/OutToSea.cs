/*
 * Flies a sprinting hero from 100 m inside the world's edge straight at it for ten seconds. That
 * is far longer than the way takes, so the hero has to reach the edge and be held there, which
 * Ticked checks throughout.
 */
using Content.City;

namespace Workbench;

/// <summary>Flies at the horizon, as every player tries once.</summary>
sealed class OutToSea : Scenario
{
    public override Action<Play>[] Launches => [FlyAway];

    static void FlyAway(Play play)
    {
        play.OwnEveryPower();
        play.EnterGame();
        play.StandAt(new(0, 60, 100 - PortMeridian.WorldEdge), heading: 180);
        play.Pass(0.4f);
        play.Press(Key.G);
        play.Until("the hero flies", () => play.Motor.IsSuperFlying);
        play.Ticked += () => play.Expect("the hero is still over the sea", play.Feet.Z > -PortMeridian.WorldEdge);

        play.Down(Key.LeftShift);
        play.Hold(Key.W, seconds: 10);
        play.Expect("the hero got to the edge", play.Feet.Z < 10 - PortMeridian.WorldEdge);
        play.Picture("open-sea");
    }
}
