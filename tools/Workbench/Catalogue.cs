/*
 * Looks up the workbench's runnable classes by reflection, so that a new concrete subclass is
 * listed without being registered. All creates a new instance of each, which takes a public
 * parameterless constructor, and Named picks one by the name that NameOf derives.
 */
using System.Text.RegularExpressions;
using Desktop;

namespace Workbench;

/// <summary>Finds scenarios and sheets by their class names: <c>FirstLaunch</c> is "first-launch", <c>CarsSheet</c> is "cars".</summary>
static partial class Catalogue
{
    public static string NameOf(object entry) => WordStart().Replace(entry.GetType().Name.Replace("Sheet", ""), "-$0").ToLowerInvariant();

    public static List<T> All<T>() where T : class =>
    [
        .. typeof(Catalogue).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract)
            .Select(type => (T)Activator.CreateInstance(type)!)
            .OrderBy(NameOf),
    ];

    public static T Named<T>(string name) where T : class => All<T>().Find(entry => NameOf(entry) == name)
        ?? throw new StartupException($"There is no \"{name}\". Choose from: {string.Join(", ", All<T>().Select(NameOf))}.");

    /// <summary>
    /// The lookbehind skips a capital at the very start, so "FirstLaunch" gets one hyphen and no
    /// leading one.
    /// </summary>
    [GeneratedRegex("(?<=.)[A-Z]")]
    private static partial Regex WordStart();
}
