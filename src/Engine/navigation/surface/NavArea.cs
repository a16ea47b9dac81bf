namespace Engine;

/// <summary>A named kind of ground.</summary>
/// <param name="Cost">How many metres one metre of it counts for, to an agent with no figure of its own. At least 1.</param>
public sealed record NavArea(string Name, float Cost = 1);
