using Game.Character;

namespace Game.Effects;

/// <summary>Keeps the player on their feet through collisions, explosions or both.</summary>
public sealed class ImuneToFallCombo : BaseComboEffect
{
    public bool CollisionInvul, ExplosionInvul;

    Player? protectedPlayer;

    // The protections are counted, and flight has its own, so this adds one of each and takes just that one away.
    protected override void AddStackEffect()
    {
        if (protectedPlayer is null)
            Protect(protectedPlayer = CurrentPlayer, true);
    }

    protected override void ClearStacksEffects()
    {
        if (protectedPlayer is not null)
            Protect(protectedPlayer, false);
        protectedPlayer = null;
    }

    void Protect(Player player, bool isProtected)
    {
        if (CollisionInvul)
            player.RDCollInvul = isProtected;
        if (ExplosionInvul)
            player.RDExpInvul = isProtected;
    }
}
