using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Game;

namespace Workbench;

/// <summary>
/// A real save is made by playing, and then its values are damaged one at a time, each on a copy of its own. Each time the game must
/// start and play, and afterwards hold the same values as an undamaged start that played the same way, apart from the damaged one.
/// A start takes seconds and a save holds hundreds of values, so unless VALUES=all asks for every one, a spread of them is damaged.
/// </summary>
sealed partial class OneValueDamaged : Scenario
{
    const string Garbled = "{\"Type\":[1,", AnotherKind = "\"not what was kept here\"";

    /// <summary>What the profile puts before its keys, and the name of its list of keys.</summary>
    const string Prefix = "v1_3_", KeyList = Prefix + "SomeKey", KeyCount = KeyList + "Length";

    const int UsualSpread = 32;

    /// <summary>Values that are worked out afresh when the one that they depend on is lost: new sales, when it is not known when the last came.</summary>
    static readonly Dictionary<string, string> DependsOn = new() { ["CurrentSales"] = "SalesUpdateTime" };

    public override Action<Play>[] Launches => [Earn, DamageEachValue, StartAgain];

    static void Earn(Play play)
    {
        play.OwnEveryPower();
        play.EnterGame();
        var player = new RandomPlayer(play, new Dice(1));
        for (float end = Time.Now + 120; Time.Now < end; play.Tick())
            player.Act();
        play.LeaveToMenu();
    }

    /// <summary>Values of the save, and keys' names in its list of keys, damaged in turn.</summary>
    static void DamageEachValue(Play play)
    {
        var save = Read(play.DataFolder);
        var undamaged = Restart(damage: null, save) is { } values ? ValuesOf(values) : throw new ScenarioFailure("the undamaged save does not start");
        string[] keys = [.. save.Keys.Order(StringComparer.Ordinal)];
        int spread = Environment.GetEnvironmentVariable("VALUES") == "all" ? 1 : UsualSpread;
        var wrong = keys.Where((_, i) => i % spread == spread / 2).AsParallel().WithDegreeOfParallelism(4).Select(key =>
        {
            string? lost = ValueNamed(key, save);
            if (Restart(key, save) is not { } after)
                return $"with {key} damaged the game does not start";

            // A version that cannot be read is taken for another one, whose saves are converted: the progress is reset on purpose.
            if (key == SyncStoredData.VersionKeyHesh)
                return null;

            var values = ValuesOf(after);
            string[] changed = [.. undamaged.Keys.Union(values.Keys).Where(name => !IsPartOf(name, lost)
                && !JsonNode.DeepEquals(undamaged.GetValueOrDefault(name), values.GetValueOrDefault(name)))];
            return changed.Length > 0 ? $"with {key} damaged, {string.Join(", ", changed)} changed as well" : null;
        }).Where(fault => fault is not null).Order(StringComparer.Ordinal).ToList();
        play.Expect($"only the damaged value is lost:\n  {string.Join("\n  ", wrong)}\n", wrong.Count == 0);
        Console.WriteLine($"{(keys.Length + spread - 1) / spread} of {keys.Length} values were damaged in turn, and each time only that one was lost");
    }

    /// <summary>Continues the game, plays a little, and goes back to the menu.</summary>
    static void StartAgain(Play play)
    {
        play.EnterGame();
        play.Pass(2);
        play.LeaveToMenu();
    }

    /// <summary>Copies the save into a folder of its own, damages that value, starts the game on it and returns the save that it leaves.</summary>
    static Dictionary<string, JsonNode?>? Restart(string? damage, Dictionary<string, JsonNode?> save)
    {
        using var copy = new TemporaryFolder();
        var damaged = new Dictionary<string, JsonNode?>(save);
        if (damage is not null)
            damaged[damage] = save[damage]!.GetValueKind() == JsonValueKind.Number ? JsonValue.Create(-7_654_321) : JsonValue.Create(DamageOf(save[damage]!));
        File.WriteAllText(Path.Combine(copy.Path, PreferencesFile.Name), new JsonObject(damaged.Select(pair => KeyValuePair.Create(pair.Key, pair.Value?.DeepClone()))).ToJsonString());

        using var child = ScenarioRunner.StartChild(ScenarioRunner.LaunchVerb, Catalogue.NameOf(new OneValueDamaged()), "2", copy.Path);
        child.WaitForExit();
        return child.ExitCode == 0 ? Read(copy.Path) : null;
    }

    /// <summary>The profile's values by their names, and the other preferences as they are; not the list of keys that holds the names.</summary>
    static Dictionary<string, JsonNode?> ValuesOf(Dictionary<string, JsonNode?> save)
    {
        Dictionary<string, JsonNode?> values = [];
        foreach (var (key, value) in save)
        {
            if (key.StartsWith(KeyList, StringComparison.Ordinal))
            {
                if (key != KeyCount && value?.GetValueKind() == JsonValueKind.String)
                    values[value.GetValue<string>()] = save.GetValueOrDefault(Prefix + value.GetValue<string>());
            }
            else if (!key.StartsWith(Prefix, StringComparison.Ordinal))
            {
                values[key] = value;
            }
        }
        return values;
    }

    /// <summary>
    /// Whether a change to that value comes of losing the other. A list is kept as its length and its items, and a table as a list of keys
    /// and one of values, so the loss of an item may shorten it, or let the game add that item again at its end.
    /// </summary>
    static bool IsPartOf(string name, string? lost) => lost is not null
        && (WholeOf(name) == WholeOf(lost) || DependsOn.GetValueOrDefault(name) == lost);

    static string WholeOf(string name) => ItemOfAList().Replace(name, "");

    [GeneratedRegex(@"(Keys|Values)?(\d+|Length)$")]
    private static partial Regex ItemOfAList();

    /// <summary>The value that damage to that preference may lose: none for the count of keys, which is checked against the names.</summary>
    static string? ValueNamed(string key, Dictionary<string, JsonNode?> save) =>
        key == KeyCount ? null
        : key.StartsWith(KeyList, StringComparison.Ordinal) ? save[key]!.GetValue<string>()
        : key.StartsWith(Prefix, StringComparison.Ordinal) ? key[Prefix.Length..]
        : key;

    /// <summary>A text of the wrong kind where one is kept, and a text cut short elsewhere.</summary>
    static string DamageOf(JsonNode value)
    {
        string text = value.GetValue<string>();
        return text.StartsWith('{') || text.StartsWith('[') ? Garbled : AnotherKind;
    }

    static Dictionary<string, JsonNode?> Read(string folder) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(folder, PreferencesFile.Name)))!.AsObject().ToDictionary(pair => pair.Key, pair => pair.Value);
}
