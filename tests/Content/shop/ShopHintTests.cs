using Game.Items;
using Game.Shop;
using Game.Weapons;
using static Game.Weapons.WeaponNameList;

namespace Tests;

public sealed class ShopHintTests : ArmedHeroTest
{
    /// <summary>The shop's screen as far as the hints see it.</summary>
    sealed class Lists : IShopLists
    {
        public readonly Dictionary<GameItem, bool> Shown = [];

        public bool IsShown { get; set; } = true;
        public GameItem? ActiveCategory { get; set; }
        public GameItem? CurrentItem { get; set; }
        public IReadOnlyList<GameItem> Categories { get; } = [.. ItemsManager.Instance.Items.Values.Where(item => item.ShopVariables.isDivision)];

        /// <summary>
        /// An item's category is the item on its parent object; one without a parent gives null.
        /// </summary>
        public GameItem? CategoryOf(GameItem item) => item.Transform.Parent?.Object.Get<GameItem>();

        public void ShowCategory(GameItem category, bool shown)
        {
            Shown[category] = shown;
            // A call for the open category closes it, whether the category is being shown or
            // hidden.
            if (category == ActiveCategory)
                ActiveCategory = null;
        }
    }

    readonly Lists lists;
    readonly UIHighlightsManager hints;

    public ShopHintTests()
    {
        lists = new();
        hints = new SceneObject("Hints").Add(new UIHighlightsManager { Lists = lists });
    }

    [Fact]
    public void AWantedWeaponLeavesOnlyItsCategoryAndTheMoneyAndBonusesAndOnlyItForSale()
    {
        var (pistol, revolver) = (Item(Glock), Item(Magnum));
        hints.SetTargetItem(pistol);

        var weapons = lists.CategoryOf(pistol)!;
        Assert.All(lists.Categories, category => Assert.Equal(
            category == weapons || category.Type is ItemsTypes.Bonus or ItemsTypes.Money, lists.Shown[category]));
        Assert.True(ShopManager.Instance.CheckItemIsAvailableForBuy(pistol));
        Assert.False(ShopManager.Instance.CheckItemIsAvailableForBuy(revolver));

        hints.SetTargetItem(null);
        // With no target the categories all return, but the Magnum still can't be bought, so being
        // unwanted is not the only thing that bars it.
        Assert.All(lists.Categories, category => Assert.True(lists.Shown[category]));
        Assert.False(ShopManager.Instance.CheckItemIsAvailableForBuy(revolver));
    }

    [Theory]
    [InlineData(true, Magnum, true, true)]
    [InlineData(true, Glock, true, false)]
    [InlineData(false, Magnum, true, true)]
    [InlineData(true, Magnum, false, false)]
    public void ThePointerShowsUntilTheWantedItemIsChosenInItsCategoryWhileTheShopIsOpen(
        bool inItsCategory, WeaponNameList chosen, bool isOpen, bool isPointed)
    {
        var pistol = Item(Glock);
        hints.SetTargetItem(pistol);
        // The lists are set up after SetTargetItem, because its calls to ShowCategory can clear
        // ActiveCategory. With the Glock wanted, the pointer goes away only if the Glock is chosen
        // in its own category or the shop is closed.
        var weapons = lists.CategoryOf(pistol)!;
        (lists.ActiveCategory, lists.CurrentItem, lists.IsShown) = (inItsCategory ? weapons : lists.Categories.First(other => other != weapons),
            Item(chosen), isOpen);
        Assert.Equal(isPointed, hints.WantsDinamicHighLight);
    }
}
