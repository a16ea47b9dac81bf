/*
 * Regenerates JSON files in the source tree from the code that defines their contents. Run finds
 * the resources folder, collects the named texts and overwrites one file for each; a file whose
 * name is no longer produced stays where it is.
 */
using Content.Cameras;
using Content.City;
using Content.Quests;
using Content.Screens;
using Desktop;

namespace Workbench;

/// <summary>Rewrites the text resources that are generated from code.</summary>
static class Bakery
{
    const string Resources = "src/Content/resources";

    static (string Name, string Text)[] Texts() =>
        [.. TrafficMaps.Bake(), .. CameraTuning.Documents(), .. QuestLists.Bake(), .. TouchLayouts.Documents()];

    public static int Run()
    {
        string folder = FindResources();
        // All the texts are made before the first is written, so a generator that throws leaves
        // the files untouched.
        foreach (var (name, text) in Texts())
        {
            string path = Path.Combine(folder, name + ".json");
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, text);
            Console.WriteLine($"{name}: {text.Length} characters");
        }
        return 0;
    }

    /// <summary>
    /// Climbs from the program's own folder, not the working directory, and takes the nearest
    /// match.
    /// </summary>
    static string FindResources()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (Path.Combine(folder.FullName, Resources) is var path && Directory.Exists(path))
                return path;
        }
        throw new StartupException($"There is no {Resources} above the workbench to bake into.");
    }
}
