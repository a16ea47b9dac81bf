namespace Engine;

/// <summary>Holds back the hooks of objects that are built together, a scene or a template, until all of them stand.</summary>
public static class Construction
{
    sealed record Site(string? Scene, bool IsInert)
    {
        public List<SceneObject> Built { get; } = [];
        public List<Component> First { get; } = [];
    }

    static Site? site;

    internal static string? Scene => site?.Scene;
    internal static bool IsInert => site is { IsInert: true };

    /// <summary>Builds objects together. Inside a larger construction they simply join it.</summary>
    public static void Build(Action build)
    {
        if (site is null)
            Build(build, scene: null, inert: false);
        else
            build();
    }

    /// <summary>Has these created first, in this order. The rest follow their tree: roots as built, then depth first.</summary>
    public static void CreateFirst(params ReadOnlySpan<Component> components) => site?.First.AddRange(components);

    internal static void Build(Action build, string? scene, bool inert)
    {
        Site? outer = site;
        var own = site = new Site(scene, inert);
        try
        {
            build();
        }
        finally
        {
            site = outer;
            SceneObject.Wake(own.Built, own.First);
        }
    }

    /// <summary>True if the new object has to wait for the rest.</summary>
    internal static bool Enlist(SceneObject made)
    {
        site?.Built.Add(made);
        return site is not null;
    }
}
