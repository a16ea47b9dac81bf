using Content.Catalogue;
using Game;
using Game.Character;
using Game.Items;
using Game.Shop;
using Game.UI;
using Game.Weapons;

namespace Content.Screens;

/// <summary>Shows an item's name or description in the player's language, whenever it appears.</summary>
sealed class ItemText(GameItem item, bool ofName) : Component
{
    protected override void OnActivate() => Require<Label>().Text = ofName ? ShopItemInfo.NameOf(item) : ShopItemInfo.DescriptionOf(item);
}

/// <summary>Turns the preview room's stands by a drag across the room.</summary>
sealed class SpinPad : Component, IPointerDrag
{
    public void OnDrag(Pointer pointer)
    {
        if (Scenes.Find<PreviewRotator>() is { } rotator)
            rotator.Horizontal = -pointer.Delta.X / Object.Element.ScreenRect.Width;
    }
}

/// <summary>The chosen item: its picture, what it is and does, what it still needs, and the buttons that buy and equip it.</summary>
sealed class ShopInfo
{
    const float NeedSize = 64, MeterHeight = 34;

    /// <summary>At most this many bars compare the item with the best of its kind.</summary>
    const int Meters = 4;

    ShopBrowser browser = null!;
    Label name = null!, description = null!, facts = null!, needs = null!, price = null!;
    Image currency = null!;
    SceneObject buyPanel = null!, equip = null!, unequip = null!, needRow = null!;
    readonly List<(Button Button, Image Icon)> needButtons = [];
    readonly List<(SceneObject Row, Image Icon, Label Name, ProgressBar Bar, Label Value)> meters = [];

    public Button BuyButton { get; private set; } = null!;

    public static ShopInfo Build(Widget plate, ShopBrowser browser)
    {
        var info = new ShopInfo { browser = browser };
        var column = plate.Column(16, padding: new(32, 28)).Filling();
        column.Alignment = Anchor.Top;
        info.name = column.Label("", Theme.HeadingSize, FontWeight.Black).Named("ItemName").Sized(0, 52);
        info.name.MinSize = 26;
        info.description = column.Paragraph("").Named("ItemDescription").Coloured(Theme.MutedText).Sized(0, 130);
        var bars = column.Column(8).Named("Meters");
        for (int i = 0; i < Meters; i++)
        {
            var row = bars.Row(14).Named($"Meter{i}").Sized(0, MeterHeight);
            var icon = row.Icon(null, MeterHeight - 4).Coloured(Theme.AccentLight);
            var label = row.Label("", Theme.CaptionSize, FontWeight.Bold).Sized(206, MeterHeight);
            label.MinSize = 16;
            var bar = row.ProgressBar(height: 16).Growing();
            var value = row.Label("", Theme.CaptionSize, FontWeight.Bold).Coloured(Theme.AccentLight).Sized(80, MeterHeight);
            value.Alignment = Anchor.Right;
            info.meters.Add((row.Object, icon, label, bar, value));
        }
        info.facts = column.Label("", Theme.CaptionSize, FontWeight.Bold).Named("ItemFacts").Wrapped().Sized(0, 100);
        info.facts.Alignment = Anchor.TopLeft;
        info.needs = column.Label("", Theme.CaptionSize, FontWeight.Bold).Named("ItemNeeds").Coloured(Theme.Bad).Wrapped().Sized(0, 40);
        var needRow = column.Row(12).Named("Dependencies").Sized(0, NeedSize);
        info.needRow = needRow.Object;
        for (int i = 0; i < 3; i++)
        {
            int index = i;
            var button = needRow.CardButton(() => info.JumpToNeed(index)).Named($"Need{i}").Sized(NeedSize);
            info.needButtons.Add((button, button.Icon(null, NeedSize - 12)));
        }
        column.Spacer();

        var actions = column.Row(16, alignment: Anchor.Right).Named("Actions").Sized(0, Theme.ButtonHeight);
        var buy = actions.Row(16).Named("BuyPanel");
        info.buyPanel = buy.Object;
        // The price itself buys too, and it is the way to the exchange of gems where videos could stand in.
        var priceButton = buy.SecondaryButton("", () => Buy(info.browser, watch: false), Icons.Money).Named("Price");
        (info.currency, info.price) = (priceButton.Object.GetInChildren<Image>()!, priceButton.Caption);
        info.BuyButton = buy.PrimaryButton("shop.buy", () => Buy(info.browser, watch: true), Icons.Shop).Named("BuyButton").Localized();
        info.equip = actions.PrimaryButton("shop.equip", () => Equip(info.browser), Icons.Tick).Named("EquipButton").Localized().Object;
        info.unequip = actions.SecondaryButton("shop.unequip", () => Equip(info.browser), Icons.Close).Named("UnequipButton").Localized().Object;
        return info;
    }

    public void Show(GameItem item)
    {
        var shop = ShopManager.Instance;
        name.Text = ShopItemInfo.NameOf(item);
        description.Text = ShopItemInfo.DescriptionOf(item);
        facts.Text = FactsOf(item);
        ShowMeters(MetersOf(item));

        bool forSale = shop.CheckItemIsAvailableForBuy(item), owned = shop.ItemIsBoughtAlredy(item), isOn = StuffManager.AlredyEquiped(item);
        buyPanel.SetActive(forSale);
        price.Text = $"{item.GetPrice():N0}";
        price.Colour = ShopManager.EnoughMoneyToBuyItem(item) ? Theme.Text : Theme.Bad;
        currency.Sprite = item.ShopVariables.gemPrice ? Icons.Gem : Icons.Money;
        equip.SetActive(!forSale && !isOn && shop.ItemAvailableForEquip(item));
        unequip.SetActive(!forSale && isOn && owned && item.Type != ItemsTypes.Vehicle && !item.ShopVariables.InstantEquip);
        ShowNeeds(item, owned);
    }

    static void Buy(ShopBrowser browser, bool watch)
    {
        if (browser.CurrentItem is not { } item)
            return;

        // A grant refreshes the screen by itself; a refresh here would take back the offer of an exchange.
        if (watch)
            ShopManager.Instance.BuyOrWatch(item);
        else
            ShopManager.Instance.Buy(item);
    }

    static void Equip(ShopBrowser browser)
    {
        if (browser.CurrentItem is not { } item)
            return;

        ShopManager.Instance.Equip(item, equipOnly: false);
        browser.Refresh();
    }

    /// <summary>What the item still waits for, with buttons that lead to each of those things, or to a weapon's rounds.</summary>
    void ShowNeeds(GameItem item, bool owned)
    {
        var (terms, shop) = (item.ShopVariables, ShopManager.Instance);
        var lines = new List<string>();
        var leads = new List<GameItem>();
        if (!owned && terms.playerLvl > PlayerInfoManager.Level)
            lines.Add(LocalizationManager.TextOf("shop.needLevel").Replace("{0}", $"{terms.playerLvl}", StringComparison.Ordinal));
        if (!owned && terms.VipLvl > PlayerInfoManager.VipLevel)
        {
            lines.Add(LocalizationManager.TextOf("shop.needVip").Replace("{0}", $"{terms.VipLvl}", StringComparison.Ordinal));
            leads.AddRange(Goods.Where(other => other is GameItemBonus { BonusType: BonusTypes.VIP } vip && vip.BonusValue == terms.VipLvl));
        }
        var missing = owned ? [] : item.DependentGameItems.Where(other => !shop.ItemIsBoughtAlredy(other)).ToArray();
        if (missing.Length > 0)
            lines.Add(LocalizationManager.TextOf("shop.needItems"));
        leads.AddRange(missing);
        if (item is GameItemWeapon { Weapon.Prototype.AmmoType: not AmmoTypes.None and var kind })
            leads.AddRange(Goods.OfType<GameItemAmmo>().Where(ammunition => ammunition.AmmoType == kind));

        needs.Text = string.Join("   ", lines);
        needs.SetVisible(lines.Count > 0);
        needRow.SetActive(leads.Count > 0);
        foreach (var (index, (button, icon)) in needButtons.Index())
        {
            button.SetVisible(index < leads.Count);
            icon.Sprite = leads.ElementAtOrDefault(index)?.ShopVariables.ItemIcon;
        }
        pending = [.. leads];
    }

    GameItem[] pending = [];

    IEnumerable<GameItem> Goods => browser.Categories.SelectMany(category => category.Cards).Select(card => card.Item);

    void JumpToNeed(int index)
    {
        if (pending.ElementAtOrDefault(index) is { } item)
            browser.JumpToItem(item);
    }

    void ShowMeters((Sprite? Icon, string Name, float Share, string Value)[] shown)
    {
        foreach (var (index, (row, icon, label, bar, value)) in meters.Index())
        {
            row.SetActive(index < shown.Length);
            if (index >= shown.Length)
                continue;

            (icon.Sprite, label.Text, bar.Value, value.Text) = shown[index];
        }
    }

    /// <summary>Bars against the best of the kind, or against the time that a power-up has.</summary>
    static (Sprite? Icon, string Name, float Share, string Value)[] MetersOf(GameItem item)
    {
        switch (item)
        {
            case GameItemWeapon { Weapon.Prototype: var weapon }:
                float rate = 1 / MathF.Max(weapon.AttackDelay, 0.01f), bestRate = 1 / MathF.Max(GameItemWeapon.minAttackDelay, 0.01f);
                return
                [
                    (Icons.Fire, LocalizationManager.TextOf("shop.damage"), weapon.Damage / GameItemWeapon.maxDamage, $"{weapon.Damage:0.#}"),
                    (Icons.Clock, LocalizationManager.TextOf("shop.rate"), rate / bestRate, $"{rate:0.#}/s"),
                ];
            case GameItemSkin skin:
                return [.. skin.StatAttributes.Select(stat =>
                {
                    float value = stat.GetStatValue(), best = BestBonus(stat.StatType);
                    var (icon, name) = Presented(stat.StatType, ShopItemInfo.setInfoStat);
                    return (icon, name, best > 0 ? value / best : 1, $"{value:+0.00;-0.00;0.00}");
                }).Take(Meters)];
            case GameItemVehicle vehicle:
                return [.. vehicle.StatAttributes.Select(stat =>
                {
                    float value = stat.GetStatValue(), best = stat.StatType switch
                    {
                        StatsList.DrivingMaxSpeed => GameItemVehicle.maxSpeed,
                        StatsList.CarAcceleration => GameItemVehicle.maxAcceleration,
                        StatsList.CarHealth => GameItemVehicle.maxHealth,
                        _ => value,
                    };
                    var (icon, name) = Presented(stat.StatType, ShopItemInfo.setName);
                    return (icon, name, value / best, Figure(value));
                }).Take(Meters)];
            case GameItemPowerUp powerUp:
                int stacks = Math.Max(ShopManager.Instance.ItemBoughtCount(item), 1);
                return
                [
                    (Icons.Clock, LocalizationManager.TextOf("shop.left"), (float)powerUp.RemainingDuration / (powerUp.Duration * stacks), $"{powerUp.RemainingDuration} s"),
                    (Icons.Restart, LocalizationManager.TextOf("shop.cooldown"), (float)powerUp.RemainingCooldawn / powerUp.Cooldawn, $"{powerUp.RemainingCooldawn} s"),
                ];
            default:
                return [];
        }
    }

    static string FactsOf(GameItem item)
    {
        var shop = ShopManager.Instance;
        return item switch
        {
            GameItemWeapon { Weapon.Prototype: var weapon } => Facts(
                (LocalizationManager.TextOf("shop.pierce"), $"{weapon.DefenceIgnorence * 100:0}%"),
                (LocalizationManager.TextOf("shop.damageKind"), DamageKindOf(weapon.WeaponDamageType)),
                (LocalizationManager.TextOf("shop.ammo"), weapon.AmmoType == AmmoTypes.None ? "—" : AmmoName(weapon.AmmoType))),
            GameItemAmmo ammunition => Facts(
                (LocalizationManager.TextOf("shop.ammo"), AmmoName(ammunition.AmmoType)),
                (LocalizationManager.TextOf("shop.have"), $"{AmmoManager.Instance.GetContainer(ammunition.AmmoType)?.AmmoCount ?? 0:N0}"),
                (LocalizationManager.TextOf("shop.stack"), $"{item.ShopVariables.PerStackAmount}")),
            GameItemPowerUp powerUp => Facts(
                (LocalizationManager.TextOf("shop.lasts"), $"{powerUp.Duration} s"),
                (LocalizationManager.TextOf("shop.have"), $"{shop.ItemBoughtCount(item)}")),
            _ => "",
        };
    }

    /// <summary>The largest bonus to the stat that any garment gives.</summary>
    static float BestBonus(StatsList stat) => ItemsManager.Instance.Items.Values.OfType<GameItemSkin>()
        .SelectMany(skin => skin.StatAttributes).Where(other => other.StatType == stat).Select(other => other.GetStatValue()).DefaultIfEmpty().Max();

    /// <summary>Tenths where they count, and none in a figure of hundreds.</summary>
    static string Figure(float value) => MathF.Abs(value) >= 100 ? $"{value:N0}" : $"{value:0.#}";

    static string Facts(params (string Name, string Value)[] lines) => string.Join("\n", lines.Select(line => $"{line.Name}:  {line.Value}"));

    /// <summary>In English the name of the rounds on sale, since the kind's own name is a code.</summary>
    static string AmmoName(AmmoTypes type) => LocalizationManager.Pick(ShopItemInfo.setAmmoType(type.ToString()),
        ItemsManager.Instance.Items.Values.OfType<GameItemAmmo>().FirstOrDefault(rounds => rounds.AmmoType == type)?.ShopVariables.Name
        ?? type.ToString());

    /// <summary>A stat's icon, and its shown name in capitals or, in Chinese, from the given table.</summary>
    static (Sprite? Icon, string Name) Presented(StatsList stat, Func<string?, string> chinese)
    {
        var definition = StatIcons.List.GetDefinition(stat);
        string shown = definition.ShowedName ?? stat.ToString();
        return (definition.Icon, LocalizationManager.Pick(chinese(shown), shown.ToUpperInvariant()));
    }

    static string DamageKindOf(DamageType kind) =>
        LocalizationManager.Pick(ShopItemInfo.setDamageType(kind.ToString()), LocalizationManager.TextOf($"damage.{kind}"));
}
