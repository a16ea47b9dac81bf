using Game.GlobalComponent;
using Game.Traffic;
using Game.Vehicle;

namespace Workbench;

// What a player sees of the traffic around them.
sealed partial class Play
{
    public TrafficManager Traffic => TrafficManager.Instance;

    /// <summary>Moves the density slider of the settings, from play and back to it.</summary>
    public void SetDensity(float fraction)
    {
        Press(Key.Escape);
        Settle();
        Click("Settings");
        Settle();
        Slide("DensitySlider", fraction);
        LookAtScreen("settings");
        Press(Key.Escape);
        Settle();
        Press(Key.Escape);
        UntilPlaying();
    }

    /// <summary>The cars that follow the lanes, nearest first.</summary>
    public List<TrafficDriver> TrafficNear(Vector3 point, float metres) =>
        [.. Scenes.FindAll<TrafficDriver>()
            .Where(driver => driver.RootBody is not null && Vector3.Distance(driver.RootBody.Position, point) < metres)
            .OrderBy(driver => Vector3.Distance(driver.RootBody!.Position, point))];

    public List<Autopilot> PoliceCarsNear(Vector3 point, float metres) =>
        [.. Scenes.FindAll<Autopilot>().Where(autopilot => autopilot.Vehicle is { } car && Vector3.Distance(car.Transform.Position, point) < metres)];

    /// <summary>The light that the traffic on a street arriving from that side obeys.</summary>
    public static TrafficLight LightFacing(SceneObject pack, Vector3 fromCrossing) =>
        pack.Transform.Find(MathF.Abs(fromCrossing.Z) > MathF.Abs(fromCrossing.X) ? "NorthSouth" : "EastWest")!.Object.Require<TrafficLight>();

    public static SceneObject LightsAt(Vector2 crossing) =>
        Scenes.Find(TrafficLightsGenerator.ContainerName)!.Transform.Children.ToArray()
            .MinBy(pack => Vector2.Distance(pack.Position.XZ, crossing))!.Object;
}
