/*
 * Lays out a station house behind a shallow forecourt, then its yard, and closes the lot's far
 * side with ordinary buildings. Build places it all by distances along and behind the front; the
 * roof height returned for the house sets the signs and the band. BuildPortico dresses the middle
 * 16 metres of the house front, and Chequer runs one side's band.
 */
namespace Content.City;

/// <summary>A stone precinct house with a portico, blue lamps and a chequered band, and its yard behind.</summary>
static class PoliceStation
{
    const float Forecourt = 9, PorticoHeight = 7.6f;

    public static void Build(Lot lot, CityBuilder city)
    {
        var front = lot.Front;
        var house = front.Central(46).Shifted(Forecourt).Behind(22);
        float roof = city.Wing(house, 4, Facade.Piers, Palette.White, Palette.Navy);
        city.Clutter(house, roof, count: 7);
        foreach (var side in (Edge[])[house.Sides[1], house.Sides[3]])
            city.RoofSign("POLICE", side, roof, Palette.Blue);
        foreach (var side in house.Sides)
            Chequer(side, roof - 0.45f, city);
        BuildPortico(house.Front.Central(16), city);

        foreach (var bays in (Edge[])[front.Part(3, 17), front.Part(front.Length - 17, front.Length - 3)])
            city.CarPark(bays.Shifted(3), lot.Name);
        // These stretches leave 13 to 33 open, two metres more on either hand than the portico,
        // which spans 15 to 31.
        foreach (var wall in (Edge[])[house.Front.Part(0, 13), house.Front.Part(33, 46)])
        {
            city.LowWall(wall.Shifted(1 - Forecourt), Palette.Stone);
            city.Put(Trees.Plane, wall.Shifted(-4.5f).Middle, scale: 0.8f);
        }
        // The rear side is reversed so that Shifted moves away from the house and not into it.
        city.CarPark(house.Sides[2].Trimmed(4).Reversed.Shifted(1.5f), lot.Name);
        foreach (var side in (Edge[])[front.Part(1, 13), front.Part(front.Length - 13, front.Length - 1)])
            city.Garden(side.Shifted(20).Behind(28), Trees.Lime);

        // The back street is whichever edge has its middle farthest from the front, so the lot
        // need not be a rectangle.
        var backStreet = lot.Edges.MaxBy(edge => front.DistanceTo(edge.Middle));
        foreach (var plot in backStreet.Divided(17))
            Midtown.BuildOn(new(plot.Behind(16), Streets: 1), city.Dice.Range(3, 7), city);
    }

    static void BuildPortico(Edge wall, CityBuilder city)
    {
        const float Reach = 4;
        var face = wall.Shifted(-Reach);
        city.Lobby(wall.Trimmed(1), Palette.Navy, reach: 0.3f);
        city.Mass.Paint(Palette.Navy).Ledge(wall, PorticoHeight, PorticoHeight + 2.2f, Reach);
        city.Letter("POLICE", face, PorticoHeight + 1.1f, height: 2.2f, Palette.White);
        // Widening the 16 metre face by 1.4 at each end gives 18.8, or four bays of 4.7, so the
        // outer columns stand 0.95 in from the corners.
        foreach (var bay in face.Trimmed(-1.4f).Shifted(0.6f).Divided(4.7f))
            city.Column(bay.Middle, PorticoHeight, 0.8f, Palette.White, sides: 8);
        foreach (var lamp in (Vector2[])[face.At(-1, -1.5f), face.At(face.Length + 1, -1.5f)])
        {
            city.Column(lamp, 3, 0.18f, Palette.Charcoal);
            city.Detail.Paint(Palette.Blue, glow: 1).Sphere(lamp.AtHeight(3.3f), 0.45f, sides: 8);
        }
    }

    static void Chequer(Edge wall, float bottom, CityBuilder city)
    {
        const float Square = 0.7f;
        // Paints the first half of each pair and lets the wall show as the other; halving
        // pair.Length keeps the squares even if the division stretches a pair.
        foreach (var pair in wall.Divided(2 * Square))
            city.Trim.Paint(Palette.White).Panel(pair.Part(0, pair.Length / 2), bottom, bottom + Square, proud: 0.24f);
    }
}
