/*
 * Lays out the fort along the front of its lot: a flat-roofed block in the middle and three huts
 * at each end. The block takes 34 m and each group of huts 39, so the front must be at least 112 m
 * long to keep them apart.
 */
namespace Content.City;

/// <summary>The fort's headquarters, with arched huts either side.</summary>
static class Barracks
{
    public static void Build(Lot lot, CityBuilder city)
    {
        var front = lot.Front;
        var headquarters = front.Central(34).Shifted(4).Behind(16);
        float roof = city.Wing(headquarters, 3, Facade.Flats, Colour.Lerp(Palette.Sand, Palette.Olive, 0.35f), Palette.Olive);
        city.Clutter(headquarters, roof, count: 6);
        city.Lobby(headquarters.Front.Central(11), Palette.Olive, "FORT MERIDIAN");

        foreach (var berth in ((Edge[])[front.Part(0, 39), front.Part(front.Length - 39, front.Length)]).SelectMany(side => side.Divided(13)))
        {
            var hut = berth.Trimmed(1.5f).Shifted(2).Behind(21);
            Hangars.BuildArch(hut, wall: 2.6f, rise: 2.6f, Palette.Olive, Colour.Lerp(Palette.Olive, Palette.Sand, 0.4f), city);
            city.StreetDoor(hut.Front.Central(1.3f), Palette.Olive);
            // The front of 10 m makes three bays, and the middle one is dropped because the door
            // is there.
            foreach (var bay in hut.Sides.SelectMany(side => side.Divided(3.4f)).Where(bay => Vector2.Distance(bay.Middle, hut.Front.Middle) > 1))
                city.Show(Decals.Sash, bay.Central(1), 1.1f, 2.3f);
        }
    }
}
