/*
 * The buttons act on CurrentHitEntity, and the two that need an entity throw when there is none.
 */
using Game.Character;

namespace Game;

/// <summary>Buttons for trying damage and ragdolls on an entity, the player unless another is given, and for the help offers.</summary>
public sealed class TestsHelper : Component
{
    public HitEntity? CurrentHitEntity;
    public float dmg = 100;
    public bool CanWakeUp = true;

    public void SetDamage()
    {
        if (CurrentHitEntity.OrNull() is not { } entity)
            throw new InvalidOperationException("Don't have hit entity for set damage");

        entity.OnHit(DamageType.Instant, null, dmg, Vector3.Zero, Vector3.Zero);
    }

    public void ChangeOnRagdoll()
    {
        if (CurrentHitEntity.OrNull() is not { } entity)
            throw new InvalidOperationException("Don't have hit entity for change on ragdoll");
        // Only a Human has ReplaceOnRagdoll here, so another kind of entity is refused with its
        // own message.
        if (entity is not Human human)
            throw new InvalidOperationException("Can't change on ragdoll");

        human.ReplaceOnRagdoll(CanWakeUp, false);
    }

    public void HelpfulAds() => HelpfullAdsManager.Instance?.HelpTimerLength = 0;

    /// <summary>
    /// An entity given beforehand is kept. With no current player manager the field stays null, and
    /// SetDamage and ChangeOnRagdoll throw.
    /// </summary>
    protected override void OnCreate() => CurrentHitEntity ??= PlayerManager.Current?.Player;
}
