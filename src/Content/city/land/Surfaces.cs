/*
 * Mixes the ground colours from the palette, so that roads, pavements, lots and shore stay related
 * in tone. The last number of each mix is the share of the second colour: 0.16 leaves Road mostly
 * asphalt. The two methods choose by district.
 */
namespace Content.City;

/// <summary>The colours of the ground.</summary>
public static class Surfaces
{
    public static readonly Colour Road = Colour.Lerp(Palette.Asphalt, Palette.Steel, 0.16f);
    public static readonly Colour Kerb = Colour.Lerp(Palette.Stone, Palette.White, 0.45f);
    public static readonly Colour Paving = Colour.Lerp(Palette.Stone, Palette.Concrete, 0.55f);
    public static readonly Colour WarmPaving = Colour.Lerp(Palette.Stone, Palette.Terracotta, 0.2f);
    public static readonly Colour Promenade = Colour.Lerp(Palette.Cream, Palette.Coral, 0.2f).Shaded(0.93f);
    public static readonly Colour Hardstanding = Colour.Lerp(Palette.Concrete, Palette.Slate, 0.2f);
    public static readonly Colour Gravel = Colour.Lerp(Palette.Sand, Palette.Stone, 0.5f);
    public static readonly Colour Dirt = Colour.Lerp(Palette.Sand, Palette.Olive, 0.42f);
    public static readonly Colour DryGrass = Colour.Lerp(Palette.Grass, Palette.Sand, 0.2f);
    public static readonly Colour Rock = Colour.Lerp(Palette.Stone, Palette.Slate, 0.35f);

    public static Colour OfPavement(District district) => district switch
    {
        District.OldTown => WarmPaving,
        District.Seafront => Colour.Lerp(Palette.Stone, Palette.Cream, 0.3f),
        _ => Paving,
    };

    /// <summary>
    /// Districts without a case of their own take their pavement's colour 7% darker, so a lot still
    /// stands out from the pavement around it: an OldTown lot is darkened WarmPaving.
    /// </summary>
    public static Colour OfLot(District district) => district switch
    {
        District.Suburbs or District.Park => Palette.Grass,
        District.Docks => Hardstanding,
        _ => OfPavement(district).Shaded(0.93f),
    };
}
