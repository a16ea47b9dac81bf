namespace Game.Effects;

/// <summary>An effect that the registry can show.</summary>
/// <param name="PreInit">Its free-standing copy is made with the scene, and not in the middle of a fight.</param>
public sealed record InitPackage(Template<BaseVFX> InitiatingObject, bool PreInit = false);
