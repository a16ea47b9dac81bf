/*
 * Builds a solid wedge from the head of the slipway down to the sea bed, once to be seen and once
 * as terrain, then paints its sloping top. Both steps work in coordinates local to the head, so
 * the place's position and heading move the whole ramp.
 */
namespace Content.City;

/// <summary>A ramp from a quay down under the water, for a swimmer to walk out on.</summary>
public static class Slipway
{
    public const float Width = 9;

    const float Length = 27, Drop = 7.5f;

    public static void Build(Place head, CityBuilder city)
    {
        // The sea bed's height relative to the head, since the profile below starts at 0 there.
        float depth = CityPlan.SeaBedLevel - head.Position.Y;
        foreach (var mesh in new[] { city.Mass, city.Terrain })
        {
            using (mesh.At(head.Position, head.Heading))
                mesh.Paint(Surfaces.Paving).ExtrudeSide([new(0, 0), new(Length, -Drop), new(Length, depth), new(0, depth)], Width);
        }

        // Tilts the paint by atan(7.5 / 27), about 15.5 degrees, to lie along the ramp.
        using (city.Trim.At(head.Position, head.Rotation * Quaternion.Euler(MathF.Atan2(Drop, Length) * Maths.Rad2Deg, 0, 0)))
        {
            var middle = new Edge(Vector2.Zero, Vector2.UnitY);
            city.Trim.Paint(Surfaces.Paving.Shaded(0.8f)).Dashes(middle, 0, Length / 1.7f, 0, new(Width - 1.6f, 0.4f), Flats.Coat);
            city.Trim.Paint(Palette.CabYellow).Mirror(() => city.Trim.Stripe(middle, 0, Length, Width / 2 - 0.3f, 0.3f, Flats.Coat));
        }
    }
}
