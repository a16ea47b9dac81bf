/*
 * Lays cloth over the hips and legs, and bare skin below the hem. Trousers, jeans, joggers and
 * shorts each hand a hem and a least radius to Legs, which lays the cloth and returns the right
 * leg's surface. Jeans and joggers cut their trimmings from that surface, so these follow the
 * cloth and not the skin. The skirt builds its own hull from slices of the trunk instead.
 */
using static Content.People.Stencils;

namespace Content.People;

/// <summary>What is worn on the hips and the legs.</summary>
public static class Bottoms
{
    public static Garment Trousers(Colour cloth) => tailor =>
    {
        Legs(tailor, cloth, hem: 0.085f, narrowest: 0.056f);
        Belt(tailor, Palette.Ink);
    };

    public static Garment Jeans(Colour denim) => tailor =>
    {
        float narrowest = tailor.Anatomy.Physique.IsFemale ? 0.04f : 0.05f;
        var leg = Legs(tailor, denim, hem: 0.12f, narrowest);
        var pocket = leg.Back(new(0.04f, 0.96f), new(0.125f, 0.96f), new(0.125f, 0.89f), new(0.045f, 0.89f));
        tailor.OnLegs(pocket, denim.Shaded(0.82f));
        // The turn-up is what lies between the hem at 0.12 and 0.155, raised to stand over the
        // cloth it is cut from.
        tailor.OnLegs(leg.Below(0.155f).Raised(), denim.Shaded(1.35f));
        Belt(tailor, Palette.Bark);
    };

    public static Garment Joggers(Colour cloth, Colour stripe) => tailor =>
        tailor.OnLegs(Legs(tailor, cloth, hem: 0.13f, narrowest: 0.04f).Where(point => point.X - 0.1f).Side(Patch(-0.012f, 0.012f, 0,
            1.1f)), stripe);

    public static Garment Shorts(Colour cloth) => tailor =>
    {
        Legs(tailor, cloth, hem: 0.58f, narrowest: 0.076f);
        Belt(tailor, Palette.Bark);
    };

    public static Garment Skirt(Colour cloth, float hem = 0.6f, float flare = 0.05f) => tailor =>
    {
        var (trunk, leg) = (tailor.Anatomy.Trunk, tailor.Anatomy.Leg);
        var hips = trunk.SectionAt(0.9f).Eased(0.004f);
        // Sections run from the hem up, so the hem must stay below 0.78. With the default flare
        // the hips are eased by 0.05 at the hem and by 0.03 at 0.78.
        var skirt = new Hull(trunk.Sides, hips.Eased(flare) with { Level = hem }, hips.Eased(flare / 2 + 0.005f) with { Level = 0.78f }, hips,
            trunk.SectionAt(0.96f).Eased(0.003f), trunk.SectionAt(Anatomy.Waist + 0.01f)).Span(hem, Anatomy.Waist + 0.01f, Caps.Start);
        tailor.OnHips(skirt, cloth);
        tailor.OnHips(skirt.Below(hem + 0.03f).Raised(), cloth.Shaded(0.75f));
        // The flared hem stands off the legs, so the skin goes on 0.1 m above it, to 0.7 by
        // default.
        tailor.OnLegs(leg.Span(leg.Bottom, hem + 0.1f), tailor.Skin);
    };

    /// <summary>Covers the legs down to the hem, hanging no closer than a radius, and leaves the rest bare. Returns the right leg.</summary>
    public static Surface Legs(Tailor tailor, Dye cloth, float hem, float narrowest)
    {
        var leg = tailor.Anatomy.Leg;
        // For a narrowest of 0.056, a half-width of 0.04 is eased by 0.016, while one of 0.07 gets
        // only the 0.005 that applies below 0.8.
        var loose = leg.Reshaped(section => section.Eased(MathF.Max(section.Level < 0.8f ? 0.005f : 0, narrowest - section.HalfWidth)));
        var trouser = loose.Span(hem, leg.Top, Caps.Start).Shaded(point => Maths.Lerp(0.8f, 1, Maths.InverseLerp(0, 0.11f, point.X)));
        tailor.OnLegs(trouser, cloth);
        // The skin runs 0.01 m up inside the cloth, so no gap opens at the hem.
        if (hem > Anatomy.Ankle)
            tailor.OnLegs(leg.Span(leg.Bottom, hem + 0.01f), tailor.Skin);
        return trouser;
    }

    static void Belt(Tailor tailor, Colour leather)
    {
        var belt = tailor.Anatomy.Trunk.Eased(0.005f).Span(Anatomy.Waist - 0.03f, Anatomy.Waist);
        tailor.OnHips(belt, leather);
        tailor.OnHips(belt.Front(Patch(-0.02f, 0.02f, 1, 1.1f)), new Dye(Palette.Stone, Gloss: 0.8f));
    }
}
