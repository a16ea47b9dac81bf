namespace Engine;

/// <summary>A box whose ground belongs to the area with that index.</summary>
readonly record struct AreaVolume(Bounds Box, int Area);
