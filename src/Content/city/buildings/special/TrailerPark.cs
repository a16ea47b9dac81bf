/*
 * Scatters caravans and pines over a patch of dirt at fixed spots, measured along and back from
 * the lot's front. Only the stripes and the pines' turns are left to the dice, so a moved pitch
 * must be checked against the trees by hand. DrawCaravan works round its own origin, and Stand
 * puts the result in place.
 */
namespace Content.City;

/// <summary>Caravans and pines on worn grass, round a gang's yard.</summary>
static class TrailerPark
{
    static readonly Colour[] Stripes = [Palette.Teal, Palette.Coral, Palette.Ochre, Palette.Blue];

    public static void Build(Lot lot, CityBuilder city)
    {
        var front = lot.Front;
        city.Ground.Paint(Surfaces.Dirt).Floor(lot.Outline.Inset(2.5f), Flats.Level(1));
        (float Along, float Back, float Turn)[] pitches = [(8, 8, 10), (46, 8, -12), (47, 22, 8), (49, 37, -15), (46, 49, 70), (30, 33, 80)];
        foreach (var (along, back, turn) in pitches)
        {
            var stripe = city.Dice.Pick(Stripes);
            city.Stand(front.At(along, back).AtHeight(CityPlan.GroundLevel), front.Outwards + turn, mesh => DrawCaravan(mesh, stripe));
        }
        foreach (var (along, back) in ((float, float)[])[(21, 29), (29, 42), (37, 44), (53, 54), (51, 15)])
            city.Put(Trees.Pine, front.At(along, back), city.Dice.Range(0f, 360));
    }

    static void DrawCaravan(MeshBuilder mesh, Colour stripe)
    {
        mesh.Paint(Palette.White, gloss: 0.4f).ExtrudeSide(Outline.RoundedRectangle(new(8, 2.6f), 0.7f, steps: 2).MovedBy(new(0, 1.65f)), 2.8f);
        // The wheels are one cylinder right through the body, 0.05 proud of each flank, so they
        // are drawn once, outside Mirror.
        mesh.Paint(Palette.Ink).Cylinder(new(-1.45f, 0.4f, -0.6f), new(1.45f, 0.4f, -0.6f), 0.42f, sides: 8).Post(new(0, 3), 0, 0.4f, 0.2f);
        mesh.Mirror(() =>
        {
            // The flank lies at half the body's 2.8 width and runs its full 8 metres; Mirror
            // repeats it opposite.
            var side = new Edge(new(1.4f, -4), new(1.4f, 4));
            mesh.Paint(stripe).Panel(side, 1.05f, 1.45f).Panel(side.Around(5, 0.9f), 0.5f, 2.5f);
            mesh.Paint(Palette.DarkGlass, gloss: 1).Panel(side.Around(2.2f, 2.2f), 1.65f, 2.4f).Panel(side.Around(6.6f, 1.2f), 1.65f, 2.4f);
        });
    }
}
