using Game.Items;

namespace Workbench;

sealed partial class Play
{
    /// <summary>By its key, since the mouse is held by the game until a panel frees it.</summary>
    public void OpenShop()
    {
        Press(Key.B);
        Until("the shop is open", () => Sees("ShopPanel"));
        Settle();
    }

    public void CloseShop()
    {
        Click("CloseShopButton");
        Until("the shop is shut", () => !Sees("ShopPanel"));
    }

    public void ChooseCategory(string name) => Click($"{name}Category");

    /// <summary>Opens the shop, buys the item from its shelf, puts a power into a free slot, and shuts the shop.</summary>
    public void BuyInShop(string category, GameItem item)
    {
        OpenShop();
        ChooseCategory(category);
        ChooseItem(item);
        Click("BuyButton");
        Until($"{item.ShopVariables.Name} is bought", () => Game.Shop.ShopManager.Instance.ItemIsBoughtAlredy(item) || Sees("SlotDialog"), withinSeconds: 10);
        Tick();
        DismissRewards();
        if (item is GameItemAbility ability && !StuffManager.AlredyEquiped(item))
        {
            if (!Sees("SlotDialog"))
                Click("EquipButton");
            Until("the power slots are offered", () => Sees("SlotDialog"));
            Click($"{(ability.IsActive ? "Active" : "Passive")}Slot{Game.Character.PlayerAbilityManager.FirstEmptySlotFor(ability)}");
            Until("the power has its slot", () => !Sees("SlotDialog"));
        }
        CloseShop();
    }

    /// <summary>Scrolls the list of goods with the wheel until the item's card is in view, and presses it.</summary>
    /// <summary>The item's card is wholly inside its list's window.</summary>
    public bool CardInView(GameItem item)
    {
        var (card, view) = CardAndList(item);
        return view.ScreenRect.Grown(1).Contains(card.ScreenRect.Min) && view.ScreenRect.Grown(1).Contains(card.ScreenRect.Max);
    }

    static (Element Card, Element List) CardAndList(GameItem item)
    {
        var card = (Scenes.Find($"{item.ShopVariables.Name}Card") ?? throw new ScenarioFailure($"{item.ShopVariables.Name} has no card")).Element;
        return (card, card.Object.GetInParents<Clip>()!.Element);
    }

    public void ChooseItem(GameItem item)
    {
        var (card, view) = CardAndList(item);
        PointAt(view.ScreenRect.Centre);
        bool InView() => CardInView(item);
        for (int notches = 0; !InView(); notches++)
        {
            if (notches > 60)
                throw new ScenarioFailure($"the card of {item.ShopVariables.Name} never scrolled into view");

            Devices.PostWheel(card.ScreenRect.Centre.Y < view.ScreenRect.Centre.Y ? -1 : 1);
            Pass(0.2f);
        }
        Click(card.ScreenRect.Centre);
        Tick();
    }
}
