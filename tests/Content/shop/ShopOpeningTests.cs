/*
 * Checks which category the shop opens on, depending on whether reward videos are on. A browser is
 * filled with two categories, weapons and then packs, and OnOpened chooses between the first in
 * the list and the one named as head.
 */
using Content.Screens;
using Game;
using Game.Items;

namespace Tests;

public sealed class ShopOpeningTests : ArmedHeroTest
{
    [Theory]
    [InlineData(true, ItemsTypes.Weapon)]
    [InlineData(false, ItemsTypes.Pack)]
    public void TheShopOpensOnItsFirstCategoryWithVideosAndOnItsHeadCategoryWithout(bool videos, ItemsTypes opened)
    {
        // The browser is never handed this object, so the setting has to reach it through the
        // scene; it is therefore made before the shop opens.
        var bridge = new SceneObject("Bridge").Add(new Constant { isTest = false, bReward = videos });
        var screen = Canvas.Create("Screen");
        var browser = screen.Add(new ShopBrowser());
        foreach (var kind in (ItemsTypes[])[ItemsTypes.Weapon, ItemsTypes.Pack])
        {
            // Two different items are needed for each kind: the division item heads the category,
            // and a listed one stands for sale inside it.
            var header = ItemsManager.Instance.Items.Values.First(item => item.ShopVariables.isDivision && item.Type == kind);
            var goods = ItemsManager.Instance.Items.Values.First(item => item.IsListed && item.Type == kind);
            var button = screen.CardButton();
            var list = screen.ScrollList();
            var entry = button.Add(new ShopItem
            {
                GameItem = goods,
                Browser = browser,
                Back = button.Get<Plate>()!,
                Currency = button.Icon(null),
                Figure = button.Label(""),
                SaleImage = button.Child("Sale").Object,
                SaleText = button.Label(""),
            });
            browser.Categories.Add(button.Add(new ShopCategory
            {
                GameItem = header,
                Browser = browser,
                Back = button.Get<Plate>()!,
                Container = list.Object,
                Items = [entry],
            }));
        }
        // The head must differ from Categories[0], or both cases would open the same category.
        // Here it is the pack category, at index 1.
        browser.headCategory = browser.Categories[1];

        browser.OnOpened();
        Assert.Equal(opened, browser.activeCategory!.GameItem.Type);
        // With isTest off, getReward must answer with the bReward flag unchanged.
        Assert.Equal(bridge.bReward, bridge.getReward());
    }
}
