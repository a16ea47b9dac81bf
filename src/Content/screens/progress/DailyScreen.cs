/*
 * Lays out the daily gift dialog and hands its parts to a DailyBonusesManager, together with the
 * Week table and two templates. Day draws the card of one day and Line draws one gift as a pill
 * with a picture and a text. The manager is added before the claim button, which calls its
 * ProceedCurrentBonus. Texts are turned into language keys at the very end.
 */
using Content.Catalogue;
using Game;
using Game.DailyBonuses;
using Game.UI;
using Game.Weapons;

namespace Content.Screens;

/// <summary>The week of gifts that greets a player once a day.</summary>
static class DailyScreen
{
    /// <summary>
    /// Reckoned for seven days: 7 × 150 for the cards and 6 × 44 for the gaps make 1314 of the
    /// 1480. A longer week needs new numbers here.
    /// </summary>
    const float Width = 1480, DayWidth = 150, DayHeight = 180, DayGap = 44;

    static readonly Icon Received = new(painter => painter.Picture(Icons.Tick, new(2, 2, 20, 20), Theme.Good));
    static readonly Icon Prize = new(painter => painter.Picture(Icons.Gift, new(0, 0, 24, 24), Theme.Accent));

    static readonly DailyBonus[] Week =
    [
        new(Icons.Money, Received, Money: 1000, Gems: 5),
        new(Icons.Money, Received, Money: 2000),
        new(Icons.Ammo, Received, Money: 1000, ItemID: WeaponItems.IdOf(AmmoTypes.mm9)),
        new(Icons.Gem, Received, Gems: 10),
        new(Icons.Money, Received, Money: 4000),
        new(Icons.Gem, Received, Money: 2000, Gems: 15),
        new(Prize, Received, Money: 8000, Gems: 25, ItemID: WeaponItems.IdOf(AmmoTypes.Rocket)),
    ];

    static readonly Template<DailyBonusUIButton> Day = new("Day", BuildDay);

    static readonly Template<BonusInfoPrimitive> Line = new("BonusLine", root =>
    {
        var pill = root.Add(new Plate { Colour = Theme.Well, Radius = Theme.Round, BlocksPointer = false }).Sized(0, 76).AsRow(14, new(22, 0, 34, 0));
        root.Add(new BonusInfoPrimitive { IconImage = pill.Icon(null, 52), InfoText = pill.Label("", Theme.ButtonSize, FontWeight.Bold) });
    });

    public static void Build(Widget parent)
    {
        // The manager sits on this holder and not on the panel, so hiding the panel leaves the
        // manager itself alone.
        var holder = parent.Child("DailyBonuses");
        var panel = holder.Panel("DailyPanel");
        panel.Add(new ModalPanel());
        var dialog = panel.Dialog("daily.title", Width);
        dialog.Label("daily.text").Coloured(Theme.MutedText).Centred();
        // The row is 180 × 1.4 = 252 high, which leaves a card room to grow to 1.4 times its size.
        var days = dialog.Row(DayGap, alignment: Anchor.Centre).Named("Days").Sized(0, DayHeight * 1.4f);
        var manager = holder.Add(new DailyBonusesManager
        {
            Bonuses = Week,
            Panel = panel.Object,
            BonusListRect = days.Transform,
            ContentContainer = dialog.Row(alignment: Anchor.Centre).Named("Gifts").Sized(0, 76).Transform,
            EmptyBonus = Day,
            RewardLine = Line,
            GemIcon = Icons.Gem,
            MoneyIcon = Icons.Money,
        });
        // Being the back button too, it makes Esc claim the gift; the dialog gets no close action.
        dialog.Row(alignment: Anchor.Centre).PrimaryButton("daily.claim", manager.ProceedCurrentBonus, Icons.Gift)
            .Named("GetBonusButton").Sized(520, Theme.ButtonHeight).AsBack();
        // Has to come last, because Localized reaches the labels that exist by now: title, text
        // and button.
        panel.Localized();
    }

    static void BuildDay(SceneObject root)
    {
        var card = root.Add(new Plate { Colour = Theme.Raised, Radius = Theme.ControlRadius, BorderWidth = 2 }).Sized(DayWidth, DayHeight);
        var day = root.Add(new DailyBonusUIButton { Image = card.Icon(null, 84).At(Anchor.Centre, 0, -20) });
        // BonusID counts from 0, so the first card shows 1. The wording is looked up once, as the
        // card is built, and the number is followed.
        card.Label("", 26, FontWeight.Bold).Centred().Along(Anchor.Top, 56).Following(() => day.BonusID + 1, LocalizationManager.TextOf("daily.day"));
        root.Add(new Button()).Clicked += day.OnClick;
        // The card's scale is the sign of a highlighted day: above 1 the border turns to the
        // accent colour.
        root.Add(new EveryTick(() => card.BorderColour = root.Transform.LocalScale.X > 1 ? Theme.Accent : Theme.Hairline));
    }
}
