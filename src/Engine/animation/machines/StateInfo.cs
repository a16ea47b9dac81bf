namespace Engine;

/// <summary>A state as it plays.</summary>
/// <param name="NormalizedTime">0 at its start and 1 at its end, after which it keeps growing.</param>
/// <param name="Clip">The clip that weighs most in it, if it plays any.</param>
public readonly record struct StateInfo(string Name, float NormalizedTime, AnimationClip? Clip);
