/*
 * Builds footwear as functions that draw nothing until they are handed a tailor. Trainers, shoes
 * and boots share one routine, which cuts the foot at the sole's height and dyes the two parts
 * separately.
 */
namespace Content.People;

/// <summary>What is worn on the feet.</summary>
public static class Footwear
{
    public static Garment Trainers(Colour canvas) => tailor =>
    {
        var upper = Shoe(tailor, canvas, Palette.White, soleHeight: 0.028f);
        tailor.OnFeet(upper.Front(Stencils.Patch(0.082f, 0.108f, 0.066f, 0.11f)), Palette.White);
    };

    public static Garment Shoes(Colour leather) => tailor => Shoe(tailor, new(leather, Gloss: 0.4f), Palette.Ink, soleHeight: 0.014f);

    public static Garment Boots(Colour leather, float height = 0.26f) => tailor =>
    {
        Shoe(tailor, new(leather, Gloss: 0.2f), Palette.Ink, soleHeight: 0.024f);
        // Height is a level, not a length: the default 0.26 gives a shaft 0.2 long, since it
        // starts at 0.06, above the sole's 0.024.
        tailor.OnFeet(tailor.Anatomy.Leg.Eased(0.018f).Span(0.06f, height, Caps.End), new(leather, Gloss: 0.2f));
    };

    /// <summary>Returns the right shoe's upper, for trimming.</summary>
    public static Surface Shoe(Tailor tailor, Dye upperDye, Dye sole, float soleHeight)
    {
        var foot = tailor.Anatomy.Foot;
        var shoe = foot.Span(foot.Bottom, foot.Top, Caps.Both);
        tailor.OnFeet(shoe.Above(soleHeight), upperDye);
        tailor.OnFeet(shoe.Below(soleHeight), sole);
        return shoe.Above(soleHeight);
    }
}
