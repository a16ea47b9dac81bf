/*
 * Adds ammunition of one type through the shared manager, then announces its localized name.
 */
using Game.UI;
using Game.Weapons;

namespace Game.PickUps;

/// <summary>One stack of ammunition.</summary>
public sealed class BulletsPickup : PickUp
{
    public required AmmoTypes BulletType;

    public override void TakePickUp()
    {
        // Only the type is passed, so the amount isn't chosen here.
        AmmoManager.Instance.AddAmmo(BulletType);
        Announce(MessageType.Bullets, LocalizationManager.NameOf(AmmoManager.NamesGroup, BulletType));
        base.TakePickUp();
    }
}
