/*
 * Sets a tall main block 20 metres back from the street and fills the rest of the lot around it
 * with two lower wards, a drive, parking and gardens. The block is stacked from the ground floor
 * up, and the roof height this yields places the helipad, the crosses and the name, so it must
 * come first. ShowCross is called once for each side of the block.
 */
namespace Content.City;

/// <summary>White wards round a forecourt, with red crosses and a helipad on top.</summary>
static class Hospital
{
    const float Forecourt = 20;

    public static void Build(Lot lot, CityBuilder city)
    {
        var front = lot.Front;
        var main = front.Central(48).Shifted(Forecourt).Behind(30);
        city.GroundFloor(main, [main.Front], Palette.White, Palette.Teal);
        float roof = city.FlatRoof(main, city.Storeys(main, StreetFronts.Height, 7, Facade.Ribbon, Palette.White), Palette.Teal);
        city.Enclose(main, roof);
        city.Lobby(main.Front.Trimmed(8), Palette.Red, "EMERGENCY", reach: 7);
        foreach (var corner in (Vector2[])[main.Front.At(20, -6.5f), main.Front.At(28, -6.5f)])
            city.Column(corner, 3.5f, 0.4f, Palette.White);

        var pad = new Place(PlaceKind.Helipad, "Hospital Helipad", main.Centre.AtHeight(roof), front.Outwards);
        city.Airpad(pad.Position, scale: 1);
        city.Mark(pad);
        // The cross's backing runs from roof - 9 to roof - 1, which leaves two metres above the
        // name board, whose top is at roof - 11.
        foreach (var side in main.Sides)
            ShowCross(side, roof - 5, city);
        city.Mass.Paint(Palette.White).Panel(main.Front.Central(30), roof - 16, roof - 11, proud: 0.15f);
        // Brought forward by the panel's own 0.15, so that the letters lie on its face and not
        // behind it.
        city.Letter("HOSPITAL", main.Front.Shifted(-0.15f), roof - 13.5f, height: 5, Palette.Red);

        // The wards share what the 48 metre block leaves over: a front of 100 gives 26, so they
        // run from 4 to 26 and from 74 to 96, flush with its ends. A front of 56 or less leaves
        // them no width.
        float wing = (front.Length - main.Front.Length) / 2;
        foreach (var side in (Edge[])[front.Part(4, wing), front.Part(front.Length - wing, front.Length - 4)])
        {
            var ward = side.Shifted(5).Behind(58);
            city.Clutter(ward, city.Wing(ward, 4, Facade.Flats, Colour.Lerp(Palette.Mint, Palette.White, 0.55f), Palette.White), count: 8);
            foreach (var bay in side.Divided(5))
                city.Put(Trees.Bush, bay.Shifted(3).Middle, city.Dice.Range(0f, 360));
        }

        city.Ground.Paint(Surfaces.Road).Floor(front.Central(7).Behind(Forecourt - 1), Flats.Level(2));
        city.Trim.Paint(Palette.Red).Moulding(front.Central(5).Shifted(Forecourt - 10).Behind(8), (0, Flats.Level(4)), (0.25f, Flats.Level(4)));
        city.CarPark(main.Front.Part(2, 15).Shifted(-8), lot.Name);
        city.Garden(main.Front.Part(32, 46).Shifted(-17).Behind(12), Trees.Cherry);
        city.Garden(main.Front.Trimmed(4).Shifted(34).Behind(13), Trees.Lime);
    }

    static void ShowCross(Edge wall, float level, CityBuilder city)
    {
        const float Arm = 3, Bar = 1;
        city.Mass.Paint(Palette.White).Ledge(wall.Central(2 * Arm + 2), level - Arm - 1, level + Arm + 1, 0.3f);
        city.Ground.Paint(Palette.Red, glow: 0.6f)
            .Panel(wall.Central(2 * Arm), level - Bar, level + Bar, proud: 0.45f)
            .Panel(wall.Central(2 * Bar), level - Arm, level + Arm, proud: 0.45f);
    }
}
