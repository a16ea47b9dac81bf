/*
 * Builds the dialogs that open over the shop's lists and wires their buttons to the host's
 * components. Build is the way in: it hands the shop manager the slot dialogs as a list and the
 * exchange and gems panels as members of their own. The weapon and power dialogs share one frame
 * from SlotDialog and take their buttons from AddSlot, then put their panel component on the
 * frame's backdrop. The dialogs made here start hidden, so opening them is left to the manager
 * that receives them.
 */
using Game;
using Game.Items;
using Game.Shop;
using Game.Shop.DialogPanels;
using Game.Weapons;

namespace Content.Screens;

/// <summary>
/// What the shop asks over its lists: which slot a weapon or a power goes into, whether to turn gems into the money that is missing,
/// and where more gems come from. It also shows what the hero wears in each skin slot.
/// </summary>
static class ShopDialogs
{
    /// <summary>
    /// Height of a slot's button. The width is 0.86 of it, so 129 by 150; the holder adds 44 for
    /// the caption below, and the row allows 50.
    /// </summary>
    const float SlotSize = 150;

    const string FirstPage = "https://example.org/updraft/friends", SecondPage = "https://example.org/updraft/news";

    /// <summary>
    /// AddSlot uses the available colour for the highlight too, so a highlighted slot and an
    /// available one have the same face.
    /// </summary>
    static readonly Colour AvailableColour = Theme.Card, NotAvailableColour = Theme.Well.WithAlpha(0.9f);

    /// <param name="weapons">The slots of the hero's own weapons, which a character played for a while does not change.</param>
    public static void Build(Widget panel, ShopManager shop, ShopBrowser browser, WeaponSet weapons)
    {
        shop.Links.DialogPanelPlaceholder = panel.Object.Transform;
        shop.Links.DialogPanelPrefabs = [WeaponSlots(panel, weapons), PowerSlots(panel), SkinSlotsDialog.Build(panel)];
        shop.ExchangeMoneyPanel = Exchange(panel);
        shop.BuyGemsPanel = Gems(panel, shop, browser);
    }

    /// <summary>
    /// Makes one button for each slot of the set, in the set's order. The position becomes both the
    /// button's name and its SlotIndex, so the third slot is "WeaponSlot2" with index 2. The
    /// helpers are built inside the initialiser and so exist before the panel is added.
    /// </summary>
    static WeaponDialogPanel WeaponSlots(Widget panel, WeaponSet weapons)
    {
        var (dialog, row) = SlotDialog(panel);
        return dialog.Backdrop.Add(new WeaponDialogPanel
        {
            DialogPanelTypes = [ItemsTypes.Weapon],
            DialogHelpers = [.. weapons.Slots.Select((slot, index) =>
                AddSlot(row, new DialogWeaponSlotHelper(), "WeaponSlot", index, $"weapons.slot.{slot.WeaponSlotType}"))],
        });
    }

    static SuperPowerDialogPanel PowerSlots(Widget panel)
    {
        var (dialog, row) = SlotDialog(panel);
        // Active slots come first, then passive ones, and the index starts again at 0 for the
        // second group. A slot is therefore known by Active together with SlotIndex, not by its
        // place in this array.
        DialogSlotHelper[] slots =
        [
            .. Enumerable.Range(0, Loadout.ActiveSlots).Select(i =>
                AddSlot(row, new DialogSuperpowerSlotHelper { Active = true }, "ActiveSlot", i, "shop.slots.active")),
            .. Enumerable.Range(0, Loadout.PasiveSlots).Select(i =>
                AddSlot(row, new DialogSuperpowerSlotHelper { Active = false }, "PassiveSlot", i, "shop.slots.passive")),
        ];
        return dialog.Backdrop.Add(new SuperPowerDialogPanel { DialogPanelTypes = [ItemsTypes.Ability], DialogHelpers = slots });
    }

    /// <summary>Named "SlotDialog", whichever slots it offers, with a row for its slot buttons.</summary>
    static (DialogFrame Dialog, StackLayout Row) SlotDialog(Widget panel)
    {
        // Declared before it is assigned because the closing handler captures the variable and
        // reads it at the click.
        DialogFrame dialog = null!;
        // The panel is looked up on closing because the caller adds it to the backdrop after this
        // method returns. A caller that added no ShopDialogPanel would make the close button fail
        // on null.
        dialog = panel.Dialog("shop.slots.title", 1400, onClose: () => dialog.Backdrop.Get<ShopDialogPanel>()!.Deinit()).Localized();
        dialog.Backdrop.Named("SlotDialog");
        dialog.Header.Object.GetInChildren<Button>()!.AsBack();
        var row = dialog.Row(18, alignment: Anchor.Centre).Named("Slots").Sized(0, SlotSize + 50);
        dialog.Caption("shop.slots.help").Centred().Localized();
        dialog.Backdrop.SetVisible(false);
        return (dialog, row);
    }

    /// <summary>
    /// Builds a captioned button in a holder of its own, fills the given slot helper and returns
    /// that same helper, typed as it came, so that callers can collect it straight into their
    /// array.
    /// </summary>
    static T AddSlot<T>(Widget row, T slot, string name, int index, string kindKey) where T : DialogSlotHelper
    {
        var holder = row.Column(6).Named($"{name}{index}Holder").Sized(SlotSize * 0.86f, SlotSize + 44);
        var button = holder.CardButton().Named($"{name}{index}").Sized(SlotSize * 0.86f, SlotSize);
        slot.SlotIndex = index;
        slot.ItemIcon = button.Icon(null, SlotSize * 0.6f);
        (slot.AvailavleColor, slot.NotAvailavleColor, slot.HighlightedColor) = (AvailableColour, NotAvailableColour, AvailableColour);
        holder.Label(kindKey, Theme.CaptionSize).Coloured(Theme.MutedText).Localized();
        // Attached after the index, icon and colours are set, so whatever the helper does on being
        // added finds them in place.
        button.Add(slot);
        return slot;
    }

    /// <summary>
    /// The title and both amounts start as empty labels that the component receives; the currency
    /// icons and the arrow between them are fixed, gems on the left and money on the right.
    /// </summary>
    static ExchangeMoneyDialogPanel Exchange(Widget panel)
    {
        var dialog = panel.Dialog("", 900);
        dialog.Backdrop.Named("ExchangeDialog");
        var title = dialog.TitleLabel;
        title.MinSize = 30;
        var note = dialog.Paragraph("shop.exchange.text").Coloured(Theme.MutedText).Localized();

        var deal = dialog.Row(24, alignment: Anchor.Centre).Named("Deal").Sized(0, 90);
        deal.Icon(Icons.Gem, 56).Coloured(Theme.Gems);
        var gems = deal.Label("", Theme.HeadingSize, FontWeight.Black).Named("ExchangeGems").Coloured(Theme.Gems);
        deal.Icon(Icons.Right, 48).Coloured(Theme.MutedText);
        deal.Icon(Icons.Money, 56).Coloured(Theme.Money);
        var money = deal.Label("", Theme.HeadingSize, FontWeight.Black).Named("ExchangeMoney").Coloured(Theme.Money);

        // Created between the labels and the buttons: it needs the labels as members, and the
        // buttons need its methods as handlers.
        var exchange = dialog.Backdrop.Add(new ExchangeMoneyDialogPanel
        {
            MoneyTitleText = title,
            MoneyTitleKey = "shop.exchange.title",
            MoneyCountText = money,
            GemsCountText = gems,
            ConvertTitleText = note,
        });
        var buttons = dialog.Row(18, alignment: Anchor.Centre);
        buttons.SecondaryButton("shop.exchange.all", exchange.ShowAll).Named("AllMoneyButton").Localized();
        // Cancelling is the back action here, where the other dialogs give that role to the button
        // in their header.
        buttons.SecondaryButton("common.cancel", exchange.Cancel).Named("CancelExchange").Localized().AsBack();
        buttons.PrimaryButton("shop.exchange.do", exchange.Exchange, Icons.Gem).Named("ExchangeButton").Localized();
        dialog.Backdrop.SetVisible(false);
        return exchange;
    }

    static BuyGemsDialogPanel Gems(Widget panel, ShopManager shop, ShopBrowser browser)
    {
        DialogFrame gems = null!;
        gems = panel.Dialog("shop.gems.title", 1120, onClose: shop.CloseGemsPanel).Localized();
        gems.Backdrop.Named("GemsDialog");
        gems.Header.Object.GetInChildren<Button>()!.AsBack();
        gems.Paragraph("shop.gems.text").Coloured(Theme.MutedText).Localized();

        var videos = gems.Row(18, alignment: Anchor.Centre).Named("Videos");
        var free = videos.Add(new FreeMoneyManager());
        // The button gets no click handler of its own here. Add returns the helper, not the
        // button, and that helper is what goes into DialogHelpers below. Its three colours are
        // equal, so its state does not change the face.
        var freeSlot = videos.SecondaryButton("shop.gems.free", null, Icons.Gift).Named("FreeGemsButton").Localized()
            .Add(new DialogBuyGemsSlotHelper { ForFree = true, AvailavleColor = Theme.Raised, NotAvailavleColor = Theme.Raised, HighlightedColor = Theme.Raised });
        videos.SecondaryButton("shop.gems.video", free.GetGemsReward, Icons.Video).Named("GemsVideoButton").Localized();
        videos.SecondaryButton("shop.money.video", free.GetMoneyReward, Icons.Video).Named("MoneyVideoButton").Localized();

        // The label is made before FollowUs, which takes it as bonusText, and FollowUs before the
        // buttons, which take its methods.
        var social = gems.Row(18, alignment: Anchor.Centre).Named("FollowUs");
        var note = social.Label("", Theme.BodySize, FontWeight.Bold).Coloured(Theme.AccentLight);
        var follow = social.Add(new FollowUs { bonusText = note, FirstPage = FirstPage, SecondPage = SecondPage });
        social.SecondaryButton("shop.follow.first", follow.openFirstPage, Icons.Heart).Named("FirstPageButton").Localized();
        social.SecondaryButton("shop.follow.second", follow.openSecondPage, Icons.Star).Named("SecondPageButton").Localized();

        gems.Row(18, alignment: Anchor.Centre).PrimaryButton("shop.gems.vip", () =>
        {
            // The dialog closes before the browser moves, so the money category is not left
            // covered by it.
            shop.CloseGemsPanel();
            browser.JumpToMoneyCategory();
        }, Icons.Money).Named("ToMoneyButton").Localized();

        // No item type is listed, since this panel is reached through the manager's BuyGemsPanel
        // and not by the kind of an item.
        var dialog = gems.Backdrop.Add(new BuyGemsDialogPanel { DialogPanelTypes = [], DialogHelpers = [freeSlot] });
        gems.Backdrop.SetVisible(false);
        return dialog;
    }
}
