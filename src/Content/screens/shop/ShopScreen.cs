/*
 * Builds the shop's widgets and wires them to the ShopManager and a ShopBrowser. Build lays out
 * the plates, walks the "Catalogue" children to make a button, a list and cards for each division
 * it accepts, then hands the browser to the shop. Opening pauses on the panel, enables the shop
 * and tells the browser; the close button and the close key share one local function that undoes
 * this. Order matters inside Build: icons and links are filled in before the info plate,
 * categories and cards are made, and the hints come late because they take finished buttons.
 */
using Game;
using Game.Items;
using Game.Shop;
using Game.Touch;
using Game.UI;
using Game.Weapons;

namespace Content.Screens;

/// <summary>
/// The shop over the paused game, in front of the preview room: categories and the chosen one's goods down the left, the dummy in
/// the middle, and the chosen item at the right with its price, its buy button and its equip button.
/// </summary>
static class ShopScreen
{
    /// <summary>
    /// Control names tie widgets to key bindings: the first goes to the HUD button, its key hint
    /// and its InputButton, the second to the panel's close key. They must match the names the
    /// bindings use.
    /// </summary>
    public const string Control = "Shop", CloseControl = "CloseShop";

    /// <summary>
    /// TopBar is kept free above the three plates, so their top inset is TopBar + Margin.
    /// </summary>
    const float Margin = Theme.ScreenMargin, TopBar = 110, CategoryWidth = 330, InfoWidth = 500;
    /// <summary>
    /// The card size also sets the width of the goods plate: 2 * 240 + 18 + 60 = 558. A wider card
    /// widens the plate with it.
    /// </summary>
    const float CardWidth = 240, CardHeight = 270, CardSpacing = 18, CategoryHeight = 78;

    /// <summary>Two cards across, with the list's padding and its scroll bar.</summary>
    const float GoodsWidth = 2 * CardWidth + CardSpacing + 60;

    /// <summary>Without videos the shop opens on its packs, the goods that give the most for the money.</summary>
    const ItemsTypes HeadKind = ItemsTypes.Pack;

    /// <summary>
    /// One shared set of sprites and colours, given to the shop in Build. It lives as long as the
    /// program, so a change to it would show in a shop built later too.
    /// </summary>
    static readonly ShopIcons Look = new()
    {
        Money = Icons.Money,
        Gems = Icons.Gem,
        Equip = Icons.Tick,
        Unequip = Icons.Close,
        LockedSlotSprite = Icons.Lock,
        ShopButtonOff = Theme.Card,
        ShopCategoryOn = Theme.Accent.WithAlpha(0.16f),
        ShopItemOn = Theme.Accent.WithAlpha(0.16f),
        AvailablePriceColor = Theme.Text,
        NotAvailablePriceColor = Theme.Bad,
    };

    /// <summary>The plates let the room show through a little.</summary>
    static readonly Colour PlateColour = Theme.Panel.WithAlpha(0.86f);

    /// <summary>
    /// Expects a child named "Catalogue" under the shop's object and fails without it. Call it once
    /// per screen, since it adds HUD buttons and subscribes to shop.Changed.
    /// </summary>
    public static void Build(GameScreen screen, ShopManager shop, WeaponSet weapons)
    {
        var panel = screen.Panels.Panel("ShopPanel");
        var browser = panel.Add(new ShopBrowser());
        panel.Add(new ShopPanel());
        void Close()
        {
            // Without a highlights manager this step is skipped and closing goes on. The dialogs
            // are shut and the shop disabled before play resumes, so nothing of the shop is still
            // open over the running game.
            UIHighlightsManager.Current?.ActivateExitShopButtonsHighlights(false);
            browser.CloseDialogs();
            shop.Disable();
            screen.BackToPlay();
        }

        // Clear but for a moment while the room's camera moves; a drag across the room spins the dummy.
        var background = panel.Scrim().Named("ShopBG");
        // Starts at zero alpha. The scrim is still needed: it carries the SpinPad and is handed to
        // the shop below as Links.Background.
        background.Colour = Theme.Panel.WithAlpha(0);
        background.Add(new SpinPad());
        // Set before AddCategory and AddCard, whose SetUP calls run during this method.
        shop.ShopIcons = Look;
        var close = AddTopBar(panel, shop, Close);
        // Both anchors are on the left edge, so the insets alone give the width. The negative
        // right inset puts the right side at Margin + 330 from the edge, and the left side is at
        // Margin, which leaves 330.
        var categories = Translucent(panel.Plate("Categories")).Between(Anchor.BottomLeft, Anchor.TopLeft,
            new(Margin, TopBar + Margin, -Margin - CategoryWidth, Margin));
        var column = categories.ScrollList(spacing: 10).Filling(new(18, 18, 8, 18)).Content;

        // Starts one Margin to the right of the categories, at 2 * Margin + 330, and is GoodsWidth
        // (558) wide.
        var goods = Translucent(panel.Plate("Goods")).Between(Anchor.BottomLeft, Anchor.TopLeft,
            new(Margin * 2 + CategoryWidth, TopBar + Margin, -Margin * 2 - CategoryWidth - GoodsWidth, Margin));
        // The same scheme mirrored: anchored to the right edge, so the left inset is the negative
        // one.
        var infoPlate = Translucent(panel.Plate("Info")).Between(Anchor.BottomRight, Anchor.TopRight,
            new(-Margin - InfoWidth, TopBar + Margin, Margin, Margin));
        (shop.Links.Categories, shop.Links.Elements, shop.Links.Background) = (column.Object, goods.Object, background);
        var info = ShopInfo.Build(infoPlate, browser, shop);
        panel.Add(new RoomFraming { Left = goods.Element, Right = infoPlate.Element });

        // Two levels are read: the children of "Catalogue" are divisions, and their direct
        // children are the goods. Anything nested deeper gets no card.
        foreach (var header in shop.Object.Transform.Find("Catalogue")!.Children)
        {
            // The pattern also fails when the object has no GameItem or no ShopVariables, so plain
            // objects under the catalogue are passed over along with hidden divisions.
            if (header.Object.Get<GameItem>() is not { ShopVariables: { isDivision: true, HideInShop: false } } division)
                continue;

            // OfType drops the nulls left by children without a GameItem, so IsListed is only read
            // on real items.
            var entries = header.Children.ToArray().Select(child => child.Object.Get<GameItem>()).OfType<GameItem>().Where(item => item.IsListed).ToList();
            // Checked before any widget is made, so a division with nothing listed leaves neither
            // a button nor an empty list behind.
            if (entries.Count == 0)
                continue;

            // The lists share the goods plate and fill the same area. Each goes to its category as
            // Container, which lets one be shown in place of another.
            var list = goods.ScrollGrid(CardWidth, CardHeight, spacing: CardSpacing).Named($"{header.Name}List").Filling(new(24, 24, 12, 24));
            var category = AddCategory(column, division, list.Object, browser);
            // The cards need the list and the category needs the cards, so Items is filled after
            // AddCategory has already run SetUP.
            category.Items = [.. entries.Select(item => AddCard(list.Content, item, browser))];
            browser.Categories.Add(category);
        }
        // Takes the first category of that kind. If no pack division passed the checks above,
        // nothing matches.
        browser.headCategory = browser.Categories.Find(category => category.GameItem.Type == HeadKind);
        browser.Info = info;
        ShopDialogs.Build(panel, shop, browser, weapons);
        shop.Screen = browser;
        // When the shop raises Changed, for whatever reason, the browser refreshes its info
        // without the shop having to know the widgets.
        shop.Changed += browser.UpdateInfo;

        // Pause first, then enable the shop, then tell the browser, so that OnOpened runs with the
        // panel up and the shop already enabled.
        var open = screen.Hud.HudButton(Icons.Shop, size: 96, onClick: () =>
        {
            screen.PauseOn(panel);
            shop.Enable();
            browser.OnOpened();
        }).Named("ShopButton").WithKeysOf(Control).At(Anchor.TopRight, -Margin - 100, -Margin - 4);
        open.Add(new ShownControl { ControlName = Control });
        open.Add(new InputButton { InputButtonName = Control });
        panel.CloseKey(CloseControl, Close);
        ShopHints.Build(screen, panel, browser, open, close, info.BuyButton);
        AddPurse(screen.Hud);
        PowerUpStrip.Build(screen.Hud);
    }

    /// <summary>The level, the money and the gems, beside the buttons at the top right of the HUD.</summary>
    static void AddPurse(Widget hud)
    {
        // Placed from the right edge by the quest button's own offset plus 100, so moving that
        // button moves this row with it.
        var row = hud.Row(12, alignment: Anchor.Right).Named("HudValues").At(Anchor.TopRight, -Margin - QuestScreen.ButtonRight - 100, -Margin + 2).Sized(600, 76);
        row.VipBadge(64);
        row.LevelDial(72);
        row.Purse(PlayerInfoType.Money).Sized(0, 60);
        row.Purse(PlayerInfoType.Gems).Sized(0, 60);
    }

    /// <summary>
    /// Returns the close button, which stands outside the bar, because ShopHints needs it.
    /// </summary>
    static Button AddTopBar(Widget panel, ShopManager shop, Action close)
    {
        // The right inset of Margin + 100 leaves room for the 80 wide close button. From Margin
        // down to Margin + 110 - 20, the bar is 90 high.
        var bar = panel.Row(24).Named("TopBar").Between(Anchor.TopLeft, Anchor.TopRight, new(Margin, Margin, Margin + 100, -Margin - TopBar + 20));
        bar.Shape("Mark", Theme.Accent, Theme.Round).Sized(8, 56);
        bar.Label("shop.title", Theme.TitleSize, FontWeight.Black).Localized();
        bar.Spacer();
        AddRewards(bar, shop);
        bar.VipBadge(76);
        bar.LevelDial(84);
        bar.Purse(PlayerInfoType.Money).Sized(250, 70);
        bar.Purse(PlayerInfoType.Gems).Sized(190, 70);

        var back = panel.HudButton(Icons.Close, size: 80, onClick: close).Named("CloseShopButton").At(Anchor.TopRight, -Margin, -Margin);
        back.WithKey(Key.Escape).AsBack();
        return back;
    }

    /// <summary>What a video buys: up to three weapons, and health, stamina, experience, gems or money. They rest a while after use.</summary>
    static void AddRewards(StackLayout bar, ShopManager shop)
    {
        var props = bar.Row(10).Named("RewardProps");
        shop.RewardProps = props.Object;
        // Offers are numbered from 1. The lambda parameter is new for each element, so every
        // button asks for its own number. The shop receives the button's object and its image as a
        // pair, in the same order.
        shop.weaponRewardButtons = [.. Enumerable.Range(1, ShopManager.WeaponOffers).Select(number =>
        {
            var button = Reward(props, $"WeaponReward{number}", null, () => shop.GetWeaponReward(number));
            return (button.Object, button.Object.GetInChildren<Image>()!);
        })];
        Reward(props, "HealthReward", Icons.Heart, shop.GetHealthReward);
        Reward(props, "StaminaReward", Icons.Stamina, shop.GetStaminaReward);
        Reward(props, "ExperienceReward", Icons.Star, shop.GetExReward);
        Reward(props, "GemsReward", Icons.Gem, shop.GetGemsReward);
        Reward(props, "MoneyReward", Icons.Money, shop.GetMoneyReward);
    }

    /// <summary>
    /// A null icon means the picture is not known yet: the pistol stands in, and the image is sized
    /// here to 68 * 0.8 = 54.4.
    /// </summary>
    static Button Reward(Widget props, string name, Sprite? icon, Action onClick)
    {
        const float Size = 68;
        var button = props.IconButton(icon ?? Icons.Pistol, onClick, Size).Named(name);
        if (icon is null)
            button.Object.GetInChildren<Image>()!.Element.Sized(Size * 0.8f);
        button.Shape("Video", Theme.Accent, Theme.Round).At(Anchor.BottomRight, 2, -2).Sized(26).Icon(Icons.Video, 16).Coloured(Theme.OnAccent);
        return button;
    }

    /// <summary>
    /// Returns the plate it was given, so the call can wrap the start of a layout chain.
    /// </summary>
    static Plate Translucent(Plate plate)
    {
        plate.Colour = PlateColour;
        return plate;
    }

    static ShopCategory AddCategory(Widget column, GameItem division, SceneObject list, ShopBrowser browser)
    {
        var button = column.CardButton().Named($"{division.ShopVariables.Name}Category").Sized(0, CategoryHeight);
        var row = button.Row(16, new(18, 0));
        var icon = row.Icon(null, 40).Coloured(Theme.AccentLight);
        row.Label("", Theme.ButtonSize, FontWeight.Bold).Add(new ItemText(division, ofName: true));
        var category = button.Add(new ShopCategory { GameItem = division, Browser = browser, Back = button.Get<Plate>()!, Icon = icon, Container = list });
        // Called last, once the properties and the sibling widgets it may use are in place.
        // AddCard keeps the same order.
        category.SetUP();
        return category;
    }

    static ShopItem AddCard(Widget content, GameItem item, ShopBrowser browser)
    {
        var button = content.CardButton().Named($"{item.ShopVariables.Name}Card");
        var face = button.Get<Plate>()!;
        var picture = button.Child("Picture", new Image()).At(Anchor.Top, 0, -14).Sized(CardWidth - 32, 136);
        // The label is created with the item's name, then emptied; the ItemText added below is
        // what supplies the text. MinSize gives long names a lower limit of 20.
        var name = button.Label(item.ShopVariables.Name ?? "", Theme.BodySize, FontWeight.Bold).Named("Name").At(Anchor.Bottom, 0, 64)
            .Sized(CardWidth - 20, 40);
        (name.MinSize, name.Text) = (20, "");
        name.Add(new ItemText(item, ofName: true));

        var status = button.Row(8, alignment: Anchor.Centre).Named("Status").At(Anchor.Bottom, 0, 14).Sized(CardWidth - 20, 44);
        var currency = status.Icon(Icons.Money, 30);
        var figure = status.Label("", Theme.BodySize, FontWeight.Bold);

        // Hidden from the start; ShopItem gets the badge and its label, so it can show them for
        // goods on sale.
        var sale = button.Shape("Sale", Theme.Bad, Theme.Round).At(Anchor.TopRight, -10, -10).Sized(96, 40).Hidden();
        var saleText = sale.Label("", Theme.CaptionSize, FontWeight.Black).Centred().Filling();
        var entry = button.Add(new ShopItem
        {
            GameItem = item,
            Browser = browser,
            Back = face,
            Icon = picture,
            SaleImage = sale.Object,
            SaleText = saleText,
            Currency = currency,
            Figure = figure,
        });
        entry.SetUP();
        return entry;
    }
}
