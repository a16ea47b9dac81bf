namespace Content.Screens;

/// <summary>The plate of a dialog. It is a column: what is added to it goes under the header.</summary>
public sealed class DialogFrame : Widget
{
    /// <summary>Covers the screen and holds the plate; switching its object off hides the whole dialog.</summary>
    public required Plate Backdrop { get; init; }
    public required Element Header { get; init; }
    public required Label TitleLabel { get; init; }

    internal static DialogFrame Build(Widget parent, string title, Vector2 size, Action? onClose)
    {
        var backdrop = parent.Scrim();
        var plate = backdrop.Plate("Dialog").At(Anchor.Centre).Sized(size.X, size.Y);
        plate.AsColumn(28, new(Theme.PanelPadding, Theme.PanelPadding - 10, Theme.PanelPadding, Theme.PanelPadding));
        plate.Add(new PanelAnimator { Slide = new(0, -28), Fades = false });

        var header = plate.Column(22).Named("Header");
        var line = header.Row();
        line.Shape("Mark", Theme.Accent, Theme.Round).Sized(8, 44);
        var titleLabel = line.Title(title).Growing();
        if (onClose is not null)
            line.IconButton(Icons.Close, onClose).Named("Close");
        header.Divider();
        return plate.Add(new DialogFrame { Backdrop = backdrop, Header = header.Element, TitleLabel = titleLabel });
    }
}
