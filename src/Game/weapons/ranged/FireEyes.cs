using Game.Character;

namespace Game.Weapons;

/// <summary>Beams from both eyes. The second is only for show: a shot hurts once.</summary>
public sealed class FireEyes : RangedWeapon
{
    public Transform? SecondMuzzle;

    protected override void PlayVisualEffects(Vector3 dir, CastResult castResult)
    {
        base.PlayVisualEffects(dir, castResult);
        if (SecondMuzzle is not null)
            ShowShotFrom(SecondMuzzle, dir, castResult);
    }
}
