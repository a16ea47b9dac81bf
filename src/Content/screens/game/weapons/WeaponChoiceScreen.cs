/*
 * Builds the panel with a card for each slot of the given set and the weapon rack below them, and
 * returns the component that opens and closes it. A press on a card goes to its UIWeaponHelper.
 * What a card says of its slot is read when the card appears, not while it stays open.
 */
using Game;
using Game.Character;
using Game.Touch;
using Game.Weapons;

namespace Content.Screens;

/// <summary>The player's weapon slots, over the paused game. Choosing one takes it in hand and plays on.</summary>
static class WeaponChoiceScreen
{
    const float Width = 1500, SlotHeight = 176;

    public static ChooseWeaponPanel Build(GameScreen screen, WeaponSet set)
    {
        var panel = screen.Panels.Panel("ChooseWeaponPanel");
        var opener = panel.Add(new ChooseWeaponPanel());
        // It sits beside the panel's object and not on it, so that it stays active while the panel
        // is hidden.
        screen.Panels.Add(new WeaponManager { chooseWeaponPanel = panel.Object });
        var dialog = panel.ClosableDialog("weapons.title", Width, opener.ClosePanel);
        // The first button found in the header must be the one that closes the dialog; a header
        // without a button would fail here.
        PressedBy("CloseWeapons", dialog.Header.Object.GetInChildren<Button>()!);

        var row = dialog.Row(16);
        foreach (var (index, slot) in set.Slots.Index())
            AddSlot(row, index, slot.WeaponSlotType);
        WeaponRack.Build(dialog);
        return opener;
    }

    static void AddSlot(Widget row, int index, WeaponSlotTypes type)
    {
        // Slots count from 0 and controls from 1, so the first card answers to "Slot1".
        string control = $"Slot{index + 1}";
        var card = row.CardButton().Named(control).Sized(0, SlotHeight).Growing();
        var inHand = card.Child("InHand", new Plate
        {
            Colour = Theme.Accent.WithAlpha(0.16f),
            Radius = Theme.ControlRadius,
            BorderColour = Theme.Accent,
            BorderWidth = 3,
            BlocksPointer = false,
        });
        var rounds = card.Caption("").Centred().Along(Anchor.Bottom, 72);
        card.Caption($"weapons.slot.{type}").Centred().Along(Anchor.Top, 48).Localized();

        var helper = card.Add(new UIWeaponHelper
        {
            RelatedSlotIndex = index,
            WeaponIcon = card.Child("Picture", new Image { BlocksPointer = false }).Filling(new Insets(16, 44, 16, 50)),
            LockedSlotIcon = Icons.Lock,
            WaterMark = card.Icon(Icons.Minus, 40).Coloured(Theme.Hairline).Object,
        });
        card.Clicked += helper.OnClick;
        card.Add(new WhenShown(() =>
        {
            inHand.SetVisible(PlayerManager.Instance.WeaponController.currentSlotIndex == index);
            rounds.Text = RoundsOf(helper.RelatedSlot?.WeaponInstance);
        }));
        PressedBy(control, card);
    }

    /// <summary>
    /// Counts the rounds in store and in the gun together: 90 and 12 give "102". No weapon, one
    /// that is not a RangedWeapon with finite ammo, or a type without a container gives an empty
    /// text.
    /// </summary>
    static string RoundsOf(Weapon? weapon) =>
        weapon is RangedWeapon { IsFiniteAmmo: true } gun && AmmoManager.Instance.GetContainer(gun.AmmoType) is { } store
            ? $"{store.AmmoCount + gun.AmmoInCartridgeCount}"
            : "";

    /// <summary>
    /// The key, the hint for it and the input button must all go by the same control name, so they
    /// are set together here.
    /// </summary>
    static void PressedBy(string control, Button button)
    {
        button.WithKeysOf(control).Add(new ShownControl { ControlName = control });
        button.Add(new InputButton { InputButtonName = control });
    }
}
