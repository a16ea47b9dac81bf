namespace Game.Enemy;

/// <summary>What the controllers tell an NPC's animator, beyond the <see cref="Character.HumanParameters"/>.</summary>
public static class NpcParameters
{
    public static readonly AnimatorId Walk = nameof(Walk), Dead = nameof(Dead), IsTransformer = nameof(IsTransformer);

    /// <summary>A <see cref="WaitingType"/>.</summary>
    public static readonly AnimatorId WaitType = nameof(WaitType);
}
