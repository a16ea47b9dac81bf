namespace Game.Items;

public sealed class GameItemSuperLanding : GameItemAbility
{
    /// <summary>It gives the blast of a landing, and not the landing itself.</summary>
    public bool SuperLandingExplosion;

    public override void Enable() => Switch(true);

    public override void Disable() => Switch(false);

    void Switch(bool on)
    {
        if (SuperLandingExplosion)
        {
            Hero.UseSuperLandingExplosion = on;
            return;
        }
        Motor.useSuperheroLandings = on;
        Hero.UpdateOnFallImpact();
    }
}
