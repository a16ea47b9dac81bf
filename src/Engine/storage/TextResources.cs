using System.Reflection;

namespace Engine;

/// <summary>The texts shipped with the game, named by their path without its ending: "Config/FlyConfig".</summary>
public static class TextResources
{
    static readonly Dictionary<string, Func<string>> Readers = [];

    /// <summary>Offers every resource embedded in the assembly.</summary>
    public static void AddAll(Assembly assembly)
    {
        foreach (string name in assembly.GetManifestResourceNames())
        {
            Readers[name.Replace('\\', '/')] = () =>
            {
                using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
                return reader.ReadToEnd();
            };
        }
    }

    public static void Add(string name, string text) => Readers[name] = () => text;

    /// <summary>Null when there is no such text.</summary>
    public static string? Load(string name) => Readers.GetValueOrDefault(name)?.Invoke();
}
