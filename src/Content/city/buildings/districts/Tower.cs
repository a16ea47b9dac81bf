/*
 * Builds a podium with shops and a lobby, then stacks the shaft on it stage by stage. Each stage
 * returns the roof on which the next one stands, and the last plan and roof go to Crowns.Build.
 * ShaftOn sizes the shaft from the podium, and BuildPodium calls it as well to keep roof clutter
 * out of the shaft's way.
 */
namespace Content.City;

enum TowerPlan
{
    Square,
    Chamfered,
    Round,
}

enum Crown
{
    /// <summary>A working roof, with a lift house.</summary>
    Plant,
    Mast,
    Spire,
    Pyramid,
    Halo,
    Wedge,
}

/// <summary>A tower on a podium of shops.</summary>
/// <param name="Stages">Storeys between one setback and the next, from the podium up.</param>
sealed record Tower(TowerPlan Plan, Facade Facade, Colour Colour, Crown Crown, params int[] Stages)
{
    const float Terrace = 2.5f;

    /// <summary>Over its door, and near its top.</summary>
    public string? Name { get; init; }

    public Colour Trim { get; init; } = Palette.White;

    /// <summary>Each stage's width as a share of the one below.</summary>
    public float Taper { get; init; } = 0.8f;

    public void Build(Plot plot, CityBuilder city)
    {
        float roof = BuildPodium(plot, city);
        var plan = ShaftOn(plot.Outline);
        foreach (var (i, storeys) in Stages.Index())
        {
            // Shrinking builds on the previous stage: at 0.8 the third stage is 0.64 as wide as
            // the first.
            plan = i == 0 ? plan : plan.Scaled(Taper);
            float bottom = roof, top = city.Storeys(plan, bottom, storeys, Facade, Colour);
            roof = city.FlatRoof(plan, top, Trim);
            city.MakeSolid(plan, bottom, roof);
            if (Plan != TowerPlan.Round)
                BuildCornerPiers(plan, bottom, top, city);
        }
        // With no stages the loop is skipped, and the crown stands directly on the podium roof.
        Crowns.Build(this, plan, roof, city);
    }

    float BuildPodium(Plot plot, CityBuilder city)
    {
        var stone = city.Dice.Pick<Colour>([Palette.Stone, Palette.Cream, Palette.White, Palette.Concrete]);
        city.GroundFloor(plot.Outline, plot.Outline.Sides, Colour.Lerp(stone, Palette.Slate, 0.35f), Trim);
        foreach (var front in plot.Outline.Sides)
        {
            // The lobby appears only where a side equals the plot's front, so the front must be
            // one of the outline's own sides.
            if (front != plot.Front)
            {
                city.Shops(front, awningChance: 0.35f);
                continue;
            }
            var lobby = front.Central(Name is null ? 11 : 17);
            city.Lobby(lobby, Palette.Navy, Name);
            city.Shops(new(front.From, lobby.From), awningChance: 0.35f);
            city.Shops(new(lobby.To, front.To), awningChance: 0.35f);
        }

        var facade = city.Dice.Chance(0.5f) ? Facade.Piers : Facade.Ribbon;
        // Stages of 8 and 6 make 14 and earn a second podium storey; a sum of exactly 12 does not.
        float top = city.Storeys(plot.Outline, StreetFronts.Height, Stages.Sum() > 12 ? 2 : 1, facade, stone);
        float roof = city.FlatRoof(plot.Outline, top, Trim, deck: city.Dice.Chance(0.4f) ? Palette.Grass : null);
        city.Enclose(plot.Outline, roof);
        // ShaftOn draws no dice, so this call gives the same plan that Build uses.
        city.Clutter(plot.Outline, roof, count: 4, avoiding: ShaftOn(plot.Outline).Inset(-2.5f));
        return roof;
    }

    Vector2[] ShaftOn(Vector2[] podium)
    {
        const float Widest = 36;
        var centre = podium.Centre;
        // The nearest corner on each axis sets the limit: a 40 by 30 podium leaves 17.5 and 12.5,
        // for a shaft of 35 by 25. A podium must reach further than the terrace from its centre,
        // or the size is not positive.
        float Room(Vector2 axis) => podium.Min(corner => MathF.Abs(Vector2.Dot(corner - centre, axis))) - Terrace;
        var size = Vector2.Min(2 * new Vector2(Room(Vector2.UnitX), Room(Vector2.UnitY)), new(Widest));
        var plan = Plan switch
        {
            TowerPlan.Round => Outline.Circle(MathF.Min(size.X, size.Y) / 2, 16),
            TowerPlan.Chamfered => Outline.RoundedRectangle(size, MathF.Min(size.X, size.Y) * 0.2f, steps: 1),
            _ => Outline.Rectangle(Rect.Around(Vector2.Zero, size)),
        };
        return plan.MovedBy(centre);
    }

    void BuildCornerPiers(Vector2[] plan, float bottom, float top, CityBuilder city)
    {
        const float Width = 0.7f;
        // The paint stays in force on the builder for the panels below.
        city.Mass.Paint(Trim);
        // The plan is already grown by 0.15, so the panels need no further offset. Each side has
        // one at both ends, and those of neighbouring sides meet at the corner.
        foreach (var side in plan.Inset(-0.15f).Sides)
            city.Mass.Panel(side.Part(0, Width), bottom, top, proud: 0).Panel(side.Part(side.Length - Width, side.Length), bottom, top, proud: 0);
    }
}
