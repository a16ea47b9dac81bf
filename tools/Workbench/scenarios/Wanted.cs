namespace Workbench;

/// <summary>The hero turns to crime, and the city answers.</summary>
sealed partial class Wanted : Scenario
{
    public override Action<Play>[] Launches => [PunchTwoCivilians, FrightenACrowd, FightThePolice];
}
