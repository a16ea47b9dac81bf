using Game;
using Game.UI;

namespace Content.Screens;

/// <summary>The player's money, gems and level, as the HUD and the shop both show them.</summary>
static class PlayerValues
{
    public static Label Showing(this Label label, PlayerInfoType value, string before = "")
    {
        label.Add(new PlayerIntInfoDisplay { InfoType = value, TextLink = label, BeforeText = before });
        return label;
    }

    /// <summary>A pill with the money or the gems. It is a row, so more can follow the figure.</summary>
    public static Plate Purse(this Widget parent, PlayerInfoType currency)
    {
        var pill = parent.Counter(currency == PlayerInfoType.Gems ? Icons.Gem : Icons.Money, "").Showing(currency).Transform.Parent!;
        return pill.Object.Require<Plate>().Named($"{currency}Purse").Coloured(VitalsHud.Backing);
    }

    /// <summary>The picture of the player's VIP level, once there is one.</summary>
    public static Image VipBadge(this Widget parent, float size)
    {
        var badge = parent.Child("VipBadge", new Image()).Sized(size);
        badge.Add(new PlayerVipLevelDisplay { ImageLink = badge });
        return badge;
    }

    /// <summary>The level, in a ring that fills on the way to the next.</summary>
    public static Plate LevelDial(this Widget parent, float size)
    {
        var dial = parent.Shape("Level", VitalsHud.Backing, Theme.Round).At(Anchor.Centre).Sized(size);
        Ring(Theme.Hairline);
        dial.Add(new PlayerExperienceDisplay { SliderLink = Ring(Theme.Accent) });
        dial.Label("", size * 0.42f, FontWeight.Black).Centred().Filling(size * 0.17f).Showing(PlayerInfoType.LvL);
        return dial;

        Plate Ring(Colour colour)
        {
            var ring = dial.Shape("Ring", Colour.Clear, Theme.Round).Filling(size * 0.07f);
            (ring.BorderColour, ring.BorderWidth, ring.FillMethod) = (colour, size * 0.08f, FillMethod.Radial);
            return ring;
        }
    }
}
