using Game.Items;

namespace Game.Shop;

/// <summary>A power-up: the time that it still runs, and the rest before it can run again.</summary>
public sealed class ShopInfoPanelPowerUp : ShopInfoPanel
{
    public ProgressBar? RemainingTimeSlider, RemainingCooldownSlider;

    public ShopInfoPanelPowerUp() => Type = ItemsTypes.PowerUp;

    public override void ShowInfo(GameItem incItem)
    {
        base.ShowInfo(incItem);
        if (As<GameItemPowerUp>(incItem, "Пытался показать инфо PowerUp'а для неизвестного типа предмета.") is not { } powerUp)
            return;

        int owned = ShopManager.Instance.ItemBoughtCount(powerUp);
        Slide(RemainingTimeSlider, powerUp.RemainingDuration, powerUp.Duration * owned);
        Slide(RemainingCooldownSlider, powerUp.RemainingCooldawn, powerUp.Cooldawn);
    }
}
