/*
 * Announces its fixed amount, passes it to the player's stamina, then retires through the base.
 */
using Game.Character;
using Game.UI;

namespace Game.PickUps;

/// <summary>Gives back stamina.</summary>
public sealed class EnergyPickup : PickUp
{
    public float enegryCountInPickUp = 35;

    public override void TakePickUp()
    {
        Announce(MessageType.Enegry, $"{enegryCountInPickUp}");
        PlayerManager.Instance.Player.stats.stamina.SetAmount(enegryCountInPickUp);
        // Comes last because it gives the object back.
        base.TakePickUp();
    }
}
