/*
 * Builds a garage that can be driven into: an office, a store and a back wall stand round an empty
 * bay, and one slab spans them all. Only those three parts are enclosed at ground level, so
 * nothing blocks the mouth. The slab then carries the roof, the name and the tyre from BuildTyre.
 * Last, the bay's floor is marked as the garage place, with the same width and depth as the
 * opening.
 */
namespace Content.City;

/// <summary>The player's garage: one open bay behind a forecourt.</summary>
static class RepairShop
{
    public const float SiteWidth = 24;

    const float Forecourt = 6, BayWidth = 9, BayDepth = 12, BayHeight = 5, Height = 7.4f;

    public static void Build(Lot lot, CityBuilder city)
    {
        var front = lot.Front.Central(SiteWidth - 1).Shifted(Forecourt);
        var mouth = front.Central(BayWidth);
        // The 23 metre front less the 9 metre mouth leaves 7 metres for each room, so the 4.6
        // metre doors below fit.
        Vector2[] office = new Edge(front.From, mouth.From).Behind(BayDepth), store = new Edge(mouth.To, front.To).Behind(BayDepth);
        foreach (var part in (Vector2[][])[office, store, front.Shifted(BayDepth).Behind(1)])
        {
            city.BlindWalls(part.Sides, 0, BayHeight, Finishes.Bricks, Palette.White);
            city.Enclose(part, BayHeight);
        }
        city.RollerDoor(store.Front.Central(4.6f), CityPlan.GroundLevel, 4, Palette.Orange);
        city.Show(Decals.LobbyDoors, office.Front.Central(4.6f), CityPlan.GroundLevel, 3.4f, glow: 0.4f);

        var whole = front.Behind(BayDepth + 1);
        // The cap at the start closes the slab's underside, which is the ceiling seen from inside
        // the bay.
        city.Mass.Paint(Palette.Navy).Extrude(whole, BayHeight, Height, caps: Caps.Start);
        float roof = city.FlatRoof(whole, Height, Palette.Orange, cornice: 0.4f);
        // Solid from BayHeight up and no lower; starting at the ground would seal the bay.
        city.MakeSolid(whole, BayHeight, roof);
        city.Letter("GARAGE", front, (BayHeight + Height) / 2, height: 2.6f, Palette.CabYellow);
        city.Clutter(whole, roof, count: 3);
        // Lifted by the tyre's own radius of 2.3, so that it rests on the roof.
        BuildTyre(front.Shifted(1.2f).Middle.AtHeight(roof + 2.3f), front, city);

        var bay = mouth.Behind(BayDepth);
        city.Ground.Paint(Surfaces.Road).Floor(front.Shifted(-Forecourt).Behind(Forecourt + BayDepth), Flats.Level(2));
        city.Trim.Paint(Palette.CabYellow, glow: 0.4f).Moulding(bay, (1.2f, Flats.Level(4)), (1.45f, Flats.Level(4)));
        city.Trim.Paint(Palette.LampLight, glow: 1).Box(bay.Centre.AtHeight(BayHeight - 0.1f), new(3, 0.1f, 3));
        city.Show(Decals.Posters[3], bay.Sides[2].Reversed.Central(6), 1.6f, 4.1f, glow: 0.4f);
        city.Put(Cargo.Barrels, front.At(0.9f, -1));
        // Both jambs lie just outside the mouth, which keeps the full 9 metres clear.
        foreach (var jamb in (Edge[])[mouth.Part(-0.6f, 0), mouth.Part(BayWidth, BayWidth + 0.6f)])
        {
            for (int band = 0; band < 10; band++)
                city.Trim.Paint(band % 2 == 0 ? Palette.CabYellow : Palette.Ink, glow: 0.3f)
                    .Pier(jamb, BayHeight * band / 10, BayHeight * (band + 1) / 10, 0.1f);
        }
        var spot = bay.Centre.AtHeight(CityPlan.GroundLevel);
        city.Mark(new(PlaceKind.Garage, "Palm Street Garage", spot, front.Outwards) { Size = new(BayWidth, BayDepth) });
    }

    static void BuildTyre(Vector3 centre, Edge front, CityBuilder city)
    {
        // The axle points from the street into the lot, so the tyre shows its round face to the
        // road. Each smaller cylinder is longer than the last, 0.6, 0.7 and 0.85 either way, so it
        // stands out from the one around it.
        var axle = front.Left.AtHeight(0);
        city.Mass.Paint(Palette.Charcoal).Cylinder(centre - axle * 0.6f, centre + axle * 0.6f, 2.3f, sides: 14);
        city.Shell.Cylinder(centre - axle * 0.6f, centre + axle * 0.6f, 2.3f);
        city.Mass.Paint(Palette.White).Cylinder(centre - axle * 0.7f, centre + axle * 0.7f, 1.35f, sides: 14);
        city.Mass.Paint(Palette.Orange).Cylinder(centre - axle * 0.85f, centre + axle * 0.85f, 0.6f, sides: 6);
    }
}
