namespace Workbench;

/// <summary>Takes every kind of vehicle out: in, along the streets, firing, out, and once to its end.</summary>
sealed partial class Fleet : Scenario
{
    public override Action<Play>[] Launches => [Tank, TankToItsEnd, Bigfoot, BigfootToItsEnd, BigfootIntoTheSea, Spider, SpiderToItsEnd, Robot];
}
