/*
 * Builds the wheel lying flat with its axle upright, and relies on the rotation held by the using
 * block to lay that axle along x with the outer face to the right.
 */
namespace Content.Vehicles;

/// <summary>A right-hand wheel about the origin, with its axle along x.</summary>
static class CarWheel
{
    const int Sides = 14;
    const float Face = CarDesign.TyreWidth / 2;

    public static void Add(MeshBuilder kit, CarDesign design)
    {
        // A larger wheel gets a smaller share of rim: radius 0.36 gives 0.252, but 0.40 gives
        // 0.232, so its tyre wall is deeper.
        float radius = design.WheelRadius, rim = radius * (radius > 0.36f ? 0.58f : 0.7f);
        using (kit.At(Vector3.Zero, Quaternion.FromTo(Vector3.Up, Vector3.Right)))
        {
            Vector2[] profile =
                [new(radius, -Face), new(radius, Face - 0.04f), new(radius - 0.04f, Face), new(rim, Face), new(rim - 0.028f, Face - 0.012f)];
            var rings = Array.ConvertAll(profile, point => Outline.Level(Outline.Circle(point.X, Sides), point.Y));
            // Five profile points make four bands, so band 3 is the rim's lip and the ones before
            // it are tyre.
            kit.Paint(Palette.Ink).Loft(rings, Normals.SmoothAround,
                paintFace: (band, _) => kit.Paint(band == 3 ? design.Rims : Colour.Hex(0x282A30), gloss: band == 3 ? 0.8f : 0));
            kit.Paint(design.Rims, gloss: 0.8f).Floor(Outline.Circle(rim * 0.34f, 6), Face + 0.002f);
            // This is half a spoke's breadth: with five spokes, each is 0.064 wide.
            float width = 0.16f / design.Spokes;
            for (int spoke = 0; spoke < design.Spokes; spoke++)
            {
                using (kit.At(Vector3.Zero, yaw: 360f * spoke / design.Spokes))
                    kit.Floor([new(-width, 0), new(-width, rim - 0.02f), new(width, rim - 0.02f), new(width, 0)], Face - 0.004f);
            }
        }
    }
}
