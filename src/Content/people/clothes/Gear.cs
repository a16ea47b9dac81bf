/*
 * Draws trade and gang extras over the trunk. Armour and Bib return a function to run on a tailor,
 * while Badge and Chain are such functions themselves. The shapes are cut from the trunk eased
 * outwards, and the room given must exceed that of the top beneath, or they sink into its cloth.
 */
using static Content.People.Stencils;

namespace Content.People;

/// <summary>What a trade or a gang adds to ordinary clothes.</summary>
public static class Gear
{
    /// <summary>A padded vest, with a band round the chest and pouches under it.</summary>
    public static Garment Armour(Colour cloth, Colour band) => tailor =>
    {
        var vest = Tops.Draped(tailor.Anatomy.Trunk, room: 0.032f).Span(1.07f, 1.42f, Caps.Both);
        // The straps start at 1.4, 0.02 below the vest's top edge, so that no gap shows at the
        // join.
        var straps = tailor.Anatomy.Trunk.Eased(0.016f).Span(1.4f, tailor.Anatomy.Trunk.Top).Between(point => point.X, 0.07f, 0.135f);
        tailor.OverTrunk(vest + straps.Paired(), cloth);
        tailor.OverTrunk(vest.Above(1.27f).Below(1.35f).Raised(), band);
        tailor.OverTrunk(vest.Front(Patch(0.02f, 0.11f, 1.1f, 1.21f)).Paired(), cloth.Shaded(0.7f));
    };

    public static void Badge(Tailor tailor)
    {
        // Room 0.008 puts the badge just outside a Shirt, which has 0.004.
        var shirt = Tops.Draped(tailor.Anatomy.Trunk, room: 0.008f).Span(1.3f, 1.45f);
        tailor.OverTrunk(shirt.Front(Oval(-0.085f, 1.385f, 0.022f, 0.028f, corners: 6)), new(Palette.CabYellow, Gloss: 0.8f));
    }

    /// <summary>The bib and braces that make jeans into overalls.</summary>
    public static Garment Bib(Colour denim) => tailor =>
    {
        var trunk = Tops.Draped(tailor.Anatomy.Trunk, room: 0.018f).Span(1, tailor.Anatomy.Trunk.Top);
        // Not limited to the front, so the braces also run down the back.
        var braces = trunk.Above(1.12f).Between(point => point.X, 0.07f, 0.105f);
        tailor.OverTrunk(trunk.Below(1.12f) + trunk.Front(Patch(-0.1f, 0.1f, 1.12f, 1.33f)) + braces.Paired(), denim);
    };

    public static void Chain(Tailor tailor)
    {
        var chest = Tops.Draped(tailor.Anatomy.Trunk, room: 0.026f).Span(1.25f, tailor.Anatomy.Trunk.Top);
        var links = chest.Front(Stroke(new(0.004f, 1.35f), new(0.075f, 1.5f), 0.014f)).Paired();
        tailor.OverTrunk(links + chest.Front(Oval(0, 1.335f, 0.024f, 0.024f, corners: 6)), new(Palette.CabYellow, Gloss: 0.9f));
    }
}
