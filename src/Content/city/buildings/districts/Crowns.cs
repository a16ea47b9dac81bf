/*
 * Adds the top of a tower above the height at which its roof lies. Build picks one builder by the
 * tower's crown, and crowns without a case of their own get the lift house. The builders derive
 * their shapes from the tower's plan, so they follow its size and corners. Several finish with
 * BuildMast, and the larger shapes are added to both Mass and Shell from the same points, which
 * keeps the two in step.
 */
namespace Content.City;

/// <summary>The tops of towers, by which they are known across the island.</summary>
static class Crowns
{
    public static void Build(Tower tower, Vector2[] plan, float roof, CityBuilder city)
    {
        switch (tower.Crown)
        {
            case Crown.Spire:
                BuildSpire(plan, roof, city);
                break;
            case Crown.Pyramid:
                BuildPyramid(plan, roof, tower.Trim, city);
                break;
            case Crown.Halo:
                BuildHalo(plan, roof, city);
                break;
            case Crown.Wedge:
                BuildWedge(plan, roof, tower, city);
                break;
            default:
                BuildLiftHouse(plan, roof, tower, city);
                break;
        }
    }

    static void BuildLiftHouse(Vector2[] plan, float roof, Tower tower, CityBuilder city)
    {
        const float Height = 3.6f;
        // The house takes 38% of the plan about its middle, which leaves the rest of the roof for
        // clutter.
        var house = plan.Scaled(0.38f);
        city.BlindWalls(house.Sides, roof, roof + Height, Finishes.Corrugated, Palette.Steel);
        city.Mass.Paint(Palette.Concrete).Floor(house, roof + Height);
        city.MakeSolid(house, roof, roof + Height);
        // A negative inset widens the outline, so the clutter keeps 2 m clear of the house.
        city.Clutter(plan, roof, count: 5, avoiding: house.Inset(-2));
        if (tower.Crown == Crown.Mast)
            BuildMast(plan.Centre, roof + Height, 14, city);
        if (tower.Name is not null)
            city.RoofSign(tower.Name, plan.Sides.MaxBy(side => side.Left.Y), roof, Palette.Red);
    }

    static void BuildMast(Vector2 at, float foot, float height, CityBuilder city)
    {
        // The open ends do not show: the foot stands on or in the crown, and the glowing box
        // covers the head. Callers with a pointed crown start the mast 1 m below the tip so that
        // no gap appears.
        city.Mass.Paint(Palette.White).Cylinder(at.AtHeight(foot), at.AtHeight(foot + height), 0.5f, 0.15f, sides: 5, caps: Caps.None);
        city.Mass.Paint(Palette.Red, glow: 1).Box(at.AtHeight(foot + height), new(0.6f));
    }

    /// <summary>Ribs that lean together over an open roof.</summary>
    static void BuildSpire(Vector2[] plan, float roof, CityBuilder city)
    {
        const float Rise = 19;
        var centre = plan.Centre;
        foreach (var corner in plan.Inset(0.8f))
        {
            // The middle point makes the rib bow outwards. It is 35% of the way in but 10.45 m up,
            // where a straight rib would have climbed 6.65 m of the 19.
            Vector3[] rib = [corner.AtHeight(roof), Maths.Lerp(corner, centre, 0.35f).AtHeight(roof + Rise * 0.55f), centre.AtHeight(roof + Rise)];
            city.Mass.Paint(Palette.White).Tube(rib, 0.6f, sides: 4, Normals.Flat, Caps.None);
            city.Shell.Tube(rib, 0.6f, sides: 4, Normals.Flat, Caps.None);
        }
        city.Mass.Post(centre, roof + Rise * 0.6f, roof + Rise, 0.3f);
        // The disc and the ring lie at different small heights above the roof, so that the
        // surfaces do not flicker through one another.
        city.Trim.Paint(Palette.Navy).Disc(centre, 5.5f, roof + Flats.Coat * 2);
        city.Trim.Paint(Palette.CabYellow).Ring(centre, 4.6f, 0.4f, roof + Flats.Coat * 4);
        city.Mass.Paint(Palette.CabYellow, gloss: 1, glow: 0.5f).Sphere(centre.AtHeight(roof + Rise * 0.48f), 3, sides: 10);
        BuildMast(centre, roof + Rise - 1, 17, city);
    }

    static void BuildPyramid(Vector2[] plan, float roof, Colour metal, CityBuilder city)
    {
        var foot = plan.Inset(1.6f);
        // The height follows the width of the foot: a front of 20 m gives a rise of 19 m.
        float rise = foot.Front.Length * 0.95f;
        // The sides curve inwards. At 30% of the rise the outline has shrunk to 55%, where
        // straight sides would still be at 71%. The last ring is 4% wide rather than a point, and
        // the mast rises through it.
        Vector3[][] rings =
            [Outline.Level(foot, roof), Outline.Level(foot.Scaled(0.55f), roof + rise * 0.3f), Outline.Level(foot.Scaled(0.04f), roof + rise)];
        city.Mass.Paint(metal, gloss: 0.6f).Loft(rings, caps: Caps.None);
        city.Shell.Loft(rings, caps: Caps.End);
        foreach (var corner in plan.Inset(0.7f))
            city.Mass.Cylinder(corner.AtHeight(roof), corner.AtHeight(roof + 5), 1, 0, sides: 4, Normals.Flat, Caps.None);
        BuildMast(plan.Centre, roof + rise - 1, 7, city);
    }

    static void BuildHalo(Vector2[] plan, float roof, CityBuilder city)
    {
        float ring = roof + 6;
        // Negative offsets lie outside the plan, so the ring overhangs the walls by 1 to 3.5 m.
        // Its profile ends on the point where it began, which closes the section.
        city.Mass.Paint(Palette.Coral, glow: 0.3f)
            .Moulding(plan, (-1, ring), (-3.5f, ring + 0.6f), (-3.5f, ring + 1.8f), (-1, ring + 1.8f), (-1, ring));
        // Struts stand at every second corner and lean outwards, from 0.8 m inside the plan to 1.6
        // m beyond it. Pairing relies on both insets keeping the corners in the same order.
        foreach (var (foot, head) in plan.Inset(0.8f).Zip(plan.Inset(-1.6f)).Where((_, i) => i % 2 == 0))
            city.Mass.Paint(Palette.White).Cylinder(foot.AtHeight(roof), head.AtHeight(ring + 0.4f), 0.35f, sides: 4, caps: Caps.None);
        city.Airpad(plan.Centre.AtHeight(roof), scale: 0.7f);
    }

    static void BuildWedge(Vector2[] plan, float roof, Tower tower, CityBuilder city)
    {
        // High on the east, so that the slope catches the afternoon sun.
        float west = plan.Min(corner => corner.X);
        // The west edge is taken from the full plan, not this smaller foot, so even the lowest
        // corner rises a little above the roof.
        var foot = plan.Inset(0.5f);
        // Each corner rises 0.55 m for every metre it lies east of the west edge, so one 20 m
        // along stands 11 m high.
        Vector3[][] rings = [Outline.Level(foot, roof), [.. foot.Select(corner => corner.AtHeight(roof + (corner.X - west) * 0.55f))]];
        // A tower with this crown must have a facade with windows, whose glass is used for the
        // slope.
        city.Mass.Paint(tower.Facade.Material.Windows!.Glass, gloss: 1).Loft(rings, caps: Caps.End);
        city.Shell.Loft(rings, caps: Caps.End);
        foreach (var (i, corner) in rings[1].Index())
            city.Mass.Paint(tower.Trim).Beam(corner, rings[1][(i + 1) % foot.Length], new(0.9f, 0.6f)).Post(corner.XZ, roof, corner.Y, 0.8f);
        // The bars fall at shares 0.2, 0.4, 0.6 and 0.8. A limit of 0.9 leaves room for rounding
        // in the sum. The slope must have four corners, and the second side is read backwards so
        // that the bars do not cross.
        for (float share = 0.2f; share < 0.9f; share += 0.2f)
            city.Mass.Beam(Maths.Lerp(rings[1][0], rings[1][1], share), Maths.Lerp(rings[1][3], rings[1][2], share), new(0.3f));
    }

    /// <summary>The markings of a landing place on a roof.</summary>
    public static void Airpad(this CityBuilder city, Vector3 centre, float scale)
    {
        // Only the two ground directions are scaled, so heights between painted layers stay as
        // they are. The helipad itself is given the origin because this frame already carries it
        // to the centre.
        using (city.Ground.At(centre, Quaternion.Identity, new(scale, 1, scale)))
            Airfield.PaintHelipad(new(PlaceKind.Helipad, "", Vector3.Zero), city);
    }
}
