using Content.City;
using Game;
using Game.GlobalComponent;

namespace Workbench;

/// <summary>What must hold all through a soak.</summary>
sealed class Watchdog(Play play)
{
    /// <summary>A hero who stays within this many metres of one spot for that many seconds of random play is stuck.</summary>
    const float StuckRadius = 2, StuckSeconds = 45;

    /// <summary>Nothing that random play opens should hold the game still for longer, in seconds of ticks.</summary>
    const float LongestPause = 90;

    /// <summary>A vault passes through the edge of its obstacle, but for less than this many seconds.</summary>
    const float BuriedSeconds = 1;

    readonly SortedDictionary<string, int> ticksByPose = [];
    Vector3 anchor;
    float anchoredAt, lastInTheOpen, lastInPlay;
    int mostPooledInFirstHalf;

    public string Summary => "seconds by pose: " + string.Join(' ', ticksByPose.Select(row => $"{row.Key}={row.Value * Time.TickSeconds:0}"));

    /// <summary>
    /// The hero's body, or what it drives: a driver's hips are only a pose in the seat, which a vehicle on its roof presses into the
    /// ground, and a limp body's hip bone is at the edge of its block, which rests against a wall.
    /// </summary>
    Vector3 Hips => play.IsDriving ? play.Vehicle.MainRigidbody.WorldCentreOfMass
        : play.Hero.GetRagdollHips() is { } limp ? limp.Object.Get<RigidBody>()?.WorldCentreOfMass ?? limp.Position
        : play.Hero.GetHips().Position;

    public void Check()
    {
        var hips = Hips;
        string pose = play.Hero.IsDead ? "Dead" : play.Hero.CurrentRagdoll is null ? play.Pose : "Ragdoll";
        ticksByPose[pose] = ticksByPose.GetValueOrDefault(pose) + 1;

        if (Vector3.Distance(hips, anchor) > StuckRadius)
            (anchor, anchoredAt) = (hips, Time.Now);
        if (!IsBuried(hips))
            lastInTheOpen = Time.Now;
        if (!GameplayUtils.OnPause)
            lastInPlay = Time.RealNow;

        var view = Camera.Main!.Transform;
        bool isFinite = float.IsFinite((hips + view.Position + view.Forward).LengthSquared());
        string? fault = !isFinite ? "or the camera is not a number"
            : Time.Now - lastInTheOpen > BuriedSeconds ? "is under the ground or inside a wall"
            : Time.Now - anchoredAt > StuckSeconds ? "is stuck"
            : Time.RealNow - lastInPlay > LongestPause ? $"has been held still for {LongestPause} s, with {string.Join(", ", WidgetFinder.VisibleTexts())} on the screen"
            : null;
        if (fault is not null)
            throw new ScenarioFailure($"the hero {fault}: {pose} at {hips}");
    }

    /// <summary>Starts the clocks afresh after play that was not watched, such as an errand.</summary>
    public void Forgive() => (anchor, anchoredAt, lastInTheOpen, lastInPlay) = (Hips, Time.Now, Time.Now, Time.RealNow);

    /// <summary>Called through the first half. A visit to the menu empties the pools, so it is the most that they held which counts.</summary>
    public void NotePools() => mostPooledInFirstHalf = Math.Max(mostPooledInFirstHalf, PoolManager.Instance.TotalItemsCount);

    /// <summary>A pool fills as new things happen, but one that leaks doubles in twice the time.</summary>
    public void CheckPools()
    {
        const int Allowance = 50;
        int pooled = PoolManager.Instance.TotalItemsCount;
        play.Expect($"the pools have levelled off, but at most {mostPooledInFirstHalf} items became {pooled}", pooled <= mostPooledInFirstHalf * 1.5f + Allowance);
    }

    static bool IsBuried(Vector3 point) =>
        point.Y < CityPlan.SeaBedLevel || IsUnderLand(point) || Physics.CheckSphere(point, 0.01f, LayerMask.Of(Layers.SimpleStaticObject));

    /// <summary>Land is a lid that is only hit from above, whereas a pier has an underside.</summary>
    static bool IsUnderLand(Vector3 point)
    {
        var sky = point + Vector3.Up * 50;
        return Physics.Linecast(sky, point, LayerMask.Of(Layers.Terrain)) && !Physics.Linecast(point, sky, Layers.Scenery);
    }
}
