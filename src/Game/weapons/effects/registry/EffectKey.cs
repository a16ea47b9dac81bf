namespace Game.Effects;

/// <summary>Tells one copy of an effect from another. Requests with the same key share a copy.</summary>
/// <param name="Owner">Null for the one free-standing copy.</param>
public readonly record struct EffectKey(string EffectType, Transform? Owner);
