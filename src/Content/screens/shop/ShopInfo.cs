/*
 * Lays out the plate that describes the chosen item and keeps its buttons in step with what the
 * player may do with it. ShopInfo.Build runs once per plate: it makes an info panel for each kind
 * of goods, the block of unmet needs and the row of actions, and shares the widgets with the
 * shop's links and the panel manager. Show then takes an item, asks the shop for its state,
 * switches the buttons and lets the manager fill the info panel. The button handlers read the
 * browser's current item at the click, so they need no rebuilding when the choice changes.
 * ItemText and SpinPad are small separate components, for an item's wording and for turning the
 * preview.
 */
using Content.Catalogue;
using Game;
using Game.Items;
using Game.Shop;
using Game.UI;

namespace Content.Screens;

/// <summary>Shows an item's name or description in the player's language, whenever it appears.</summary>
sealed class ItemText(GameItem item, bool ofName) : Component
{
    /// <summary>
    /// The text is written on activation and not in between, so a label that stays active keeps its
    /// old wording if the language changes. A Label is required on the same object.
    /// </summary>
    protected override void OnActivate() => Require<Label>().Text = ofName ? ShopItemInfo.NameOf(item) : ShopItemInfo.DescriptionOf(item);
}

/// <summary>Turns the preview room's stands by a drag across the room.</summary>
sealed class SpinPad : Component, IPointerDrag
{
    /// <summary>
    /// Scales the drag by the pad's width, so the turn does not depend on screen size: 60 units to
    /// the right on a pad 300 wide gives -0.2. The value is overwritten by each drag event, not
    /// summed here, and a drag with no rotator in the scene does nothing.
    /// </summary>
    public void OnDrag(Pointer pointer)
    {
        if (Scenes.Find<PreviewRotator>() is { } rotator)
            rotator.Horizontal = -pointer.Delta.X / Object.Element.ScreenRect.Width;
    }
}

/// <summary>
/// The plate of the chosen item: the info panel of its kind, what it still waits for, and the buttons that buy and equip it.
/// </summary>
sealed class ShopInfo
{
    /// <summary>
    /// Icons are drawn a little smaller than these: 30 in a text line of 34, and 52 inside a link
    /// button of 64.
    /// </summary>
    const float LineHeight = 34, LinkSize = 64;

    /// <summary>Dependency buttons: as many as any item has items to buy first.</summary>
    const int Dependencies = 3;

    /// <summary>
    /// These fields are filled by Build and BuildBlocked, not by a constructor, so an instance is
    /// usable only once Build has returned it.
    /// </summary>
    ShopBrowser browser = null!;
    ShopInfoPanelManager panels = null!;
    Label price = null!;
    Image currency = null!;
    /// <summary>
    /// The first two are also shared through the shop's links; unequip and outfit are switched by
    /// Show alone.
    /// </summary>
    SceneObject buyPanel = null!, equip = null!, unequip = null!, outfit = null!;

    public Button BuyButton { get; private set; } = null!;

    /// <summary>
    /// Builds from top to bottom of the column: info panels, unmet needs, actions. The order
    /// matters twice, for the layout and because later steps use widgets and components made by
    /// earlier ones.
    /// </summary>
    public static ShopInfo Build(Widget plate, ShopBrowser browser, ShopManager shop)
    {
        var links = shop.Links;
        var info = new ShopInfo { browser = browser };
        var column = plate.Column(14, padding: new(32, 28)).Filling();
        column.Alignment = Anchor.Top;
        var stack = column.Child("InfoPanels").Growing();

        // The info panels are built while this initialiser runs, so the manager has them when it
        // is added. Its blocked-item members stay null until BuildBlocked fills them.
        info.panels = plate.Add(new ShopInfoPanelManager
        {
            DefaultInfoPanelPrefab = Panel(stack, "DefaultInfoPanel", head => new ShopInfoPanel
            {
                ItemName = head.Name,
                Description = head.Description,
                LvlRequirement = head.Level,
                VipRequirement = head.Vip,
            }),
            InfoPanelsPrefabs =
            [
                Panel(stack, "WeaponsInfoPanel", head => WeaponPanel(head)),
                Panel(stack, "AmmoInfoPanel", head => AmmoPanel(head)),
                Panel(stack, "ClothesInfoPanel", head => SkinPanel(head, ItemsTypes.Clothes)),
                Panel(stack, "AccessoriesInfoPanel", head => SkinPanel(head, ItemsTypes.Accessory)),
                Panel(stack, "PowerUpInfoPanel", head => PowerUpPanel(head)),
                Panel(stack, "VehiclesInfoPanel", head => VehiclePanel(head)),
            ],
            ReqSatisfiedColor = Theme.Text,
            ReqNotSatisfiedColor = Theme.Bad,
            BlockedItemPanel = null!,
            VIPImage = null!,
            LvlText = null!,
        });
        // Must follow the assignment of info.panels, since it binds a method of the manager and
        // writes to its members.
        info.BuildBlocked(column);
        links.InfoPanelManager = info.panels;

        var actions = column.Row(16, alignment: Anchor.Right).Named("Actions").Sized(0, Theme.ButtonHeight);
        // What the hero wears now, beside a garment that would take a place of it.
        info.outfit = actions.IconButton(Icons.Shirt, () => ShowOutfit(info.browser), Theme.ButtonHeight).Named("OutfitButton").Object;
        // Separates the outfit button on the left from the price, buy and equip buttons on the
        // right.
        actions.Spacer();
        var buy = actions.Row(16).Named("BuyPanel");
        // The price and the buy button are both inside this row, so one switch shows or hides the
        // two together.
        info.buyPanel = buy.Object;
        // The price itself buys too, and it is the way to the exchange of gems where videos could stand in.
        var priceButton = buy.SecondaryButton("", () => Buy(info.browser, watch: false), Icons.Money).Named("Price");
        (info.currency, info.price) = (priceButton.Object.GetInChildren<Image>()!, priceButton.Caption);
        info.BuyButton = buy.PrimaryButton("shop.buy", () => Buy(info.browser, watch: true), Icons.Shop).Named("BuyButton").Localized();
        var look = shop.ShopIcons;
        // Equip and unequip call the same method. Show decides which of the two is visible, so the
        // label matches what the click will do.
        info.equip = actions.PrimaryButton("shop.equip", () => Equip(info.browser), look.Equip).Named("EquipButton").Localized().Object;
        info.unequip = actions.SecondaryButton("shop.unequip", () => Equip(info.browser), look.Unequip).Named("UnequipButton").Localized().Object;
        (links.PriceIcon, links.Price, links.BuyPanel, links.BuyButton, links.EquipButton) =
            (info.currency, info.price, info.buyPanel, info.BuyButton.Object, info.equip);
        return info;
    }

    /// <summary>The parts that every kind's panel has, at its top.</summary>
    sealed record Head(StackLayout Body, Label Name, Label Description, Label Level, Label Vip);

    /// <summary>
    /// Lays out the lines that the kinds share, then calls make, which may add lines of its own to
    /// the body and returns the component that drives them. Whatever make adds therefore comes
    /// below the requirements.
    /// </summary>
    static T Panel<T>(Widget stack, string name, Func<Head, T> make) where T : ShopInfoPanel
    {
        var body = stack.Column(12).Named(name).Filling();
        body.Alignment = Anchor.Top;
        var itemName = body.Label("", Theme.HeadingSize, FontWeight.Black).Named("ItemName").Sized(0, 52);
        itemName.MinSize = 26;
        var description = body.Paragraph("").Named("ItemDescription").Coloured(Theme.MutedText).Sized(0, 130);

        var needs = body.Row(10).Named("Requirements").Sized(0, LineHeight);
        needs.Icon(Icons.Star, 26).Coloured(Theme.AccentLight);
        needs.Label("shop.level", Theme.CaptionSize).Coloured(Theme.MutedText).Localized();
        var level = needs.Label("", Theme.CaptionSize, FontWeight.Black).Named("LvlRequirement");
        needs.Child("Gap").Sized(18, 0);
        needs.Icon(Icons.Gem, 26).Coloured(Theme.AccentLight);
        needs.Label("shop.vip", Theme.CaptionSize).Coloured(Theme.MutedText).Localized();
        var vip = needs.Label("", Theme.CaptionSize, FontWeight.Black).Named("VipRequirement");

        var panel = body.Add(make(new(body, itemName, description, level, vip)));
        // The panels fill the same stack, so one left active here would be drawn over or under the
        // chosen one.
        body.Object.SetActive(false);
        return panel;
    }

    static ShopInfoPanelWeapons WeaponPanel(Head head)
    {
        var damage = Meter(head.Body, "DamageMeter", Icons.Fire, "shop.damage");
        var speed = Meter(head.Body, "AttackSpeedMeter", Icons.Clock, "shop.rate");
        var pierce = Fact(head.Body, "DefenceIgnorenceText");
        var kind = Fact(head.Body, "DamageTypeText");

        var ammoRow = head.Body.Row(14).Named("AmmoTypeContainer").Sized(0, LinkSize);
        ammoRow.Label("shop.ammo", Theme.CaptionSize).Coloured(Theme.MutedText).Localized();
        var ammoType = ammoRow.Label("", Theme.CaptionSize, FontWeight.Bold).Named("AmmoTypeText");
        // The button and the panel need each other: the panel takes the icon inside the button,
        // and the button calls the panel. The lambda puts off reading the variable until the
        // click; passing the method itself would bind it while the variable is still null.
        ShopInfoPanelWeapons panel = null!;
        var ammoButton = ammoRow.CardButton(() => panel.JumpToAmmoBuying()).Named("AmmoTypeButton").Sized(LinkSize);
        var ammoImage = ammoButton.Icon(null, LinkSize - 12);
        panel = new ShopInfoPanelWeapons
        {
            ItemName = head.Name,
            Description = head.Description,
            LvlRequirement = head.Level,
            VipRequirement = head.Vip,
            DamageSlider = damage,
            AttackSpeedSlider = speed,
            DefenceIgnorenceText = pierce,
            DamageTypeText = kind,
            AmmoTypeContainer = ammoRow.Object,
            AmmoTypeText = ammoType,
            AmmoTypeImage = ammoImage,
        };
        return panel;
    }

    /// <summary>
    /// The order of the assignments is also the order on screen, because each Fact call adds its
    /// line to the body as the initialiser reaches it.
    /// </summary>
    static ShopInfoPanelAmmo AmmoPanel(Head head) => new()
    {
        ItemName = head.Name,
        Description = head.Description,
        LvlRequirement = head.Level,
        VipRequirement = head.Vip,
        AmmoTypeText = Fact(head.Body, "AmmoTypeText"),
        CurrAmmoAmountText = Fact(head.Body, "CurrAmmoAmountText"),
    };

    /// <summary>
    /// Serves both clothes and accessories, which differ only in Type. The panel gets StatLine as a
    /// method to call with a holder, not a finished line, so it can make as many lines as an item
    /// needs.
    /// </summary>
    static ShopInfoPanelSkin SkinPanel(Head head, ItemsTypes kind) => new()
    {
        Type = kind,
        ItemName = head.Name,
        Description = head.Description,
        LvlRequirement = head.Level,
        VipRequirement = head.Vip,
        m_StatViewPrefab = StatLine<StatView>,
        m_StatViewHolder = head.Body.Column(8).Named("Stats").Object,
        m_StatDefenitions = StatIcons.List,
    };

    static ShopInfoPanelPowerUp PowerUpPanel(Head head) => new()
    {
        ItemName = head.Name,
        Description = head.Description,
        LvlRequirement = head.Level,
        VipRequirement = head.Vip,
        RemainingTimeSlider = Meter(head.Body, "RemainingTimeMeter", Icons.Clock, "shop.left"),
        RemainingCooldownSlider = Meter(head.Body, "RemainingCooldownMeter", Icons.Restart, "shop.cooldown"),
    };

    /// <summary>
    /// Choosing StatViewVehicles as the type argument is what gives these stat lines a bar. Feature
    /// lines have their own maker, with the same form: a holder goes in and a component comes out.
    /// </summary>
    static ShopInfoPanelVehicles VehiclePanel(Head head) => new()
    {
        ItemName = head.Name,
        Description = head.Description,
        LvlRequirement = head.Level,
        VipRequirement = head.Vip,
        statViewPrefab = StatLine<StatViewVehicles>,
        additionalFeaturePrefab = FeatureLine,
        statViewHolder = head.Body.Column(8).Named("Stats").Object,
        statDefinitions = StatIcons.List,
    };

    /// <summary>A stat line with its icon, its name and its value; a vehicle's has a bar too.</summary>
    static T StatLine<T>(SceneObject holder) where T : StatView
    {
        T line = null!;
        // The method relies on this callback running before Build returns; were it put off, the
        // caller would receive null.
        Construction.Build(() =>
        {
            var row = holder.Element.Row(14).Named("StatLine").Sized(0, LineHeight);
            var icon = row.Icon(null, LineHeight - 4).Coloured(Theme.AccentLight);
            var name = row.Label("", Theme.CaptionSize, FontWeight.Bold).Sized(190, LineHeight);
            name.MinSize = 16;
            // Chosen by the exact type, so a plain StatView gets no bar and takes a spacer
            // instead. Either one fills the middle of the row and keeps the value at the right
            // edge.
            var bar = typeof(T) == typeof(StatViewVehicles) ? row.ProgressBar(height: 16).Growing() : null;
            if (bar is null)
                row.Spacer();
            var value = row.Label("", Theme.CaptionSize, FontWeight.Bold).Coloured(Theme.AccentLight).Sized(72, LineHeight);
            value.Alignment = Anchor.Right;
            // The two branches meet in StatView and are then cast to T. This fits T as StatView or
            // StatViewVehicles; another subclass would get a plain StatView and fail the cast, so
            // it needs a branch of its own.
            line = (T)(StatView)(bar is null
                ? row.Add(new StatView { m_Icon = icon, m_NameStat = name, m_Value = value })
                : row.Add(new StatViewVehicles { m_Icon = icon, m_NameStat = name, m_Value = value, fillImage = bar }));
        });
        return line;
    }

    /// <summary>
    /// Follows the same pattern as StatLine, but has no value or bar, so the text takes the rest of
    /// the row.
    /// </summary>
    static AdditionalFeatureVehicles FeatureLine(SceneObject holder)
    {
        AdditionalFeatureVehicles line = null!;
        Construction.Build(() =>
        {
            var row = holder.Element.Row(14).Named("FeatureLine").Sized(0, LineHeight);
            var image = row.Icon(null, LineHeight - 4).Coloured(Theme.AccentLight);
            var text = row.Label("", Theme.CaptionSize).Coloured(Theme.MutedText).Growing();
            text.MinSize = 16;
            line = row.Add(new AdditionalFeatureVehicles { image = image, description = text });
        });
        return line;
    }

    /// <summary>
    /// Returns just the bar, since the icon and caption do not change after this. The fixed caption
    /// width makes the bars of stacked meters start at the same place, however long the words are.
    /// </summary>
    static ProgressBar Meter(Widget body, string name, Sprite icon, string key)
    {
        var row = body.Row(14).Named(name).Sized(0, LineHeight);
        row.Icon(icon, LineHeight - 4).Coloured(Theme.AccentLight);
        var label = row.Label(key, Theme.CaptionSize, FontWeight.Bold).Localized().Sized(206, LineHeight);
        label.MinSize = 16;
        return row.ProgressBar(height: 16).Growing();
    }

    /// <summary>
    /// A line with no caption beside it: it starts empty, and the panel that receives it writes the
    /// whole text. Its fixed height keeps the lines below from moving while it is empty.
    /// </summary>
    static Label Fact(Widget body, string name)
    {
        var fact = body.Label("", Theme.CaptionSize, FontWeight.Bold).Named(name).Sized(0, LineHeight);
        fact.MinSize = 16;
        return fact;
    }

    /// <summary>What the item waits for: a VIP level, a level, or items to buy first, each with a way to it.</summary>
    void BuildBlocked(Widget column)
    {
        var blocked = column.Column(10).Named("BlockedItemPanel");
        blocked.Label("shop.needs", Theme.CaptionSize, FontWeight.Bold).Coloured(Theme.Bad).Localized();
        var row = blocked.Row(18).Sized(0, LinkSize);
        // The picture is the button, so that it goes with it.
        var vipImage = row.Icon(null, LinkSize).Named("VIPButton");
        // The method is bound to the manager here and now, so panels must already be set.
        vipImage.AsButton(panels.JumpToVIP);

        var level = row.Row(8).Named("LevelNeeded");
        level.Icon(Icons.Star, 30).Coloured(Theme.Bad);
        var levelText = level.Label("", Theme.BodySize, FontWeight.Black).Named("LvlText").Coloured(Theme.Bad);

        // Select is lazy, so ToArray is what builds the buttons, once, as Need0 to Need2. Passing
        // on the bare query would add new buttons to the row each time it was read.
        var buttons = Enumerable.Range(0, Dependencies).Select(i =>
        {
            var button = row.CardButton().Named($"Need{i}").Sized(LinkSize);
            // Added before the component, whose initialiser searches the button for an Image.
            button.Icon(null, LinkSize - 12);
            return button.Add(new DependentItemUIButton { image = button.Object.GetInChildren<Image>() });
        }).ToArray();
        (panels.BlockedItemPanel, panels.VIPImage, panels.LvlText, panels.DependentButtons) = (blocked.Object, vipImage, levelText, buttons);
        blocked.Object.SetActive(false);
    }

    /// <summary>
    /// Brings the whole plate in line with one item. It changes only what is shown, so it can be
    /// called again after any change to the item's state.
    /// </summary>
    public void Show(GameItem item)
    {
        var shop = ShopManager.Instance;
        bool forSale = shop.CheckItemIsAvailableForBuy(item), owned = shop.ItemIsBoughtAlredy(item), isOn = StuffManager.AlredyEquiped(item);
        ManageBuyPanel(item, forSale);
        // At most one of equip and unequip is visible, because they need opposite values of isOn,
        // and neither is while the item is for sale. An owned item that is off shows equip if the
        // shop allows it; once on, it shows unequip.
        equip.SetActive(!forSale && !isOn && shop.ItemAvailableForEquip(item));
        // Vehicles and items with InstantEquip have no way to be taken off here, so once they are
        // on and not for sale neither button shows.
        unequip.SetActive(!forSale && isOn && owned && item.Type != ItemsTypes.Vehicle && !item.ShopVariables.InstantEquip);
        outfit.SetActive(item is GameItemSkin);
        panels.ShowItemInfo(item, owned);
    }

    /// <summary>
    /// Price, colour and currency are written even when the row is hidden, so it holds no figures
    /// of an earlier item when it appears. The colour only warns that money is short; the buttons
    /// still work, as buying can lead to an exchange.
    /// </summary>
    void ManageBuyPanel(GameItem item, bool forSale)
    {
        var look = ShopManager.Instance.ShopIcons;
        buyPanel.SetActive(forSale);
        price.Text = $"{item.GetPrice()}";
        price.Colour = ShopManager.EnoughMoneyToBuyItem(item) ? look.AvailablePriceColor : look.NotAvailablePriceColor;
        currency.Sprite = item.ShopVariables.gemPrice ? look.Gems : look.Money;
    }

    static void Buy(ShopBrowser browser, bool watch)
    {
        // Read at the click, so the purchase is for the item chosen now; with nothing chosen the
        // click does nothing.
        if (browser.CurrentItem is not { } item)
            return;

        // A grant refreshes the screen by itself; a refresh here would take back the offer of an exchange.
        if (watch)
            ShopManager.Instance.BuyOrWatch(item);
        else
            ShopManager.Instance.Buy(item);
    }

    /// <summary>
    /// Opens the same kind of dialog as choosing a slot does, picked by the manager from the item.
    /// Show offers the button for skins only.
    /// </summary>
    static void ShowOutfit(ShopBrowser browser)
    {
        if (browser.CurrentItem is { } item)
            ShopManager.Instance.OpenDialogPanel(item);
    }

    static void Equip(ShopBrowser browser)
    {
        if (browser.CurrentItem is not { } item)
            return;

        // With equipOnly false the one call serves both buttons, putting the item on or taking it
        // off.
        ShopManager.Instance.Equip(item, equipOnly: false);
        // Refreshed by hand, unlike after a purchase, so that the equip and unequip buttons change
        // places at once.
        browser.UpdateInfo();
    }
}
