using Game.Character;
using Game.Items;

namespace Game.Shop;

/// <summary>
/// Owns what the player has, and sells the rest. It sets the catalogue up and equips the hero as it is created, so it must be
/// created after the hero, the pools and the garage.
/// </summary>
public sealed partial class ShopManager : Manager<ShopManager>
{
    public event Action? ShopOpeningEvent, ShopCloseningEvent;

    /// <summary>Something has been granted, equipped or taken off.</summary>
    public event Action? Changed;

    public static bool IsOpen => Current is { isOpen: true };

    bool isOpen;

    public void Enable()
    {
        isOpen = true;
        ShopOpeningEvent?.Invoke();
    }

    public void Disable()
    {
        isOpen = false;
        ShopCloseningEvent?.Invoke();
    }

    /// <summary>The first item of the shop's lists of that kind whose contents match, as the kind compares them.</summary>
    public static T? GetShopItemByType<T>(ItemsTypes itemType, object[] parametrs) where T : GameItem =>
        ItemsManager.Instance.Items.Values.OfType<T>().FirstOrDefault(item => item.Type == itemType && item.IsListed && item.SameParametrWithOther(parametrs));

    internal void AnnounceChange() => Changed?.Invoke();

    protected override void OnCreate()
    {
        ItemsManager.Instance.Init();
        StuffManager.Init();
        PlayerAbilityManager.LoadAbilities();
        PlayerAbilityManager.EnableEbilities();
        SalesManager.Current?.Init();
        foreach (var item in ItemsManager.Instance.Items.Values.Where(item => item.IsListed))
            CheckFreeItem(item);

        // Whatever went into a slot last has ended up in the hand.
        PlayerManager.Instance.DefaultWeaponController.ActivateFists();
        SetReward();
    }
}
