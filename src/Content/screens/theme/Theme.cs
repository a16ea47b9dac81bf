namespace Content.Screens;

/// <summary>The colours and measures of the interface. Sizes are canvas units.</summary>
public static class Theme
{
    // The one accent, for the thing to press next and for whatever is chosen.
    public static readonly Colour Accent = Colour.Hex(0xFFB52E);
    public static readonly Colour AccentLight = Colour.Hex(0xFFCB4D);
    public static readonly Colour AccentDeep = Colour.Hex(0xFF9A1F);
    public static readonly Colour OnAccent = Colour.Hex(0x231603);

    // Surfaces, from the back to the front
    public static readonly Colour Scrim = Colour.Hex(0x07112E, 0.7f);
    public static readonly Colour HudPlate = Colour.Hex(0x0C1324, 0.62f);
    public static readonly Colour HudControl = Colour.Hex(0x0B1C52, 0.72f);
    public static readonly Colour Panel = Colour.Hex(0x131C31, 0.95f);
    public static readonly Colour Well = Colour.Hex(0x050914, 0.55f);
    public static readonly Colour Card = Colour.Hex(0xA9C0FF, 0.08f);
    public static readonly Colour Raised = Colour.Hex(0x2A3756, 0.92f);
    public static readonly Colour Hairline = Colour.Hex(0xC9D8FF, 0.16f);

    public static readonly Colour Text = Colour.Hex(0xF5F7FC);
    public static readonly Colour MutedText = Colour.Hex(0xA3B0CB);

    // Colours that mean something
    public static readonly Colour Health = Colour.Hex(0xFF5468);
    public static readonly Colour Stamina = Colour.Hex(0x45C8FF);
    public static readonly Colour Money = Colour.Hex(0x62DB85);
    public static readonly Colour Gems = Colour.Hex(0xC58BFF);
    public static readonly Colour Good = Money, Bad = Health;

    // The smallest is still 12 pixels in the smallest window.
    public const float DisplaySize = 96, TitleSize = 52, HeadingSize = 38, ButtonSize = 32, BodySize = 30, CaptionSize = 24;

    public const float PanelRadius = 28, ControlRadius = 16, Round = Plate.Round;
    public const float ButtonHeight = 80, ControlHeight = 64;
    public const float Gap = 20, PanelPadding = 44, ScreenMargin = 40;
}
