namespace Engine;

/// <summary>A full-screen effect: the picture as a pen drawing.</summary>
/// <param name="Spacing">Pixels between the strokes.</param>
/// <param name="Seconds">Its clock; the strokes waver as that runs.</param>
public readonly record struct Crosshatch(float Spacing, float Seconds = 0);
