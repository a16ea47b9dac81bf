/*
 * Pays a random 80 to 120, raised by any VIP bonus.
 */
namespace Game.PickUps;

public sealed class MoneyPickup : PickUp
{
    public override void TakePickUp()
    {
        PayWithVipBonus(Dice.Shared.Range(PickUpManager.MinMoney, PickUpManager.MaxMoney + 1));
        base.TakePickUp();
    }
}
