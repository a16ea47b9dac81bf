namespace Content.Screens;

/// <summary>The layout that the main menu and the pause menu share: a list at the left, over a shade that leaves the city in view.</summary>
static class SideMenu
{
    public const float Margin = 130;

    const float EntryWidth = 500, EntryHeight = 76, ShadeWidth = 1300;
    const float EntryDelaySeconds = 0.05f;

    /// <summary>Blue, because black over a sunny city turns it muddy.</summary>
    static readonly Colour Ink = Colour.Hex(0x081640);

    /// <summary>Eased, because the end of a straight gradient shows as a line.</summary>
    static readonly Sprite Fade = Texture.Generate(256, 1, static at => Ink.WithAlpha(Maths.SmoothStep(0.88f, 0, at.X)));

    public static void AddShade(Widget screen) =>
        screen.Child("Shade", new Image { Sprite = Fade, KeepsShape = false }).Along(Anchor.Left, ShadeWidth);

    /// <param name="top">Of the first entry, up from the middle of the screen.</param>
    public static StackLayout AddList(Widget screen, float top)
    {
        var list = screen.Column(12).Named("Entries").At(Anchor.Left, Margin, top).Sized(EntryWidth, 0);
        list.Element.Pivot = Anchor.TopLeft;
        return list;
    }

    /// <summary>The first entry of a list is its primary one. They slide in one after another.</summary>
    public static Button AddEntry(StackLayout list, string textKey, Sprite icon, Action onClick)
    {
        int place = list.Transform.Children.Length;
        var button = place == 0 ? list.PrimaryButton(textKey, onClick, icon) : list.SecondaryButton(textKey, onClick, icon);
        var row = button.Require<StackLayout>();
        (row.Alignment, row.Spacing) = (Anchor.Left, 24);
        button.Add(new PanelAnimator { Slide = new(-60, 0), Seconds = 0.3f, Delay = place * EntryDelaySeconds });
        return button.Sized(0, EntryHeight).Localized();
    }
}
