using Game.GlobalComponent.Json;

namespace Game;

/// <summary>The values of one save, copied as JSON trees so that the game can go on changing the originals.</summary>
sealed class ProfileSaveBatch(List<(string Preference, object? Copy)> values)
{
    readonly Lazy<string[]> texts = new(() => [.. values.Select(static value => JsonPrinter.Print(value.Copy))]);
    int written;

    /// <summary>Made by the first thread to ask: the worker, unless the main thread cannot wait for it.</summary>
    public string[] Texts => texts.Value;

    public void WriteNext()
    {
        if (written == values.Count)
            return;

        Preferences.SetString(values[written].Preference, Texts[written]);
        written++;
    }

    public void WriteRest()
    {
        while (written < values.Count)
            WriteNext();
    }
}
