using Content.City;
using Game.UI;

namespace Content.Screens;

/// <summary>Draws the part of the city that the <see cref="MiniMap"/> has chosen, and its marks. The height sets the scale.</summary>
sealed class MapView : Graphic
{
    /// <summary>Icons are made at this size and scaled, so that zooming does not make them anew in every picture.</summary>
    public required float IconSize;

    /// <summary>Multiplies the width of every mark.</summary>
    public required float MarkScale;

    /// <summary>It shows a disc.</summary>
    public bool IsRound;

    /// <summary>Units kept clear round a mark.</summary>
    const float MarkMargin = 4;

    readonly List<(Widget Name, Vector2 Place, float Gap)> names = [];
    readonly List<Rect> covered = [];

    /// <summary>Hangs a widget at a place in the city, that many units lower.</summary>
    public void Pin(Widget widget, Vector2 place, float below = 0) => widget.CentredAt(Anchor.Centre).Add(new EveryTick(() =>
        widget.Element.AnchoredPosition = FromCentre(place, Element.Size.Y) - new Vector2(0, below)));

    /// <summary>
    /// Hangs a name that far below a place in the city, or as far above it, right or left of it where that would cover a mark
    /// or a name hung before it. Marks come and go, so this is settled again in every tick.
    /// </summary>
    public void PinName(Widget name, Vector2 place, float gap)
    {
        name.CentredAt(Anchor.Centre);
        if (names.Count == 0)
            Add(new EveryTick(LayNames));
        names.Add((name, place, gap));
    }

    void LayNames()
    {
        var map = MiniMap.Instance;
        float height = Element.Size.Y, unitsPerMetre = height / 2 / map.HalfHeight;
        covered.Clear();
        for (int i = 0; i < map.Marks.Count; i++)
        {
            if (map.Marks[i].IsDrawing && map.Marks[i].Shown is var icon)
                covered.Add(Rect.Around(FromCentre(icon.Position, height), new(icon.Width * unitsPerMetre * MarkScale + 2 * MarkMargin)));
        }

        foreach (var (name, place, gap) in names)
        {
            var (at, size) = (FromCentre(place, height), name.Element.Size);
            float aside = size.X / 2 + gap - size.Y / 2;
            Span<Vector2> ways = [new(0, -gap), new(0, gap), new(aside, 0), new(-aside, 0)];
            var chosen = at + ways[0];
            foreach (var way in ways)
            {
                if (!IsCovered(Rect.Around(at + way, size)))
                {
                    chosen = at + way;
                    break;
                }
            }
            name.Element.AnchoredPosition = chosen;
            covered.Add(Rect.Around(chosen, size));
        }
    }

    bool IsCovered(Rect area)
    {
        foreach (var other in covered)
        {
            if (other.Overlaps(area))
                return true;
        }
        return false;
    }

    protected override void Draw(Painter painter, Rect area)
    {
        var map = MiniMap.Instance;
        float unitsPerMetre = area.Height / 2 / map.HalfHeight;
        var city = Rect.Around(ToArea(map.WorldSpace.Centre, area), map.WorldSpace.Size * unitsPerMetre);

        painter.Save();
        painter.Clip(area, IsRound ? Theme.Round : 0);
        if (!city.Contains(area.Min) || !city.Contains(area.Max))
            painter.Box(area, CityMap.OpenSea);
        painter.Picture(CityMap.Picture, city);
        for (int i = 0; i < map.Marks.Count; i++)
        {
            if (map.Marks[i].IsDrawing)
                DrawMark(painter, map.Marks[i].Shown, area, unitsPerMetre);
        }
        painter.Restore();
    }

    static Vector2 FromCentre(Vector2 place, float height) => (place - MiniMap.Instance.Centre) * height / 2 / MiniMap.Instance.HalfHeight;

    static Vector2 ToArea(Vector2 place, Rect area) => area.Centre + FromCentre(place, area.Height) * new Vector2(1, -1);

    void DrawMark(Painter painter, MapIcon icon, Rect area, float unitsPerMetre)
    {
        float width = icon.Width * unitsPerMetre * MarkScale;
        var centre = ToArea(icon.Position, area);
        if (!area.Grown(width).Contains(centre))
            return;

        painter.Save();
        painter.Translate(centre);
        painter.Rotate(icon.Heading);
        painter.Scale(new(width / IconSize));
        painter.Picture(icon.Sprite, Rect.Around(Vector2.Zero, new(IconSize)), icon.Colour);
        painter.Restore();
    }
}
