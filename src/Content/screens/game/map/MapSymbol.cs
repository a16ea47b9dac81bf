using Game.UI;

namespace Content.Screens;

/// <summary>A kind of mark on the map: a dark glyph on a disc of its colour.</summary>
/// <param name="Name">Its line in the legend, as a key of the language tables.</param>
public sealed record MapSymbol(string Name, Sprite Glyph, Colour Colour)
{
    static readonly Colour Ink = Theme.Panel.WithAlpha(1);
    static readonly Dictionary<Sprite, Icon> Badges = [];

    public static readonly Icon Arrow = Outlined("M12 2.5L21 20L12 15.5L3 20Z");

    static readonly Icon Cross = Icons.Lines("M12 4.5V19.5M4.5 12H19.5", 6);
    static readonly Icon Exclamation = Icons.Lines("M12 3.5V13M12 20.4V20.5", 5.5f);
    static readonly Icon Spanner = Icons.Solid("M17 2.5A6 6 0 1 0 21.5 7L18 10.5L14.5 9.5L13.5 6Z", "M12 12L4.5 19.5", lineWidth: 4.6f);

    public static readonly MapSymbol
        QuestTarget = new("map.target", Icons.Flag, Theme.Accent) { SortLayer = 8, HasArrow = true, Width = 24 },
        QuestStart = new("map.quest", Exclamation, Colour.Hex(0xFFE95C)) { SortLayer = 6, HasArrow = true, ArrowRange = 260 },
        Own = new("map.own", Icons.Pin, Theme.Gems) { SortLayer = 7, HasArrow = true },
        Metro = new("map.metro", Icons.Metro, Colour.White) { SortLayer = 3 },
        Hospital = new("map.hospital", Cross, Colour.Hex(0xFF7C8A)),
        Police = new("map.police", Icons.Shield, Colour.Hex(0x6FB4FF)),
        Garage = new("map.garage", Spanner, Theme.Money),
        Gang = new("map.gang", Icons.Skull, Colour.Hex(0xC9A48A)),
        Patrol = new("map.patrol", Icons.Car, Police.Colour) { SortLayer = 4, Width = 16 };

    public static readonly MapSymbol[] Legend = [QuestTarget, QuestStart, Own, Metro, Garage, Hospital, Police, Gang];

    public float SortLayer { get; init; }

    /// <summary>In metres of the minimap.</summary>
    public float Width { get; init; } = 20;
    public bool HasArrow { get; init; }

    /// <summary>Metres beyond which the arrow gives up, if it ever does.</summary>
    public float? ArrowRange { get; init; }

    /// <summary>White, to be tinted.</summary>
    public Icon Badge => Badges.GetValueOrDefault(Glyph) ?? (Badges[Glyph] = new(painter =>
    {
        painter.Circle(new(12), 12, Ink);
        painter.Circle(new(12), 10.4f, Colour.White);
        painter.Picture(Glyph, Rect.Around(new(12), new(14.5f)), Ink);
    }));

    public MarkForMiniMap PutOn(SceneObject target) => target.Add(new MarkForMiniMap
    {
        IconImage = Badge,
        Color = Colour,
        IconScale = Width,
        SortLayer = SortLayer,
        ArrowImage = HasArrow ? Arrow : null,
        ArrowScale = Width,
        FullMapArrow = ArrowRange is null,
        NotFullMapVisibleRange = ArrowRange ?? 0,
    });

    /// <summary>A white shape with a dark edge, which shows against anything.</summary>
    public static Icon Outlined(string shape) => new(painter =>
    {
        painter.Path(shape, Brush.Stroke(Ink, 4));
        painter.Path(shape, Colour.White);
        painter.Path(shape, Brush.Stroke(Colour.White, 0.8f));
    });
}
