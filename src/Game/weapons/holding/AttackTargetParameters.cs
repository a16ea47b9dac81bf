using Game.Character;

namespace Game.Weapons;

/// <summary>What the coming attacks are to be aimed at.</summary>
public readonly record struct AttackTargetParameters(AttackMethod AttackMethod, HitEntity? Victim = null, Vector3 Direction = default);
