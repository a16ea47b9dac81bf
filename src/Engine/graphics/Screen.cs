namespace Engine;

/// <summary>The window's picture. With no window it keeps its first size.</summary>
public static class Screen
{
    /// <summary>In pixels.</summary>
    public static int Width { get; internal set; } = 1280;
    public static int Height { get; internal set; } = 720;
    public static Vector2 Size => new(Width, Height);

    /// <summary>Pixels per inch.</summary>
    public static float Dpi { get; internal set; } = 96;

    /// <summary>Keeps the display from dimming.</summary>
    public static bool StaysAwake { get; set; }

    /// <summary>Pictures shown so far; frame-rate meters count these, not ticks.</summary>
    public static long PicturesDrawn { get; internal set; }

    /// <summary>Files that the next picture is to be written to.</summary>
    internal static List<(string Path, int Scale)> CaptureRequests { get; } = [];

    /// <summary>Writes the next picture to a PNG file, enlarged that many times.</summary>
    public static void Capture(string path, int scale = 1) => CaptureRequests.Add((path, scale));
}
