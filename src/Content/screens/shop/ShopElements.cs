using Game;
using Game.Items;
using Game.Shop;

namespace Content.Screens;

/// <summary>A button of the shop's screen that stands for an item: a category's button, or an entry in a list of goods.</summary>
abstract class ShopElement : Component
{
    public required GameItem GameItem;
    public required ShopBrowser Browser;

    /// <summary>The face, marked while the element is open or chosen.</summary>
    public required Plate Back;
    public Image? Icon;

    public virtual void OnClick() { }

    public virtual void SetUP() => Icon?.Sprite = GameItem.ShopVariables.ItemIcon;

    protected override void OnCreate() => Require<Button>().Clicked += OnClick;
}

/// <summary>A category's button. Its item is the category's header, and its container holds the category's list of goods.</summary>
sealed class ShopCategory : ShopElement
{
    /// <summary>The host's number for the shop's lists.</summary>
    const int CategoryScreen = 15;

    public required SceneObject Container;
    public ShopItem[] Items = [];

    public override void SetUP()
    {
        base.SetUP();
        Container.SetActive(false);
    }

    public override void OnClick()
    {
        Browser.ChangeCategory(this);
        Constant.instance.changeState(CategoryScreen);
    }
}

/// <summary>An entry in a list of goods, whose price line says what the player may do with the item, and whose badge shows a sale.</summary>
sealed class ShopItem : ShopElement
{
    public required SceneObject SaleImage;
    public required Label SaleText;

    /// <summary>The price, or what the player has done with the item.</summary>
    public required Image Currency;
    public required Label Figure;

    public override void OnClick() => Browser.SelectItem(this);

    public override void SetUP()
    {
        base.SetUP();
        CheckSale();
    }

    /// <summary>The badge of the day's sale, on whatever the item's state.</summary>
    public void CheckSale()
    {
        int sale = SalesManager.Current?.GetSale(GameItem.ID, out _) ?? 0;
        SaleImage.SetActive(sale >= 1);
        SaleText.Text = $"-{sale}%";
    }
}
