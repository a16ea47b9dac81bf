/*
 * Dresses a figure in close-fitting cloth, plates and lamps, one region of the body at a time.
 * Suit returns a Garment that does its work once it is given a tailor: trunk, then arms, then
 * legs. In each region the cloth goes on first, and the plates and lamps follow with more room so
 * that they stand clear of it.
 */
using static Content.People.Stencils;

namespace Content.People;

/// <summary>Plates over a close-fitting suit, with lamps set into them.</summary>
public static class Armour
{
    /// <summary>From the neck to the soles, all but the hands.</summary>
    public static Garment Suit(Dye under, Dye plate, Dye lamp) => tailor =>
    {
        Cuirass(tailor, under, plate, lamp);
        Arms(tailor, under, plate, lamp);
        Legs(tailor, under, plate, lamp);
    };

    static void Cuirass(Tailor tailor, Dye under, Dye plate, Dye lamp)
    {
        var trunk = tailor.Anatomy.Trunk;
        tailor.OnTrunk(trunk.Span(Anatomy.Waist - 0.02f, trunk.Top), under);
        // The lower edge climbs away from the breastbone: 1.2 on the centre line, 1.245 at 0.1 m
        // to either side.
        var chest = Tops.Draped(trunk, room: 0.02f).Whole.Where(point => point.Y - 1.2f - 0.45f * MathF.Abs(point.X));
        tailor.OnTrunk(chest, plate);
        // The bands cover 1.075 to 1.12 and 1.135 to 1.18, so 0.015 m of the under cloth shows
        // between them.
        for (int i = 0; i < 2; i++)
            tailor.OnTrunk(trunk.Eased(0.008f).Span(1.075f + 0.06f * i, 1.12f + 0.06f * i).Where(point => 0.085f - MathF.Abs(point.X)), plate);

        Vector2[] kite = [new(0, 1.25f), new(0.095f, 1.39f), new(0, 1.45f), new(-0.095f, 1.39f)];
        Vector2[] spark = [new(0, 1.3f), new(0.05f, 1.382f), new(0, 1.42f), new(-0.05f, 1.382f)];
        tailor.OnTrunk(chest.Front(kite) + chest.Back(kite), under);
        // Narrower than the kite, 0.05 against 0.095 to each side, so a rim of the under colour
        // frames the lamp.
        tailor.OnTrunk(chest.Raised().Front(spark) + chest.Raised().Back(spark), lamp);
        tailor.OnTrunk(Tops.Collar(tailor, height: 0.035f, room: 0.008f, gap: 0), under);
    }

    static void Arms(Tailor tailor, Dye under, Dye plate, Dye lamp)
    {
        var arm = tailor.Anatomy.Arm;
        tailor.OnArms(arm.Whole, under);
        tailor.OnArms(Tops.Sleeved(arm, room: 0.026f).Span(-0.1f, arm.Top, Caps.Start), plate);
        tailor.OnArms(arm.Band(-0.16f, -0.115f, room: 0.014f), plate);
        tailor.OnArms(arm.Band(Anatomy.Wrist + 0.02f, -0.34f, room: 0.011f), plate);
        tailor.OnArms(arm.Band(-0.4f, -0.385f, room: 0.015f), lamp);
    }

    static void Legs(Tailor tailor, Dye under, Dye plate, Dye lamp)
    {
        var leg = tailor.Anatomy.Leg;
        // With narrowest at 0 the cloth hugs the leg, and a hem no higher than the ankle makes
        // Legs lay no skin.
        Bottoms.Legs(tailor, under, hem: Anatomy.Ankle, narrowest: 0);
        tailor.OnLegs(leg.Eased(0.014f).Span(0.6f, 0.9f).Where(point => point.X - 0.05f - (point.Y - 0.6f) * 0.2f), plate);
        tailor.OnLegs(Surface.Of(kit => kit.Ellipsoid(leg.At(Anatomy.Knee + 0.01f, 0), new(0.046f, 0.06f, 0.028f), sides: 8)), plate);

        // Starts below the trunk cloth's lower edge, at Waist - 0.02, and ends above it, which
        // hides the join with the legs.
        var belt = tailor.Anatomy.Trunk.Band(Anatomy.Waist - 0.035f, Anatomy.Waist + 0.014f, room: 0.012f);
        tailor.OnHips(belt, plate);
        tailor.OnHips(belt.Front(Patch(-0.03f, 0.03f, 1.015f, 1.045f)), lamp);

        Footwear.Shoe(tailor, plate, under, soleHeight: 0.028f);
        tailor.OnFeet(leg.Band(0.06f, 0.44f, room: 0.016f), plate);
        // Lies within the shin plate's height but 0.004 m further out, or the plate would cover
        // it.
        tailor.OnFeet(leg.Band(0.36f, 0.378f, room: 0.02f), lamp);
    }
}
