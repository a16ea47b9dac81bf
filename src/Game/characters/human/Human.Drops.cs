using Game.PickUps;
using Game.Weapons;

namespace Game.Character;

public partial class Human
{
    /// <summary>With this much health or less, the player is left a health pack in place of ammunition.</summary>
    const float NeedyHealth = 50;

    protected virtual void DropPickup()
    {
        if (PickUpManager.Current is not { } pickups)
            return;

        var ahead = Transform.Position + Transform.Forward;
        pickups.GenerateMoneyOnPoint(Transform.Position - Transform.Forward);
        if (PlayerManager.Instance.Player.Health.Current <= NeedyHealth)
            pickups.GenerateHealthPackOnPoint(ahead, PickUpManager.HealthPackType.Random);
        else if (CurrentWeapon is RangedWeapon { AmmoType: not AmmoTypes.None } gun)
            pickups.GenerateBulletsOnPoint(ahead, gun.AmmoType);
    }
}
