using Content.City;
using Content.Vehicles;
using Game.Vehicle;

namespace Workbench;

/// <summary>Takes each two-wheeler and aircraft out: on, along and off again, and loses each of them once with the hero aboard.</summary>
sealed partial class Fleet : Scenario
{
    public override Action<Play>[] Launches => [Motorcycles];

    static Vector3 RunwayWest => new(CityPlan.Runway.X + 30, CityPlan.GroundLevel, CityPlan.Runway.Centre.Y);

    static void Motorcycles(Play play)
    {
        play.EnterGame();
        var bike = play.StandBeside(Content.Vehicles.Motorcycles.Of(VehicleList.MotoCrosser), RunwayWest, heading: 90);
        play.Picture("motorcycle");
        play.GetIn();
        play.Pass(3);
        play.Picture("on-motorcycle");
        var start = bike.Transform.Position.XZ;
        play.DriveAlong([start, start + new Vector2(60, 0), start + new Vector2(120, 10), start + new Vector2(170, -10)], cruise: 70, cornering: 45);
        float lean = 0;
        foreach (var key in (ReadOnlySpan<Key>)[Key.D, Key.A])
        {
            play.Down(Key.W);
            play.HoldUntil(key, "it leans into a hard turn", () =>
            {
                lean = MathF.Max(lean, MathF.Abs(play.Roll));
                return MathF.Abs(play.Roll) > 30;
            }, withinSeconds: 4);
            play.Pass(0.3f);
            lean = MathF.Max(lean, MathF.Abs(play.Roll));
        }
        play.Picture("motorcycle-leaning");
        play.Up(Key.W);
        play.Expect($"it leaned into the turns, but no more than 35°: {lean}", lean is > 15 and <= 35.5f);
        var here = bike.Transform.Position.XZ;
        play.DriveAlong([here, new(here.X + 40, start.Y), new(start.X + 320, start.Y)], cruise: 60, cornering: 40);
        play.Picture("motorcycle-ridden");
        play.Expect("it has come 300 m", Vector2.Distance(bike.Transform.Position.XZ, start) > 280);
        play.Halt();
        play.GetOut();
        play.Picture("off-motorcycle");
    }
}
