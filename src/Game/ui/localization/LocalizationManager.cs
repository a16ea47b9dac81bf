namespace Game.UI;

/// <summary>The language, and the two tables of texts.</summary>
public sealed class LocalizationManager
{
    public const string chinese = "zh";
    public const string english = "en";
    public const string PreferenceKey = "lang";

    static LocalizationManager? instance;

    readonly Dictionary<string, string> chineseTexts = ReadTable(TextResources.Load(chinese));
    readonly Dictionary<string, string> englishTexts = ReadTable(TextResources.Load(english));

    LocalizationManager() { }

    public static LocalizationManager GetInstance
    {
        get
        {
            instance ??= new();
            if (!Preferences.HasKey(PreferenceKey))
                Preferences.SetString(PreferenceKey, chinese);
            instance.language = Preferences.GetString(PreferenceKey, chinese);
            return instance;
        }
    }

    /// <summary>Any code but "zh" reads the English table.</summary>
    public string language { get; private set; } = chinese;

    static bool IsChineseStored => Preferences.GetString(PreferenceKey, "") == chinese;

    /// <summary>Chooses between two texts that are written in the code.</summary>
    public static string Pick(string zh, string en) => IsChineseStored ? zh : en;

    /// <summary>The text of a key in the present language; empty if the table lacks it.</summary>
    public static string TextOf(string key) => GetInstance.GetValue(key) ?? "";

    /// <summary>
    /// The shown name of a kind of thing, under the key of its group and member ("ammo.mm9"). A member that the table
    /// lacks shows as it is named in the code.
    /// </summary>
    public static string NameOf<TKind>(string group, TKind kind) where TKind : struct, Enum =>
        GetInstance.GetValue($"{group}.{kind}") ?? kind.ToString();

    /// <summary>The text of a key in the present language, with the values put in its places ("{0}").</summary>
    public static string Format(string key, params ReadOnlySpan<object?> values) => string.Format(null, TextOf(key), values);

    public static void ToggleLanguage()
    {
        string other = IsChineseStored ? english : chinese;
        GetInstance.setLang(other);
    }

    /// <summary>Lines of key=value. A value ends at a second "="; other lines are skipped, and the first of two equal keys holds.</summary>
    public static Dictionary<string, string> ReadTable(string? text)
    {
        Dictionary<string, string> table = [];
        foreach (string line in (text ?? "").Split('\n'))
        {
            if (line.Split('=') is [var key, var value, ..])
                table.TryAdd(key, value);
        }
        return table;
    }

    public void setLang(string lan)
    {
        language = lan;
        Preferences.SetString(PreferenceKey, lan);
    }

    /// <summary>Null for a key that the present language's table lacks: neither table stands in for the other.</summary>
    public string? GetValue(string key) => (language == chinese ? chineseTexts : englishTexts).GetValueOrDefault(key);
}
