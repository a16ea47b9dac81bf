/*
 * Divides the lot's front into berths and raises an arched shed 32 metres deep on each, with
 * striped doors in front and a name at both ends. Build settles the plan, colours and dressing;
 * BuildArch makes the shell from just a plan and two heights. The straight walls set the height
 * from which the vault springs.
 */
namespace Content.City;

/// <summary>Arched sheds that open on the apron.</summary>
static class Hangars
{
    const int Facets = 8;

    public static void Build(Lot lot, CityBuilder city)
    {
        foreach (var (i, berth) in lot.Front.Divided(40).Index())
        {
            var front = berth.Trimmed(3).Shifted(1);
            city.Ground.Paint(Surfaces.Hardstanding).Floor(berth.Behind(2), Flats.Level(2));
            BuildArch(front.Behind(32), wall: 6.5f, rise: 6.5f, i == 1 ? Palette.Blue : Palette.Concrete, Palette.White, city);
            foreach (var (leaf, door) in front.Trimmed(2).Divided(5).Index())
                city.RollerDoor(door.Trimmed(0.2f), CityPlan.GroundLevel, 6.3f, leaf % 2 == 0 ? Palette.SkyBlue : Palette.White);
            foreach (var end in (Edge[])[front, front.Shifted(32).Reversed])
                city.Letter("AIR MERIDIAN", end, 8.7f, height: 3.2f, Palette.Navy);
        }
    }

    /// <summary>A vault of corrugated iron on low walls, with its ends at the front and the back.</summary>
    public static void BuildArch(Vector2[] plan, float wall, float rise, Colour roofing, Colour ends, CityBuilder city)
    {
        city.BlindWalls(plan.Sides, 0, wall, Finishes.Corrugated, ends);
        city.Enclose(plan, wall);

        // A parabola in eight straight steps: it begins and ends at the wall's top and peaks at i
        // = 4, where 4 * 4 * 4 / 64 = 1 puts the crown at 6.5 + 6.5 = 13.
        Vector3[] Arc(Edge end) =>
            [.. Enumerable.Range(0, Facets + 1)
                .Select(i => end.At(end.Length * i / Facets).AtHeight(wall + rise * 4 * i * (Facets - i) / (Facets * Facets)))];
        // Reversing the rear side puts far[i] straight behind near[i]; the loft and the roof's
        // quads pair them by index and would otherwise twist.
        Vector3[] near = Arc(plan.Front), far = Arc(plan.Sides[2].Reversed);
        var back = plan.Front.Left.AtHeight(0);
        city.Mass.Paint(ends.Shaded(0.94f)).Face(near, -back).Face(far, back);
        city.Shell.Loft([near, far]);
        for (int i = 0; i < Facets; i++)
        {
            var uv = Finishes.Covering(plan.Turned.Front.Length, Vector3.Distance(near[i], near[i + 1]));
            city.Mesh(Tier.Mass, Finishes.Corrugated).Paint(roofing).Quad(far[i], far[i + 1], near[i + 1], near[i], uv);
        }
        city.Detail.Paint(roofing.Shaded(0.75f)).Tube(near, rise * 0.06f, sides: 4, Normals.Flat).Tube(far, rise * 0.06f, sides: 4, Normals.Flat);
    }
}
