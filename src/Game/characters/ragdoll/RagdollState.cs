/*
 * Tracks a get-up, which runs from Ragdolled through BlendToAnim to Animated.
 */
namespace Game.Character;

public enum RagdollState
{
    Animated,
    Ragdolled,
    BlendToAnim,
}
