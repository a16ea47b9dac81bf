/*
 * Plays scenarios in child processes of this same program and turns their exit codes into passes
 * and failures. Run is the parent's side: it gives each scenario to Holds, which starts one child
 * per launch and waits for it. RunLaunch is the child's side: it plays one launch and answers with
 * its exit code, and with standard error if it fails. The launches of a scenario share one
 * temporary data folder, so they must run in order.
 */
using System.Diagnostics;

namespace Workbench;

/// <summary>Runs scenarios, starting the workbench anew for each of their launches.</summary>
static class ScenarioRunner
{
    /// <summary>What a child process is started with.</summary>
    public const string LaunchVerb = "launch";

    public static int Run(string name, string? pictures)
    {
        var scenarios = name == "all" ? Catalogue.All<Scenario>() : [Catalogue.Named<Scenario>(name)];
        // Different scenarios can overlap because each has its own data folder; with pictures they
        // go one at a time.
        int failed = scenarios.AsParallel().WithDegreeOfParallelism(pictures is null ? 4 : 1).Count(scenario => !Holds(scenario, pictures));
        Console.WriteLine($"scenarios: {scenarios.Count - failed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }

    /// <summary>The child's side: scenario, launch number, data folder and, if they are wanted, the folder for pictures.</summary>
    public static int RunLaunch(string[] arguments)
    {
        string name = arguments[0];
        int number = int.Parse(arguments[1]);
        try
        {
            var scenario = Catalogue.Named<Scenario>(name);
            Application.IsDeveloperRun = scenario.IsDeveloperRun;
            // Launches count from 0 in the arguments but from 1 in labels and messages, so
            // argument 0 gives a label ending in "-1". Without a fourth argument, pictures is
            // null.
            using var play = new Play(arguments[2], pictures: arguments.ElementAtOrDefault(3), pictureLabel: $"{name}-{number + 1}");
            scenario.Launches[number](play);
            play.Quit();
            return 0;
        }
        catch (Exception error)
        {
            // A ScenarioFailure explains itself by its message; any other exception is printed
            // whole, with its stack trace.
            Console.Error.WriteLine($"{name}, launch {number + 1}, tick {Time.FrameCount}: {(error is ScenarioFailure ? error.Message : error)}");
            return 1;
        }
    }

    /// <summary>Starts this program again, with other arguments.</summary>
    public static Process StartChild(params IEnumerable<string> arguments) => Process.Start(ChildStart(arguments))!;

    /// <summary>
    /// Under the dotnet host, the process path names the host and not this program, so the assembly
    /// has to come first among the arguments.
    /// </summary>
    public static ProcessStartInfo ChildStart(IEnumerable<string> arguments) => new(Environment.ProcessPath!,
        Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet" ? [typeof(Play).Assembly.Location, .. arguments] : arguments);

    static bool Holds(Scenario scenario, string? pictures)
    {
        string name = Catalogue.NameOf(scenario);
        using var data = new TemporaryFolder();
        var clock = Stopwatch.StartNew();
        // All stops at the first launch that fails, so no later launch runs on the data of a
        // broken one.
        bool holds = Enumerable.Range(0, scenario.Launches.Length).All(number =>
        {
            using var child = StartChild([LaunchVerb, name, $"{number}", data.Path, .. pictures is null ? [] : new[] { pictures }]);
            if (child.WaitForExit(scenario.LongestLaunch))
                return child.ExitCode == 0;

            // Disposing of a Process does not end it, so a launch that hangs has to be killed,
            // along with whatever it started.
            child.Kill(entireProcessTree: true);
            Console.Error.WriteLine($"{name}, launch {number + 1}: it hangs");
            return false;
        });
        Console.WriteLine($"{name}: {(holds ? "holds" : "FAILED")} ({clock.Elapsed.TotalSeconds:0.0} s)");
        return holds;
    }
}
