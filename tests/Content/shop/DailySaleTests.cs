/*
 * Checks that the daily sale picks goods the player can buy, and that a shop entry shows the
 * discount stored for its item. Both tests steer SalesManager through the profile: they store the
 * time of the last update, and in one case the sales too, and then call Init, which reads them.
 */
using Content.Screens;
using Game;
using Game.Items;
using Game.Shop;
using Game.Weapons;

namespace Tests;

public sealed class DailySaleTests : ArmedHeroTest
{
    static IEnumerable<GameItem> Goods => ItemsManager.Instance.Items.Values;

    [Fact]
    public void EveryDaysPicksAreItemsThePlayerCanBuyNow()
    {
        var shop = ShopManager.Instance;
        // The counter only repeats the draw; it does not move the clock. Storing a zero time
        // before each Init makes the last draw out of date, so new picks are made.
        for (int day = 0; day < 40; day++)
        {
            BaseProfile.StoreValue(0L, "SalesUpdateTime");
            SalesManager.Current!.Init();
            var picks = Goods.Where(item => SalesManager.GetSale(item.ID) > 0).ToArray();

            Assert.Equal(2, picks.Length);
            Assert.All(picks, item => Assert.True(shop.CheckItemIsAvailableForBuy(item), $"{item.ShopVariables.Name} is on sale, but locked"));
        }
    }

    [Theory]
    [InlineData(WeaponNameList.Glock, 20)]
    [InlineData(WeaponNameList.Minigun, 30)]
    public void AnEntryOnSaleShowsItsBadgeWhetherOrNotItCanBeBoughtNow(WeaponNameList weapon, int percent)
    {
        var item = Item(weapon);
        BaseProfile.StoreValue(new Dictionary<int, int> { [item.ID] = percent }, "CurrentSales");
        // Today's date marks the stored sales as current, so Init keeps them instead of drawing
        // others, and a stored 20 reads "-20%".
        BaseProfile.StoreValue(Time.WallClock.Date.ToFileTime(), "SalesUpdateTime");
        SalesManager.Current!.Init();

        var card = Canvas.Create("Screen").CardButton();
        var entry = card.Add(new ShopItem
        {
            GameItem = item,
            Browser = null!,
            Back = card.Get<Plate>()!,
            Currency = card.Icon(null),
            Figure = card.Label(""),
            SaleImage = card.Child("Sale").Object,
            SaleText = card.Label(""),
        });
        entry.SetUP();

        Assert.True(entry.SaleImage.IsActiveSelf);
        Assert.Equal($"-{percent}%", entry.SaleText.Text);
    }
}
