namespace Game.Character;

/// <summary>An NPC whose pooled ragdoll stays for a while after its death.</summary>
public interface ILeavesCorpse
{
    /// <summary>In seconds; 0 for ever.</summary>
    float RagdollDestroyTime { get; }
}
