namespace Content.Screens;

/// <summary>
/// Builders in the game's look. Each adds a child to a widget and returns it, to be placed or filled in turn:
/// <c>dialog.Row().PrimaryButton("Play", Start, Icons.Play).Growing()</c>.
/// </summary>
public static partial class Widgets
{
    const float ScrollBarWidth = 8, ScrollBarGap = 14;

    extension(Widget parent)
    {
        public StackLayout Column(float spacing = Theme.Gap, Insets padding = default) =>
            parent.Child("Column", new StackLayout { Spacing = spacing, Padding = padding, Alignment = Anchor.Top });

        /// <summary>Gathers its children at the left unless aligned otherwise.</summary>
        public StackLayout Row(float spacing = Theme.Gap, Insets padding = default, Vector2? alignment = null) =>
            parent.Child("Row", new StackLayout { IsRow = true, Spacing = spacing, Padding = padding, Alignment = alignment ?? Anchor.Left });

        public GridLayout Grid(float cellWidth, float cellHeight, float spacing = Theme.Gap, int columns = 0) =>
            parent.Child("Grid", new GridLayout { CellSize = new(cellWidth, cellHeight), Spacing = spacing, Columns = columns });

        /// <summary>Lays out this widget's own children from the top, where <c>Column</c> would add a child to do it.</summary>
        public StackLayout AsColumn(float spacing = Theme.Gap, Insets padding = default) =>
            parent.Add(new StackLayout { Spacing = spacing, Padding = padding, Alignment = Anchor.Top });

        public StackLayout AsRow(float spacing = Theme.Gap, Insets padding = default, Vector2? alignment = null) =>
            parent.Add(new StackLayout { IsRow = true, Spacing = spacing, Padding = padding, Alignment = alignment ?? Anchor.Left });

        /// <summary>Takes up what is left of a row or column.</summary>
        public Element Spacer() => parent.Child("Spacer").Growing();

        public Plate Divider() => parent.Shape("Divider", Theme.Hairline).Sized(0, 2);

        /// <summary>A flat patch of colour that lets the pointer through.</summary>
        public Plate Shape(string name, Colour colour, float radius = 0) =>
            parent.Child(name, new Plate { Colour = colour, Radius = radius, BlocksPointer = false });

        /// <summary>The dark ground of a panel.</summary>
        public Plate Plate(string name = "Plate") => parent.Child(name, new Plate
        {
            Colour = Theme.Panel,
            Radius = Theme.PanelRadius,
            BorderColour = Theme.Hairline,
            BorderWidth = 1.5f,
            Shadow = 36,
        });

        /// <summary>A light backing for something shown over the running game.</summary>
        public Plate HudPlate(string name = "Plate", float radius = Theme.ControlRadius) => parent.Shape(name, Theme.HudPlate, radius);

        /// <summary>An entry of a list, or a section of a panel.</summary>
        public Plate Card(string name = "Card") => parent.Shape(name, Theme.Card, Theme.ControlRadius);

        /// <summary>Darkens and blocks everything beneath.</summary>
        public Plate Scrim() => parent.Child("Scrim", new Plate { Colour = Theme.Scrim });

        /// <summary>A titled plate in the middle of a scrim. With no height it is as tall as what is put in it.</summary>
        public DialogFrame Dialog(string title, float width = 820, float height = 0, Action? onClose = null) =>
            DialogFrame.Build(parent, title, new(width, height), onClose);

        /// <summary>A scrolling column; add the entries to its <c>Content</c>.</summary>
        public ScrollView ScrollList(float spacing = 12) => parent.Scrolling(new StackLayout { Spacing = spacing });

        public ScrollView ScrollGrid(float cellWidth, float cellHeight, float spacing = 12) =>
            parent.Scrolling(new GridLayout { CellSize = new(cellWidth, cellHeight), Spacing = spacing });

        public ScrollView ScrollRow(float spacing = 12) => parent.Scrolling(new StackLayout { IsRow = true, Spacing = spacing }, sideways: true);

        ScrollView Scrolling(Layout layout, bool sideways = false)
        {
            const float barRoom = ScrollBarWidth + ScrollBarGap;
            var view = parent.Child("List", new Clip());
            layout.Padding = sideways ? new(0, 0, 0, barRoom) : new(0, 0, barRoom, 0);
            view.Child("Content", layout).Along(sideways ? Anchor.Left : Anchor.Top);
            var bar = view.Child("ScrollBar").Along(sideways ? Anchor.Bottom : Anchor.Right, barRoom);
            Insets gap = sideways ? new(0, ScrollBarGap, 0, 0) : new(ScrollBarGap, 0, 0, 0);
            bar.Shape("Track", Theme.Well, Theme.Round).Filling(gap);
            var thumb = bar.Shape("Thumb", Theme.MutedText.WithAlpha(0.7f), Theme.Round).Filling(gap);
            return view.Add(new ScrollView { Content = layout.Element, Thumb = thumb.Element, IsHorizontal = sideways });
        }
    }
}
