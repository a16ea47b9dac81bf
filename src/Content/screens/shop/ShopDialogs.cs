using Game;
using Game.Character;
using Game.Items;
using Game.Shop;
using Game.Shop.DialogPanels;
using Game.UI;
using Game.Weapons;

namespace Content.Screens;

/// <summary>
/// What the shop asks over its lists: which slot a weapon or a power goes into, whether to turn gems into the money that is missing,
/// and where more gems come from.
/// </summary>
sealed class ShopDialogs
{
    const float SlotSize = 150;

    /// <summary>The host's number for the gems shop.</summary>
    const int GemsScreen = 0;

    /// <summary>Gems that a watched video brings from the gems dialog.</summary>
    const int FreeGems = 25;

    const string FirstPage = "https://example.org/updraft/friends", SecondPage = "https://example.org/updraft/news";

    static readonly Colour AvailableColour = Theme.Card, NotAvailableColour = Theme.Well.WithAlpha(0.9f);

    ShopBrowser browser = null!;
    WeaponSet weapons = null!;
    DialogFrame slots = null!, exchange = null!, gems = null!;
    readonly List<SlotButton> weaponSlots = [], powerSlots = [];
    SceneObject weaponRow = null!, powerRow = null!;
    Label exchangeTitle = null!, exchangeMoney = null!, exchangeGems = null!, exchangeNote = null!;
    GameItem? slotItem, toBuy;
    int needMoney;

    sealed record SlotButton(int Index, bool IsActive, Button Button, Plate Face, Image Icon, SceneObject Lock);

    /// <param name="weapons">The slots of the hero's own weapons, which a character played for a while does not change.</param>
    public static ShopDialogs Build(Widget panel, ShopBrowser browser, WeaponSet weapons)
    {
        var dialogs = new ShopDialogs { browser = browser, weapons = weapons };
        dialogs.BuildSlots(panel);
        dialogs.BuildExchange(panel);
        dialogs.BuildGems(panel);
        return dialogs;
    }

    public void OpenSlots(GameItem item)
    {
        slotItem = item;
        slots.Backdrop.SetVisible(true);
        RefreshSlots();
    }

    public void RefreshSlots()
    {
        if (!slots.Backdrop.Object.IsActive || slotItem is null)
            return;

        bool isWeapon = slotItem is GameItemWeapon;
        weaponRow.SetActive(isWeapon);
        powerRow.SetActive(!isWeapon);
        foreach (var slot in isWeapon ? weaponSlots : powerSlots)
        {
            bool suits = Suits(slot, slotItem, out bool buyFirst);
            (slot.Face.Colour, slot.Button.Interactable) = (suits || buyFirst ? AvailableColour : NotAvailableColour, suits || buyFirst);
            slot.Lock.SetActive(buyFirst);
            slot.Icon.Sprite = buyFirst ? Icons.Lock : PictureIn(slot);
            slot.Icon.SetVisible(slot.Icon.Sprite is not null);
        }
    }

    public void OpenExchange(GameItem item, int missing)
    {
        if (ShopManager.Instance.ExchangeItem is not { } money)
            return;

        (toBuy, needMoney) = (item, missing);
        exchangeTitle.Text = LocalizationManager.Pick(
            $"你还需要{missing}%的金币", LocalizationManager.TextOf("shop.exchange.title").Replace("%%", $"{missing}", StringComparison.Ordinal));
        exchangeMoney.Text = $"{money.BonusValue:N0}";
        exchangeGems.Text = $"{money.ShopVariables.price}";
        exchangeNote.Text = LocalizationManager.Pick("你可以将宝石兑换成所需的金币", LocalizationManager.TextOf("shop.exchange.text"));
        exchange.Backdrop.SetVisible(true);
    }

    public void CancelExchange() => exchange.Backdrop.SetVisible(false);

    public void OpenGems()
    {
        Log.Info("钻石商店界面");
        Constant.instance.changeState(GemsScreen);
        gems.Backdrop.SetVisible(true);
    }

    public void CloseAll()
    {
        slots.Backdrop.SetVisible(false);
        CancelExchange();
        gems.Backdrop.SetVisible(false);
    }

    void BuildSlots(Widget panel)
    {
        slots = panel.Dialog("shop.slots.title", 1400, onClose: () => slots.Backdrop.SetVisible(false)).Localized();
        slots.Backdrop.Named("SlotDialog").Hidden();
        slots.Header.Object.GetInChildren<Button>()!.AsBack();

        var weaponRow = slots.Row(18, alignment: Anchor.Centre).Named("WeaponSlots").Sized(0, SlotSize + 50);
        this.weaponRow = weaponRow.Object;
        foreach (var (index, slot) in weapons.Slots.Index())
            weaponSlots.Add(AddSlot(weaponRow, "WeaponSlot", index, isActive: true, $"weapons.slot.{slot.WeaponSlotType}"));

        var powers = slots.Row(18, alignment: Anchor.Centre).Named("PowerSlots").Sized(0, SlotSize + 50);
        powerRow = powers.Object;
        for (int i = 0; i < Loadout.ActiveSlots; i++)
            powerSlots.Add(AddSlot(powers, "ActiveSlot", i, isActive: true, "shop.slots.active"));
        for (int i = 0; i < Loadout.PasiveSlots; i++)
            powerSlots.Add(AddSlot(powers, "PassiveSlot", i, isActive: false, "shop.slots.passive"));
        slots.Caption("shop.slots.help").Centred().Localized();
    }

    /// <param name="isActive">For powers: whether it is one of the active slots. Weapon slots count as active.</param>
    SlotButton AddSlot(Widget row, string name, int index, bool isActive, string kindKey)
    {
        var holder = row.Column(6).Named($"{name}{index}Holder").Sized(SlotSize * 0.86f, SlotSize + 44);
        var button = holder.CardButton().Named($"{name}{index}").Sized(SlotSize * 0.86f, SlotSize);
        var face = button.Get<Plate>()!;
        var icon = button.Icon(null, SlotSize * 0.6f);
        var padlock = button.Icon(Icons.Lock, 34).At(Anchor.TopRight, -8, -8).Coloured(Theme.AccentLight).Object;
        holder.Label(kindKey, Theme.CaptionSize).Coloured(Theme.MutedText).Localized();
        var slot = new SlotButton(index, isActive, button, face, icon, padlock);
        button.Clicked += () => Choose(slot);
        return slot;
    }

    void Choose(SlotButton slot)
    {
        if (slotItem is null || !Suits(slot, slotItem, out bool buyFirst) && !buyFirst)
            return;

        if (slotItem is GameItemWeapon weapon)
        {
            if (buyFirst)
            {
                WeaponDialogPanel.BuyWeaponSlot(WeaponSlots[slot.Index].BuyToUnlock!, RefreshSlots);
                return;
            }
            StuffManager.EquipWeapon(weapon, slot.Index, equipOnly: false);
        }
        else if (slotItem is GameItemAbility ability)
        {
            StuffManager.EquipAbility(ability, slot.Index);
        }
        slots.Backdrop.SetVisible(false);
        browser.Refresh();
    }

    WeaponSlot[] WeaponSlots => weapons.Slots;

    /// <summary>Whether the item may go into the slot; a locked weapon slot must be bought first, and then may take it.</summary>
    bool Suits(SlotButton slot, GameItem item, out bool buyFirst)
    {
        buyFirst = false;
        switch (item)
        {
            case GameItemWeapon weapon:
                var target = WeaponSlots[slot.Index];
                buyFirst = target.BuyToUnlock is { } key && !ShopManager.Instance.ItemIsBoughtAlredy(key);
                var kind = WeaponController.GetTargetSlot(weapon.Weapon.Prototype);
                return !buyFirst && (kind == target.WeaponSlotType || target.WeaponSlotType == WeaponSlotTypes.Universal);
            case GameItemAbility ability:
                return ability.IsActive == slot.IsActive;
            default:
                return false;
        }
    }

    Sprite? PictureIn(SlotButton slot) => slotItem is GameItemWeapon
        ? WeaponSlots[slot.Index].WeaponPrefab?.Prototype.image
        : (slot.IsActive ? PlayerAbilityManager.ActiveAbilities : PlayerAbilityManager.PasiveAbilities)[slot.Index]?.ShopVariables.ItemIcon;

    void BuildExchange(Widget panel)
    {
        exchange = panel.Dialog("", 900);
        exchange.Backdrop.Named("ExchangeDialog").Hidden();
        exchangeTitle = exchange.TitleLabel;
        exchangeTitle.MinSize = 30;
        exchangeNote = exchange.Paragraph("").Coloured(Theme.MutedText);

        var deal = exchange.Row(24, alignment: Anchor.Centre).Named("Deal").Sized(0, 90);
        deal.Icon(Icons.Gem, 56).Coloured(Theme.Gems);
        exchangeGems = deal.Label("", Theme.HeadingSize, FontWeight.Black).Named("ExchangeGems").Coloured(Theme.Gems);
        deal.Icon(Icons.Right, 48).Coloured(Theme.MutedText);
        deal.Icon(Icons.Money, 56).Coloured(Theme.Money);
        exchangeMoney = deal.Label("", Theme.HeadingSize, FontWeight.Black).Named("ExchangeMoney").Coloured(Theme.Money);

        var buttons = exchange.Row(18, alignment: Anchor.Centre);
        buttons.SecondaryButton("shop.exchange.all", ShowAllMoney).Named("AllMoneyButton").Localized();
        buttons.SecondaryButton("common.cancel", Cancel).Named("CancelExchange").Localized().AsBack();
        buttons.PrimaryButton("shop.exchange.do", Exchange, Icons.Gem).Named("ExchangeButton").Localized();
    }

    void Exchange()
    {
        var (shop, wanted) = (ShopManager.Instance, toBuy);
        shop.Buy(shop.ExchangeItem!);
        if (wanted is not null)
            shop.Buy(wanted);
        Cancel();
        browser.Refresh();
    }

    void Cancel()
    {
        exchangeTitle.Text = exchangeTitle.Text.Replace($"{needMoney}", "%%", StringComparison.Ordinal);
        CancelExchange();
    }

    void ShowAllMoney()
    {
        browser.JumpToMoneyCategory();
        Cancel();
    }

    void BuildGems(Widget panel)
    {
        gems = panel.Dialog("shop.gems.title", 1120, onClose: () => gems.Backdrop.SetVisible(false)).Localized();
        gems.Backdrop.Named("GemsDialog").Hidden();
        gems.Header.Object.GetInChildren<Button>()!.AsBack();
        gems.Paragraph("shop.gems.text").Coloured(Theme.MutedText).Localized();

        var videos = gems.Row(18, alignment: Anchor.Centre).Named("Videos");
        var free = videos.Add(new FreeMoneyManager());
        videos.SecondaryButton("shop.gems.free", FreeGemsSlot, Icons.Gift).Named("FreeGemsButton").Localized();
        videos.SecondaryButton("shop.gems.video", free.GetGemsReward, Icons.Video).Named("GemsVideoButton").Localized();
        videos.SecondaryButton("shop.money.video", free.GetMoneyReward, Icons.Video).Named("MoneyVideoButton").Localized();

        var social = gems.Row(18, alignment: Anchor.Centre).Named("FollowUs");
        var note = social.Label("", Theme.BodySize, FontWeight.Bold).Coloured(Theme.AccentLight);
        var follow = social.Add(new FollowUs { bonusText = note, FirstPage = FirstPage, SecondPage = SecondPage });
        social.SecondaryButton("shop.follow.first", follow.openFirstPage, Icons.Heart).Named("FirstPageButton").Localized();
        social.SecondaryButton("shop.follow.second", follow.openSecondPage, Icons.Star).Named("SecondPageButton").Localized();

        gems.Row(18, alignment: Anchor.Centre).PrimaryButton("shop.gems.vip", () =>
        {
            gems.Backdrop.SetVisible(false);
            browser.JumpToMoneyCategory();
        }, Icons.Money).Named("ToMoneyButton").Localized();
    }

    /// <summary>The gems come when the host next reports a watched video, unless another reward has taken its place by then.</summary>
    static void FreeGemsSlot() => Constant.instance.AwaitReward(static () => PlayerInfoManager.Gems += FreeGems);
}
