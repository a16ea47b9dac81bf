using System.Reflection;
using System.Text.RegularExpressions;

namespace Tests;

/// <summary>
/// A component or state behaviour that no template, scene, screen or workbench tool creates never runs in the game,
/// however well its own tests pass. This reads the sources for a place that makes each one.
/// </summary>
public sealed partial class EveryComponentIsPlaced
{
    /// <summary>Kept, though nothing here places them, each for the reason given.</summary>
    static readonly Dictionary<string, string> Unplaced = new()
    {
        ["FreeMoneyManagerImproved"] = "the improved free-money button is one that its own rules keep hidden",
        ["ShopBgTool"] = "the pause backdrop that it would hide never lies behind the shop here",
    };

    [Fact]
    public void EachIsCreatedSomewhereInTheGameOrTheWorkbench()
    {
        string sources = ReadSources();
        Type[] assemblies = [typeof(Component), typeof(Game.GameManager), typeof(Content.GameContent), typeof(Desktop.GameSession)];
        var placeable = assemblies
            .SelectMany(anchor => anchor.Assembly.GetTypes())
            .Where(type => !type.IsGenericTypeDefinition && IsPlaceable(type))
            .ToList();
        var names = CreatedNames(sources);
        var created = placeable.Where(type => names.Contains(type.Name)).ToList();
        var unplaced = placeable
            .Where(type => !Unplaced.ContainsKey(type.Name) && !created.Exists(made => made.IsSubclassOf(type) || made == type))
            .Select(type => type.Name)
            .Order()
            .ToList();

        Assert.True(unplaced.Count == 0, "Nothing creates: " + string.Join(", ", unplaced));
    }

    static bool IsPlaceable(Type type) =>
        type.IsSubclassOf(typeof(Component)) || type.IsSubclassOf(typeof(StateBehaviour));

    /// <summary>
    /// The names of the types that the sources make: `new Name`, a generic call that makes one (`Add&lt;Name&gt;()`,
    /// `With&lt;Name&gt;()`, any but the look-ups), or a target-typed `new()` given to a variable or returned by a method of that type.
    /// </summary>
    static HashSet<string> CreatedNames(string sources)
    {
        HashSet<string> names = [];
        foreach (Match made in NewRegex().Matches(sources))
            names.Add(made.Groups[1].Value);
        foreach (Match call in GenericCallRegex().Matches(sources))
            if (!LookUps.Contains(call.Groups[1].Value))
                foreach (string argument in call.Groups[2].Value.Split(','))
                    names.Add(argument.Trim().Split('.')[^1]);
        foreach (Match made in TargetTypedRegex().Matches(sources))
            names.Add(made.Groups[1].Value);
        return names;
    }

    [GeneratedRegex(@"\bnew\s+(?:[\w.]+\.)?(\w+)\b(?!\s*\[)")]
    private static partial Regex NewRegex();

    [GeneratedRegex(@"\b(\w+)<([\w.,\s]+)>\s*\(")]
    private static partial Regex GenericCallRegex();

    [GeneratedRegex(@"\b(\w+)\??\s+\w+\s*(?:=|\([^()]*\)\s*=>)\s*new\s*\(")]
    private static partial Regex TargetTypedRegex();

    static readonly HashSet<string> LookUps =
    [
        "Get", "GetAll", "GetInParents", "GetInChildren", "GetAllInChildren", "Find", "FindAll", "Require", "TryGet", "Has",
        "List", "IReadOnlyList", "IEnumerable", "Action", "Func", "Predicate", "HashSet", "Dictionary", "Manager", "Template",
    ];

    /// <summary>Every C# file of the game and the workbench, tests aside.</summary>
    static string ReadSources()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "Updraft.slnx")))
            root = root.Parent;
        Assert.NotNull(root);

        var text = new System.Text.StringBuilder();
        foreach (string folder in new[] { "src", "tools" })
            foreach (string file in Directory.EnumerateFiles(Path.Combine(root.FullName, folder), "*.cs", SearchOption.AllDirectories))
                if (!file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal))
                    text.AppendLine(File.ReadAllText(file));
        return text.ToString();
    }
}
