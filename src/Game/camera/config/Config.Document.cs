using System.Collections;
using System.Globalization;
using Game.Character.Utils;
using Game.GlobalComponent;

namespace Game.Character;

// A document maps each mode to its parameters, and "Transitions" to the modes' times. It may list only what it changes.
public abstract partial class Config
{
    public const string ResourceDirRel = "Config/";

    const string TransitionsKey = "Transitions";

    /// <summary>The text that is read when there is no file. Unless it is set, that is the one shipped for this class.</summary>
    public string? ResourceAsset;

    /// <summary>Null while no data folder is open.</summary>
    public static string? ResourceDir =>
        Storage.Folder is { } folder ? $"{folder}/Content/Prefabs/Managers/GameCamera/Resources/{ResourceDirRel}" : null;

    public string? DefaultConfigPath => ResourceDir is { } folder ? $"{folder}{GetType().Name}.json" : null;
    public string ResourceName => ResourceDirRel + GetType().Name;

    public void RefreshResourceAsset() => ResourceAsset = TextResources.Load(ResourceName);

    public void Serialize(string file) => IO.WriteTextFile(file, ToDocument());

    public string ToDocument()
    {
        var root = Params.ToDictionary(
            mode => mode.Key, object (mode) => mode.Value.ToDictionary(row => row.Key, object (row) => row.Value.Serialize()));
        if (Params.Count > 1)
            root.Add(TransitionsKey, Transitions);
        return TorvySerializier.JSONSerialize(root);
    }

    /// <summary>Overlays the tables with the file or, if that is missing or empty, with the shipped text.</summary>
    public void Deserialize(string? file)
    {
        string? text = file is null ? null : IO.ReadTextFile(file);
        if (string.IsNullOrEmpty(text))
        {
            if (ResourceAsset is null)
                RefreshResourceAsset();
            text = ResourceAsset;
        }
        if (string.IsNullOrEmpty(text) || TorvySerializier.JSONDeserialize(text) is not Dictionary<string, object?> root)
            return;

        foreach (var (name, member) in root)
        {
            if (member is not IDictionary entries)
                continue;

            foreach (DictionaryEntry entry in entries)
                ReadEntry(name, (string)entry.Key, entry.Value);
        }
    }

    void ReadEntry(string member, string key, object? value)
    {
        if (member == TransitionsKey)
        {
            Transitions[key] = Convert.ToSingle(value, CultureInfo.InvariantCulture);
            return;
        }

        var param = Param.Deserialize(value as object?[] ?? throw new FormatException($"'{key}' of '{member}' is not an array"));
        Params.TryAdd(member, []);
        Params[member][key] = param;
    }
}
