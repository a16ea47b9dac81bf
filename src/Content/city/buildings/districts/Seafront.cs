/*
 * Lines a lot with hotels and fills its middle with grass, paving and a pool. Build ranks the
 * plots that face the sea and hands out the lot's names, longest front first. BuildHotel then
 * takes one of two paths: lobby, balconies and penthouse for a named hotel, shops and ledges for
 * the rest. Heights pass upwards, each stage standing on the top returned by the one before.
 */
namespace Content.City;

/// <summary>Pastel hotels with fins and eyebrows, round pools and palms.</summary>
static class Seafront
{
    const float Depth = 15, Frontage = 21;

    static readonly (Colour Wall, Colour Accent)[] Schemes =
    [
        (Palette.Pink, Palette.Teal), (Palette.White, Palette.Coral), (Palette.Mint, Palette.Coral),
        (Colour.Lerp(Palette.CabYellow, Palette.White, 0.55f), Palette.Teal), (Palette.SkyBlue, Palette.Blue),
        (Colour.Lerp(Palette.Coral, Palette.Cream, 0.45f), Palette.Red), (Colour.Lerp(Palette.Violet, Palette.White, 0.62f), Palette.Violet),
    ];

    /// <summary>
    /// Names go by rank, so the first belongs to the longest sea front. Build indexes by lot name,
    /// and a lot with no entry throws.
    /// </summary>
    static readonly Dictionary<string, string[]> Hotels = new()
    {
        ["Grand Marine"] = ["AZURINE", "HOTEL", "GRAND MARINE"],
        ["Palm Court"] = ["PALM COURT", "CORALINE", "BELLAMAR"],
        ["Flamingo"] = ["FLAMINGO", "HOTEL"],
        ["Sandpiper"] = ["SANDPIPER", "SEAGLASS"],
    };

    public static void Build(Lot lot, CityBuilder city)
    {
        var plots = Plot.Around(lot, Depth, Frontage, city.Dice);
        var hotels = plots.Where(plot => !plot.IsCorner && FacesTheSea(plot.Front)).OrderByDescending(plot => plot.Front.Length).ToList();
        int firstScheme = city.Dice.Range(0, Schemes.Length);
        foreach (var (i, plot) in plots.Index())
        {
            // IndexOf gives -1 for a plot outside the list, and ElementAtOrDefault turns that, or
            // a rank past the last name, into null: a plain hotel.
            int rank = hotels.IndexOf(plot);
            string? name = Hotels[lot.Name].ElementAtOrDefault(rank);
            int storeys = name is null ? city.Dice.Range(2, 5) : rank == 0 ? 7 : 5;
            // Stepping through the schemes keeps consecutive plots different: from scheme 5, plot
            // 3 takes 8 % 7 = 1.
            BuildHotel(plot, name, storeys, Schemes[(firstScheme + i) % Schemes.Length], city);
        }

        var pool = Outline.RoundedRectangle(new(13, 7), 3, steps: 2).MovedBy(lot.Centre + Vector2.UnitY * 2);
        city.Pool(pool, CityPlan.GroundLevel);
        city.Ground.Paint(Palette.Grass).Floor(lot.Outline.Inset(Depth + 2.5f), Flats.Level(1))
            .Paint(Palette.Cream).Floor(pool.Inset(-4), Flats.Level(3));
        // Corners go in threes: a parasol, a palm, then a gap.
        foreach (var (i, spot) in pool.Inset(-2.8f).Index().Where(corner => corner.Index % 3 < 2))
            city.Put(i % 3 == 1 ? Trees.Palm : city.Dice.Pick(BeachThings.Parasols), spot, city.Dice.Range(0f, 360));
    }

    /// <summary>
    /// Left points into the plot, so a large positive Y means the front itself looks towards
    /// negative Y.
    /// </summary>
    static bool FacesTheSea(Edge front) => front.Left.Y > 0.55f;

    static void BuildHotel(Plot plot, string? name, int storeys, (Colour Wall, Colour Accent) scheme, CityBuilder city)
    {
        var plan = plot.Outline;
        // A named hotel must keep Flats, because BuildGrandFront spaces its balconies by that
        // facade's storey height.
        var facade = name is null && city.Dice.Chance(0.4f) ? Facade.Ribbon : Facade.Flats;
        city.GroundFloor(plan, plot.Fronts, Colour.Lerp(scheme.Wall, Palette.White, 0.6f), scheme.Accent);
        float top = city.Storeys(plan, StreetFronts.Height, storeys, facade, scheme.Wall);
        float roof = city.FlatRoof(plan, top, Palette.White, cornice: 0.3f, deck: Colour.Lerp(Palette.Stone, scheme.Wall, 0.3f));
        city.Enclose(plan, roof);
        city.Trim.Paint(scheme.Accent).Walls(plan.Inset(-0.33f), top + 0.45f, top + 0.7f);

        if (name is not null)
        {
            city.Lobby(plot.Front.Trimmed(1), scheme.Accent, name);
            BuildGrandFront(plot.Front, storeys, roof, scheme.Accent, city);
            BuildPenthouse(plot, name, roof, scheme, city);
            return;
        }

        city.Clutter(plan, roof, count: 2);
        foreach (var front in plot.Fronts)
        {
            city.Shops(front, awningChance: 0.85f);
            for (int storey = 1; storey <= storeys; storey++)
            {
                // Storey 1 gets its ledge 0.81 of a storey above the shops, so each ledge falls
                // near the top of its own storey.
                float eyebrow = StreetFronts.Height + (storey - 0.19f) * facade.StoreyHeight;
                city.Detail.Paint(Palette.White).Ledge(front, eyebrow, eyebrow + 0.16f, 0.6f);
            }
        }
        if (!plot.IsCorner)
            BuildFin(plot.Front, roof, scheme.Accent, city);
    }

    static void BuildGrandFront(Edge front, int storeys, float roof, Colour accent, CityBuilder city)
    {
        float middle = front.Length / 2;
        // BuildFin adds 1.6 to the height it is given, so the white slab stops level with the roof
        // here.
        BuildFin(front, roof - 1.6f, accent, city);
        for (int storey = 1; storey < storeys; storey++)
        {
            foreach (var wing in (Edge[])[front.Part(0.6f, middle - 2.4f), front.Part(middle + 2.4f, front.Length - 0.6f)])
                city.BoxBalcony(wing, StreetFronts.Height + storey * Facade.Flats.StoreyHeight, Palette.White);
        }
    }

    static void BuildFin(Edge front, float roof, Colour accent, CityBuilder city)
    {
        // Starting 0.4 inside the wall, the white slab spans 0.4 outside to 0.4 inside and the
        // accent blade 0.7 outside to 0.5 inside, so both are rooted in the building.
        var foot = front.Shifted(0.4f);
        city.Mass.Paint(Palette.White).Prism(foot.Central(3.4f).Shifted(-0.8f).Behind(0.8f), StreetFronts.Height, roof + 1.6f);
        city.Mass.Paint(accent).Prism(foot.Central(1.3f).Shifted(-1.1f).Behind(1.2f), StreetFronts.Height, roof + 3);
    }

    static void BuildPenthouse(Plot plot, string name, float roof, (Colour Wall, Colour Accent) scheme, CityBuilder city)
    {
        // Takes 3.5 to 11.5 of the 15 metre depth, leaving 3.5 of open roof before and behind.
        var plan = plot.Front.Trimmed(2).Shifted(3.5f).Behind(Depth - 7);
        float top = city.FlatRoof(plan, city.Storeys(plan, roof, 1, Facade.Ribbon, Palette.White), scheme.Wall, cornice: 0.5f);
        city.MakeSolid(plan, roof, top);
        city.RoofSign(name, plan.Front.Trimmed(-2), top, scheme.Accent);
    }
}
