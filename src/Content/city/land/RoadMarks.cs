/*
 * Paints lane lines, stop lines, zebras, arrows and manholes, or builds a planted median where the
 * street has one. Paint handles the middle of the street and calls PaintSide once from each
 * junction for the half on that side. Both measure from Setback, which holds the lines clear of
 * crossings and bends, so they start and stop together. In PaintSide, distances grow away from the
 * junction, so a larger number lies further back from the stop line.
 */
namespace Content.City;

/// <summary>The paint on one street, and the planted strip down the middle of a boulevard.</summary>
public static class RoadMarks
{
    const float LineWidth = 0.16f, Height = Flats.Coat, ZebraWidth = 3.2f, StopLineFromMouth = 6;

    static readonly Colour White = Palette.White.Shaded(0.95f);
    static readonly Vector2 Dash = new(LineWidth, 2.6f);

    public static void Paint(Street street, CityBuilder city)
    {
        var (line, kind) = (street.Line, street.Kind);
        float start = Setback(street, street.From), end = line.Length - Setback(street, street.To);
        PaintSide(street, street.From, city);
        PaintSide(street, street.To, city);

        if (kind.HasMedian)
        {
            PlantMedian(new(line.At(start + 2), line.At(end - 2)), kind.Spacer - 0.5f, city);
        }
        else if (kind.Lanes > 1)
        {
            city.Trim.Paint(Palette.CabYellow).Stripe(line, start, end, kind.Spacer, LineWidth, Height);
            // Keeps the yellow set on the line before, so the two calls must stay in this order.
            city.Trim.Stripe(line, start, end, -kind.Spacer, LineWidth, Height);
        }
        else
        {
            city.Trim.Paint(kind.HasParking ? Palette.CabYellow : White).Dashes(line, start + 1, end - 1, 0, Dash, Height);
        }
    }

    /// <summary>At a bend, the lines stop where they would run into those of the next street.</summary>
    static float Setback(Street street, Junction end)
    {
        if (end.IsCrossing)
            return street.MouthAt(end) + StopLineFromMouth;

        // A straight joint has headings 180 degrees apart, so the turn and the setback are 0. At a
        // right angle tan 45 is 1, and the setback equals the distance from the middle to the
        // outer lane edge. This needs two streets at the junction.
        float turn = 180 - MathF.Abs(Maths.DeltaAngle(end.Streets[0].Leaving(end).Heading, end.Streets[1].Leaving(end).Heading));
        return (street.Kind.HalfWidth - street.Kind.Shoulder) * MathF.Tan(turn / 2 * Maths.Deg2Rad);
    }

    /// <summary>The half of the street that drives towards the junction, which is on the left looking away from it.</summary>
    static void PaintSide(Street street, Junction junction, CityBuilder city)
    {
        var (line, kind, paint) = (street.Leaving(junction), street.Kind, city.Trim);
        float start = Setback(street, junction), end = line.Length - Setback(street, street.OtherEnd(junction));
        float outer = kind.HalfWidth - kind.Shoulder;

        paint.Paint(White.Shaded(0.85f)).Stripe(line, start, end, outer + LineWidth, LineWidth * 0.7f, Height);
        for (int lane = 1; lane < kind.Lanes; lane++)
            paint.Paint(White).Dashes(line, start + 1, end - 1, kind.Spacer + lane * StreetKind.LaneWidth, Dash, Height);

        // MathF.Max stops the range from reversing on a short street, where it shrinks to a single
        // point.
        var manhole = line.At(city.Dice.Range(start + 14, MathF.Max(end - 3, start + 14)), outer - StreetKind.LaneWidth / 2);
        paint.Paint(Surfaces.Road.Shaded(0.75f)).Disc(manhole, 0.45f, Height, sides: 10);
        // Stop line, bars and arrows belong to a zebra, so a side without one ends here.
        if (street.ZebraAt(junction) is not { } zebra)
            return;

        paint.Paint(White).Stripe(line, start - 0.45f, start, (kind.Spacer + outer) / 2, outer - kind.Spacer, Height);
        // Rounds down to whole 1.1 m steps so that a bar falls on the middle. A half width of 6 m
        // gives a reach of 4.4 and 9 bars; the 0.1 in the loop keeps rounding error from losing
        // the last.
        float reach = MathF.Floor((kind.HalfWidth - 0.6f) / 1.1f) * 1.1f;
        for (float across = -reach; across < reach + 0.1f; across += 1.1f)
            paint.Stripe(zebra, zebra.Length / 2 + across - 0.3f, zebra.Length / 2 + across + 0.3f, 0, ZebraWidth, Height);
        for (int lane = 0; lane < kind.Lanes && kind.Lanes > 1; lane++)
            PaintArrow(line.Shifted(kind.Spacer + (lane + 0.5f) * StreetKind.LaneWidth), start + 4, paint);
    }

    /// <summary>
    /// The lane edge runs away from the junction, so the tip has the smallest distance and the
    /// arrow points at the junction.
    /// </summary>
    static void PaintArrow(Edge lane, float tip, MeshBuilder paint)
    {
        paint.Floor([lane.At(tip), lane.At(tip + 1.7f, -0.5f), lane.At(tip + 1.7f, 0.5f)], Height);
        paint.Stripe(lane, tip + 1.7f, tip + 4.4f, 0, 0.24f, Height);
    }

    static void PlantMedian(Edge line, float halfWidth, CityBuilder city)
    {
        const float PalmSpacing = 13;
        // A corner radius of half the width makes the ends round. The lawn is 0.7 m smaller both
        // ways, which leaves a sloping kerb 0.35 m wide.
        var foot = Outline.RoundedRectangle(new(halfWidth * 2, line.Length), halfWidth, steps: 2);
        var lawn = Outline.RoundedRectangle(new(halfWidth * 2 - 0.7f, line.Length - 0.7f), halfWidth, steps: 2);
        foreach (var mesh in new[] { city.Ground, city.Terrain })
        {
            using (mesh.At(line.Middle.AtHeight(0), line.Heading))
            {
                mesh.Paint(Surfaces.Kerb).Band(foot, 0, lawn, CityPlan.GroundLevel);
                mesh.Paint(Palette.Grass).Floor(lawn, CityPlan.GroundLevel);
            }
        }

        // Palms are centred on the strip: 100 m gives 6 gaps and 7 palms, from 11 to 89 m.
        // Dividing by 2f keeps the half step when the gaps are odd.
        int gaps = (int)((line.Length - 10) / PalmSpacing);
        for (int i = 0; i <= gaps; i++)
            city.Scatter(Trees.Palm, line.At(line.Length / 2 + (i - gaps / 2f) * PalmSpacing), 1, 1.25f);
    }
}
