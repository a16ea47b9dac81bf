namespace Game.Character;

/// <summary>Marks the hips of a ragdoll that nobody is going to get up from.</summary>
public sealed class RagdollMark : Component;
