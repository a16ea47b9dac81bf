using System.Runtime;
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>The loaded scenes and their objects. Loads and destruction take effect at the end of the tick.</summary>
public static class Scenes
{
    static readonly Dictionary<string, SceneRecipe> Recipes = [];
    static readonly List<SceneLoad> Loads = [];
    static readonly List<(SceneItem? Item, double At)> Doomed = [];

    /// <summary>Raised between the old scene's end and the new one's construction, to put scene-wide settings back.</summary>
    internal static event Action? Changing;

    /// <summary>Raised with a scene's name once it is built and its creation hooks have run.</summary>
    public static event Action<string>? Loaded;

    /// <summary>Raised with the active scene's name once its objects are gone, before the next scene is built.</summary>
    public static event Action<string>? Unloaded;

    /// <summary>The scene that new objects join.</summary>
    public static string ActiveName { get; private set; } = "";

    /// <summary>Makes the tick wait for a background load that is slow, so that a run replays exactly.</summary>
    internal static bool AreLoadsImmediate { get; set; }

    internal static List<Transform> Roots { get; } = [];

    public static void Register(SceneRecipe recipe) => Recipes[recipe.Name] = recipe;

    /// <summary>Replaces every loaded scene with this one.</summary>
    public static void Load(string name) => Begin(name, inBackground: false);

    /// <summary>The same, but the game ticks on while the scene is prepared.</summary>
    public static SceneLoad LoadInBackground(string name) => Begin(name, inBackground: true);

    /// <summary>Starts a scene's slow work on another thread, long before it is loaded. A failure shows when it is.</summary>
    public static void PrepareAhead(string name) => Recipes[name].BeginPreparing(static _ => { });

    /// <summary>An active object by its path from a root, or by a bare name at any depth.</summary>
    public static SceneObject? Find(string path)
    {
        if (Transform.FindAmong(CollectionsMarshal.AsSpan(Roots), path) is { Object.IsActive: true } found)
            return found.Object;

        return FindObject(candidate => candidate.Name == path);
    }

    /// <summary>Searches every active object, so keep it out of per-tick code.</summary>
    public static T? Find<T>() where T : class => FindObject(static candidate => candidate.Get<T>() is not null)?.Get<T>();

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in Roots)
        {
            if (includeInactive || root.Object.IsActive)
                root.Object.GetAllInChildren(found, includeInactive);
        }
        return found;
    }

    internal static void DestroyLater(SceneItem item, float seconds = 0) => Doomed.Add((item, Time.Exact + seconds));

    internal static void FinishTick()
    {
        DestroyDoomed();
        while (Loads is [{ IsDue: true } load, ..])
        {
            Loads.RemoveAt(0);
            Finish(load);
        }
    }

    internal static void UnloadEverything()
    {
        Unload(static _ => true);
        Loads.Clear();
        Doomed.Clear();
        ActiveName = "";
        Changing?.Invoke();
    }

    static SceneLoad Begin(string name, bool inBackground)
    {
        if (!Recipes.TryGetValue(name, out var recipe))
            throw new ArgumentException($"No scene is named {name}", nameof(name));

        // Asking twice, as a double click does, loads once.
        if (Loads.Find(load => load.Recipe == recipe) is { } pending)
            return pending;

        Loads.Add(new SceneLoad(recipe, inBackground));
        return Loads[^1];
    }

    static void Finish(SceneLoad load)
    {
        try
        {
            load.FinishPreparing();
            Unload(static root => root.Scene is not null);
            Unloaded?.Invoke(ActiveName);
            ActiveName = load.Recipe.Name;
            Time.MarkSceneLoad();
            Changing?.Invoke();
            Log.Info($"scene: {load.Recipe.Name}");
            Construction.Build(load.Recipe.Build, load.Recipe.Name, inert: false);
            Loaded?.Invoke(load.Recipe.Name);
            HandBackFreedMemory();
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
        load.IsDone = true;
    }

    /// <summary>
    /// Building a scene leaves much garbage behind, large arrays among it, which the collector would otherwise leave as holes
    /// in memory that it keeps. The loading screen hides the pause of compacting it all and returning what is free.
    /// </summary>
    static void HandBackFreedMemory()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    static void Unload(Func<SceneObject, bool> belongs)
    {
        // Everything stops before anything is destroyed, so a deactivation hook can still reach the managers.
        // Hooks may make or move objects as they go, hence the further rounds.
        while (Roots.Select(static root => root.Object).Where(belongs).ToList() is [_, ..] leaving)
        {
            foreach (var root in leaving)
                root.SetActive(false);
            foreach (var root in leaving)
                root.DestroyNow();
        }
    }

    static void DestroyDoomed()
    {
        for (int i = 0; i < Doomed.Count; i++)
        {
            var (item, at) = Doomed[i];
            if (at > Time.Exact + Wait.Slack)
                continue;

            Doomed[i] = default;
            if (item is Component component)
                component.Object.RemoveNow(component);
            else
                (item as SceneObject)?.DestroyNow();
        }
        Doomed.RemoveAll(static entry => !entry.Item.Exists());
    }

    static SceneObject? FindObject(Func<SceneObject, bool> matches) => FindObject(CollectionsMarshal.AsSpan(Roots), matches);

    static SceneObject? FindObject(ReadOnlySpan<Transform> level, Func<SceneObject, bool> matches)
    {
        foreach (var node in level)
        {
            if (node.Object.IsActive && (matches(node.Object) ? node.Object : FindObject(node.Children, matches)) is { } found)
                return found;
        }
        return null;
    }
}
