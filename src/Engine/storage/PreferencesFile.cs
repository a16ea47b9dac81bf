/*
 * Turns a dictionary of strings and integers into JSON and back, with a second copy to fall back
 * on. Load comes first and notes in replaceable which files may be overwritten; Save then writes
 * the same bytes to both names, one after the other, through a draft. Preferences calls Load
 * before it starts the writer's thread, and only that thread calls Save, so replaceable needs no
 * lock.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Engine;

/// <summary>
/// The preferences on disk: one flat JSON object, and beside it the last good copy. Each is only ever replaced whole,
/// and a file that could not be read is moved aside before anything takes its name.
/// </summary>
sealed class PreferencesFile(string folder, FolderLock folderLock)
{
    public const string Name = "preferences.json";
    public const string LastGoodName = "preferences.last-good.json";
    public const string DraftName = "preferences.tmp";

    static readonly JsonWriterOptions Layout = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly string path = Path.Combine(folder, Name), lastGoodPath = Path.Combine(folder, LastGoodName);
    readonly HashSet<string> replaceable = [];

    /// <param name="needsRepair">True if the result should be written back although nothing has changed.</param>
    public Dictionary<string, object> Load(out bool needsRepair)
    {
        needsRepair = false;
        if (TryRead(path) is { } entries)
        {
            // The last good copy need not be read here: its contents are dispensable once the main
            // file has proved whole.
            replaceable.UnionWith([path, lastGoodPath]);
            return entries;
        }
        if (!File.Exists(path) && !File.Exists(lastGoodPath))
            return [];

        // Makes Preferences.Open flush at once, even when the result is empty.
        needsRepair = true;
        if (TryRead(lastGoodPath) is { } lastGood)
        {
            // The main path stays out, so if a damaged file is there, the first save sets it
            // aside.
            replaceable.Add(lastGoodPath);
            Storage.Tell(StorageNotice.SaveRestored, $"{Name} is damaged or missing; the last good copy is used");
            return lastGood;
        }
        Storage.Tell(StorageNotice.SaveLost, $"{Name} is damaged and there is no good copy; the game starts afresh");
        return [];
    }

    public void Save(KeyValuePair<string, object>[] entries)
    {
        // Does nothing if the lock is held. Otherwise it tries again, and a failure throws before
        // any preferences file is touched.
        folderLock.Take();
        byte[] bytes = Encode(entries);
        // If this throws, the last good copy is still as it was.
        Replace(path, bytes);
        Replace(lastGoodPath, bytes);
    }

    static Dictionary<string, object>? TryRead(string path)
    {
        try
        {
            using var stream = File.OpenRead(path);
            using var document = JsonDocument.Parse(stream);
            Dictionary<string, object> entries = [];
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                // Numbers such as 1.5 or 3000000000 do not fit an int and are dropped. Of two
                // accepted entries with the same name, the later wins.
                if (entry.Value.ValueKind == JsonValueKind.String)
                    entries[entry.Name] = entry.Value.GetString()!;
                else if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out int number))
                    entries[entry.Name] = number;
                else
                    Log.Warning($"The preference {entry.Name} is neither a text nor an integer, and is dropped");
            }
            return entries;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException || Storage.IsDiskFailure(error))
        {
            // A missing file ends here too, as does JSON whose root is not an object.
            return null;
        }
    }

    static byte[] Encode(KeyValuePair<string, object>[] entries)
    {
        using var bytes = new MemoryStream();
        // Disposing the writer flushes it into the stream, so this block must end before ToArray.
        using (var json = new Utf8JsonWriter(bytes, Layout))
        {
            json.WriteStartObject();
            foreach (var (key, value) in entries.OrderBy(static entry => entry.Key, StringComparer.Ordinal))
            {
                if (value is int number)
                    json.WriteNumber(key, number);
                else
                    json.WriteString(key, (string)value);
            }
            json.WriteEndObject();
        }
        return bytes.ToArray();
    }

    void Replace(string target, byte[] bytes)
    {
        if (!replaceable.Contains(target) && File.Exists(target))
            SetAside(target);
        replaceable.Add(target);

        string draft = Path.Combine(folder, DraftName);
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0))
        {
            stream.Write(bytes);
            // The bytes must be on the disk before the rename, or a power cut could leave the name
            // on an incomplete file.
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, target, overwrite: true);
    }

    static void SetAside(string damaged)
    {
        string aside;
        int number = 1;
        // Counts up to a free name, so earlier damaged files survive: preferences.json becomes
        // preferences.damaged-1.json, then damaged-2.
        while (Path.Exists(aside = Path.ChangeExtension(damaged, $"damaged-{number}.json")))
            number++;

        File.Move(damaged, aside);
        Log.Info($"The damaged file is kept as {aside}");
    }
}
