namespace Engine;

/// <param name="Along">The texture coordinate, which runs from 0 to 1 down a ribbon.</param>
readonly record struct RibbonPoint(Vector3 Position, float Width, Colour Colour, float Along);
