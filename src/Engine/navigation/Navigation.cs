namespace Engine;

/// <summary>Where one can walk in the present scene.</summary>
public static class Navigation
{
    static Navigation() => Scenes.Changing += static () => Surface = null;

    /// <summary>A scene that has one sets it while it is built.</summary>
    public static NavSurface? Surface { get; set; }

    /// <summary>The nearest point of the surface, if there is any within that many metres. Obstacles do not count.</summary>
    public static bool Sample(Vector3 position, float reach, out NavPoint point)
    {
        point = default;
        return Surface is { } surface && surface.Sample(position, reach, out point);
    }
}
