/*
 * Lines a lot with plots and puts a building of flats or offices over shops on each, leaving a
 * court in the middle of ordinary lots. BuildOn works upwards: ground floor, storeys, then roof,
 * with each height passed on to the next step. Downtown also calls it for its quarters of flats.
 * Choices come from the city's shared dice, so an added or moved throw changes what later
 * buildings get.
 */
namespace Content.City;

/// <summary>Streets of flats and small offices over shops, round garden courts.</summary>
static class Midtown
{
    const float Depth = 16, Frontage = 15;

    static readonly Colour[] Bricks =
        [Palette.Brick, Colour.Lerp(Palette.Terracotta, Palette.Stone, 0.3f), Colour.Lerp(Palette.Brick, Palette.Steel, 0.3f), Palette.Ochre];

    static readonly Colour[] Renders =
    [
        Palette.Cream, Palette.Stone, Palette.Sand,
        Colour.Lerp(Palette.SkyBlue, Palette.Steel, 0.5f), Colour.Lerp(Palette.Coral, Palette.Stone, 0.5f),
    ];

    static readonly Colour[] Accents = [Palette.Teal, Palette.Terracotta, Palette.Slate, Palette.White];

    public static void Build(Lot lot, CityBuilder city)
    {
        // Corner buildings get one storey more than the dice give.
        foreach (var plot in Plot.Around(lot, Depth, Frontage, city.Dice))
            BuildOn(plot, city.Dice.Range(3, 8) + (plot.IsCorner ? 1 : 0), city);
        if (lot.Use == LotUse.Ordinary)
            city.Court(lot.Outline.Inset(Depth), Trees.Lime);
    }

    public static void BuildOn(Plot plot, int storeys, CityBuilder city)
    {
        // Repeats in the list act as weights: brick and flats have two chances in five each,
        // ribbon one.
        var facade = city.Dice.Pick<Facade>([Facade.Brick, Facade.Brick, Facade.Flats, Facade.Flats, Facade.Ribbon]);
        bool isBrick = facade == Facade.Brick;
        var colour = city.Dice.Pick(isBrick ? Bricks : Renders);
        var trim = isBrick ? Palette.Cream : Palette.White;

        city.GroundFloor(plot.Outline, plot.Fronts, isBrick ? Palette.Stone : colour.Shaded(0.8f), trim);
        foreach (var front in plot.Fronts)
            city.Shops(front);
        float top = city.Storeys(plot.Outline, StreetFronts.Height, storeys, facade, colour);
        float roof = city.FlatRoof(plot.Outline, top, trim, cornice: isBrick ? 0.5f : 0.15f);
        city.Enclose(plot.Outline, roof);
        city.Clutter(plot.Outline, roof, count: 3, hasTank: isBrick);
        if (plot.IsCorner && city.Dice.Chance(0.5f))
            city.Billboard(city.Dice.Pick(plot.Fronts), roof);

        var bays = plot.Front.Divided(facade.BayWidth);
        if (facade == Facade.Flats)
            HangBalconies(bays, storeys, city);
        else if (isBrick && bays.Length > 3 && city.Dice.Chance(0.6f))
            city.FireEscape(new(bays[1].From, bays[2].To), StreetFronts.Height, storeys, facade.StoreyHeight);
    }

    static void HangBalconies(Edge[] bays, int storeys, CityBuilder city)
    {
        var accent = city.Dice.Pick(Accents);
        // With five bays or more, balconies hang on the second from each end. Fewer bays get one
        // stack near the middle, such as index 1 of 3 or 2 of 4.
        Edge[] stacks = bays.Length > 4 ? [bays[1], bays[^2]] : [bays[bays.Length / 2]];
        // Counting from 1 leaves the first storey above the shops without balconies: four storeys
        // get three rows.
        for (int storey = 1; storey < storeys; storey++)
        {
            foreach (var bay in stacks)
                city.Balcony(bay.Trimmed(-0.1f), StreetFronts.Height + storey * Facade.Flats.StoreyHeight + 0.3f, Palette.White, accent);
        }
    }
}
