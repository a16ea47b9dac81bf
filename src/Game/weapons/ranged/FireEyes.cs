using Game.Character;

namespace Game.Weapons;

/// <summary>Beams from both eyes. The second is only for show: a shot hurts once.</summary>
public sealed class FireEyes : RangedWeapon
{
    public Transform? SecondMuzzle;

    /// <summary>The eyes sit on the head, not on the weapon, so their flashes outlive putting the beams away unless both are put out.</summary>
    public override void ResetVisualEffects()
    {
        base.ResetVisualEffects();
        if (SecondMuzzle is not null)
            ClearFlashAt(SecondMuzzle);
    }

    protected override void PlayVisualEffects(Vector3 dir, CastResult castResult)
    {
        base.PlayVisualEffects(dir, castResult);
        if (SecondMuzzle is not null)
            ShowShotFrom(SecondMuzzle, dir, castResult);
    }
}
