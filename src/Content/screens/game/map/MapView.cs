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

    /// <summary>Hangs a widget at a place in the city, that many units lower.</summary>
    public void Pin(Widget widget, Vector2 place, float below = 0) => widget.CentredAt(Anchor.Centre).Add(new EveryTick(() =>
        widget.Element.AnchoredPosition = FromCentre(place, Element.Size.Y) - new Vector2(0, below)));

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
