/*
 * Buys one pack and follows its pieces from the dummy to the hero. The money is stored before the
 * game is entered, so that it is there when the profile is read.
 */
using Game;
using Game.Items;
using Game.Shop;

namespace Workbench;

/// <summary>An outfit from the shop's packs: tried on by the dummy, bought whole, and worn in the street.</summary>
sealed class Outfits : Scenario
{
    public override Action<Play>[] Launches => [BuyTheBeachOutfit];

    static void BuyTheBeachOutfit(Play play)
    {
        play.ArrangeSave(static () => BaseProfile.StoreValue(5000, "MoneyPlayerInfo"));
        play.EnterGame();
        var outfit = ItemsManager.Instance.Items.Values.OfType<SkinsPack>().Single(pack => pack.ShopVariables.Name == "Beach outfit");
        play.OpenShop();
        play.ChooseCategory("Packs");
        play.ChooseItem(outfit);
        play.Settle();
        var dummy = PreviewManager.Instance.PreviewLoadout;
        // Compares by each piece's first occupied slot, so every packed item has to be a skin with
        // at least one slot.
        play.Expect("the dummy tries the whole outfit on",
            outfit.PackedItems.All(item => dummy.IDIn(((GameItemSkin)item).OccupiedSlots[0]) == item.ID));
        play.LookAtScreen("outfit-on-the-dummy");

        int money = PlayerInfoManager.Money, price = outfit.GetPrice();
        play.Click("BuyButton");
        // Waits for the pieces to be worn before the money is compared, so the purchase has gone
        // through by then.
        play.Until("every piece of it is worn", () => outfit.PackedItems.All(StuffManager.AlredyEquiped));
        play.Expect($"for the outfit's price, {price}", PlayerInfoManager.Money == money - price);
        play.CloseShop();
        play.Picture("wearing-the-outfit");
    }
}
