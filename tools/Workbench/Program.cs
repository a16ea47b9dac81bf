/*
 * Starts the workbench tool that the command line names and returns that tool's result as the exit
 * code. The argument patterns choose one entry point, and whatever matches none of them is refused
 * with the usage text. Refusals travel as StartupException, also from deeper down, such as an
 * unknown name in Catalogue or a missing folder in Bakery, and end in the one handler here.
 */
using Desktop;
using Workbench;

// Also serves as the message of the refusal, and is kept in step with the patterns below by hand.
const string Usage = """
    ./workbench.sh game                             the game in its window on your own save, with the cheat panel
    ./workbench.sh play NAME|all [--pictures DIR]   run a scenario with a fresh data folder
    ./workbench.sh gallery DIR [SHEET...]           draw the contact sheets
    ./workbench.sh bench [--draw] [--visits N]      measure the busiest scene; after N visits to the city and back, for memory
    ./workbench.sh soak MINUTES SEED [--twice]      play at random, watching for what should never happen; twice, to see it repeat
    ./workbench.sh watch 1-5 MINUTES [--pictures DIR]  stand at a crossing at full density and watch the traffic
    ./workbench.sh bake                             rewrite the generated text resources
    ./workbench.sh yard [MODE [PRESET [LAYOUT [DEMO]]]]    the test yard in a window, in that camera mode, input preset, touch layout (or None) and demonstration
    """;

try
{
    // Patterns without a slice match only the exact number of arguments, and a number that does
    // not parse fails its guard, so "bench --visits x" ends at the usage text. Once soak has its
    // two numbers, its flags are settled by the inner switch alone. The arguments of yard go by
    // position: a preset cannot be given without a mode, and those left out are passed as null.
    return args switch
    {
        ["game"] => PlayAsDeveloper(),
        ["play", var name] => ScenarioRunner.Run(name, pictures: null),
        ["play", var name, "--pictures", var folder] => ScenarioRunner.Run(name, folder),
        [ScenarioRunner.LaunchVerb, .. var launch] => ScenarioRunner.RunLaunch(launch),
        [KilledWhileSaving.SavingVictimVerb, var folder] => KilledWhileSaving.KeepSaving(folder),
        [KilledWhileSaving.PlayingVictimVerb, var folder] => KilledWhileSaving.KeepPlaying(folder),
        ["gallery", var folder, .. var sheets] => Gallery.Draw(folder, sheets),
        ["bench"] => Benchmark.Run(draw: false),
        ["bench", "--draw"] => Benchmark.Run(draw: true),
        ["bench", "--visits", var count] when int.TryParse(count, out int visits) => Benchmark.Run(draw: false, visits),
        ["bench", "--draw", "--visits", var count] when int.TryParse(count, out int visits) => Benchmark.Run(draw: true, visits),
        ["soak", var length, var number, .. var flags] when int.TryParse(length, out int minutes) && int.TryParse(number, out int seed) => flags switch
        {
            [] => Soak.Run(minutes, seed),
            ["--twice"] => Soak.RunTwice(minutes, seed),
            [Soak.TrailFlag] => Soak.Run(minutes, seed, trail: true),
            _ => throw new StartupException(Usage),
        },
        [RushHour.Verb, .. var watch] => RushHour.Run(watch),
        ["bake"] => Bakery.Run(),
        ["yard"] => YardLauncher.Run(null, null, null, null),
        ["yard", var mode] => YardLauncher.Run(mode, null, null, null),
        ["yard", var mode, var preset] => YardLauncher.Run(mode, preset, null, null),
        ["yard", var mode, var preset, var layout] => YardLauncher.Run(mode, preset, layout, null),
        ["yard", var mode, var preset, var layout, var demo] => YardLauncher.Run(mode, preset, layout, demo),
        _ => throw new StartupException(Usage),
    };
}
catch (StartupException refusal)
{
    // Goes to the error stream, which keeps it out of the figures and lists that tools print.
    Console.Error.WriteLine(refusal.Message);
    return 2;
}

static int PlayAsDeveloper()
{
    // Set before the game starts, so that it already holds during the launch.
    Application.IsDeveloperRun = true;
    Host.Play();
    return 0;
}
