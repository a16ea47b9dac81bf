/*
 * Paves the lot, then builds a glazed hall with an entrance front and back and a control tower
 * beside it. Each stage returns the height the next one starts from, so both are built from the
 * ground up. The tower stands at fixed distances along the front, as does the hall.
 */
namespace Content.City;

/// <summary>The airfield's glass hall and its control tower.</summary>
static class Terminal
{
    public static void Build(Lot lot, CityBuilder city)
    {
        city.Ground.Paint(Surfaces.Paving).Floor(lot.Outline, Flats.Level(1));
        var hall = lot.Front.Strip(0, 62, 3, 26);
        city.GroundFloor(hall, hall.Sides, Palette.White, Palette.Blue);
        float roof = city.FlatRoof(hall, city.Storeys(hall, StreetFronts.Height, 2, Facade.BlueGlass, Palette.White), Palette.White, cornice: 0.7f);
        city.Enclose(hall, roof);
        city.Clutter(hall, roof, count: 8);
        foreach (var side in (Edge[])[hall.Front, hall.Sides[2]])
            city.Lobby(side.Trimmed(2), Palette.Blue, "AIR MERIDIAN", reach: 2.8f);
        city.RoofSign("PORT MERIDIAN", hall.Front, roof, Palette.Navy);
        // The tower's 12 metre base runs from 66 to 78 along the front, four metres clear of the
        // hall's end at 62.
        BuildControlTower(lot.Front.At(72, 16), city);
    }

    static void BuildControlTower(Vector2 at, CityBuilder city)
    {
        const float CabFloor = 27, Band = 3;
        var foot = Outline.Rectangle(Rect.Around(at, new(12)));
        float bottom = city.Wing(foot, 1, Facade.Ribbon, Palette.White, Palette.Blue);
        Vector2[] shaft = Outline.Circle(3.6f, 8).MovedBy(at), cab = Outline.Circle(4.6f, 8).MovedBy(at);
        // White runs up to 18 and from 21 to 24, with red between; the red moulding then flares
        // out by 1.6 up to 27 and turns back level as the ledge under the wider cab.
        city.Mass.Paint(Palette.White).Walls(shaft, bottom, CabFloor - 3 * Band).Walls(shaft, CabFloor - 2 * Band, CabFloor - Band);
        city.Mass.Paint(Palette.Red).Walls(shaft, CabFloor - 3 * Band, CabFloor - 2 * Band)
            .Moulding(shaft, (0, CabFloor - Band), (-1.6f, CabFloor), (0, CabFloor));

        float roof = city.FlatRoof(cab, city.Storeys(cab, CabFloor, 1, Facade.GreenGlass, Palette.White), Palette.White, cornice: 0.6f);
        city.MakeSolid(shaft.Inset(-0.3f), bottom, roof);
        city.Mass.Paint(Palette.Steel).Post(at, roof, roof + 3, 0.3f);
        city.Mass.Paint(Palette.Red).Box(at.AtHeight(roof + 3.3f), new(4, 0.9f, 0.3f));
    }
}
