/*
 * Places the tower on top of the knoll and paints a gravel track along Path. Draw works upwards
 * from the base, with heights above the shaft measured from Gallery, so changing that constant
 * moves the lantern and roof and restretches the stripes.
 */
namespace Content.City;

/// <summary>The striped tower on the south-west headland, and the track out to it.</summary>
public static class Lighthouse
{
    const float Gallery = 24;

    public static readonly Vector2[] Path =
        Spline.Open([new(-326.4f, -236), new(-334, -237.5f), new(-348, -249), new(-358, -268), new(-370, -287)], steps: 4);

    public static void Build(CityBuilder city)
    {
        var knoll = Hill.LighthouseKnoll;
        city.Ground.Paint(Surfaces.Gravel).Ribbon(Path, 3.5f, Flats.Level(2));
        city.Stand(knoll.Centre.AtHeight(knoll.Top), heading: 35, Draw);
    }

    static void Draw(MeshBuilder mesh)
    {
        const int Stripes = 5;
        // The base starts 1.5 below the origin, so it still meets the ground where the knoll falls
        // away.
        mesh.Paint(Palette.Stone).Lathe([new(6.4f, -1.5f), new(6, 0.15f)], 12, Normals.Flat, Caps.End);
        for (int stripe = 0; stripe < Stripes; stripe++)
        {
            // Gives radius and height at the edge of a stripe: edge 2 is 3.28 wide at 9.6. The
            // cast keeps the division from being done in whole numbers, which would give 0 until
            // the last edge.
            Vector2 At(int edge) => new(Maths.Lerp(3.8f, 2.5f, (float)edge / Stripes), Gallery * edge / Stripes);
            mesh.Paint(stripe % 2 == 0 ? Palette.White : Palette.Red).Lathe([At(stripe), At(stripe + 1)], 14, caps: Caps.None);
            if (stripe > 0)
                mesh.Paint(Palette.Navy).Box(new(0, At(stripe).Y + 2.2f, At(stripe).X - 0.25f), new(0.7f, 1.1f, 0.4f));
        }
        // This is the door, in the navy left over from the last window. The lowest stripe has no
        // window, which leaves room for it.
        mesh.Box(new(0, 1.3f, 3.55f), new(1.3f, 2.4f, 0.6f));
        mesh.Paint(Palette.Charcoal).Lathe([new(2.5f, Gallery), new(3.8f, Gallery + 0.5f), new(3.8f, Gallery + 0.8f)], 14, caps: Caps.End);
        mesh.Paint(Palette.LampLight, gloss: 1, glow: 0.8f)
            .Lathe([new(1.7f, Gallery + 0.8f), new(1.7f, Gallery + 3.6f)], 8, Normals.Flat, Caps.None);
        mesh.Paint(Palette.Red)
            .Lathe([new(2.3f, Gallery + 3.6f), new(0.3f, Gallery + 5.3f), new(0, Gallery + 6.8f)], 8, Normals.Flat, Caps.Start);
        // Same radius and number of sides as the lantern, so that the bars run up its corners.
        foreach (var corner in Outline.Circle(1.7f, 8))
            mesh.Paint(Palette.Charcoal).Beam(corner.AtHeight(Gallery + 0.8f), corner.AtHeight(Gallery + 3.6f), new(0.16f));
    }
}
