/*
 * Fixes the world's colours in one table, so that code naming the same entry gets the same tone.
 * Each value is made once, when the class is first used, and cannot be reassigned, so a number
 * changed here reaches every reader of that entry. Code may derive a lighter or darker tone from a
 * colour, as the item medals do with Shaded, instead of adding an entry.
 */
namespace Content;

/// <summary>The colours that everything in the world is painted in.</summary>
public static class Palette
{
    // Neutrals
    public static readonly Colour White = Colour.Hex(0xF4F2EC);
    public static readonly Colour Cream = Colour.Hex(0xF0E0BC);
    public static readonly Colour Stone = Colour.Hex(0xCFC6B4);
    public static readonly Colour Concrete = Colour.Hex(0xB2B0AC);
    /// <summary>
    /// From here down to Ink the neutrals turn cool, with blue as their largest part: 0x8793A0 is
    /// red 135, green 147, blue 160. The four lighter ones above lean to red instead.
    /// </summary>
    public static readonly Colour Steel = Colour.Hex(0x8793A0);
    public static readonly Colour Slate = Colour.Hex(0x59657A);
    public static readonly Colour Asphalt = Colour.Hex(0x4E525C);
    public static readonly Colour Charcoal = Colour.Hex(0x30343E);
    /// <summary>
    /// Dark, but not pure black. A medal's note is a disc of this, radius 44, on a White one of
    /// radius 50, so the two need a strong contrast for the rim to show.
    /// </summary>
    public static readonly Colour Ink = Colour.Hex(0x191C26);

    // Earth and building
    public static readonly Colour Sand = Colour.Hex(0xEBD5A0);
    public static readonly Colour Ochre = Colour.Hex(0xD9A456);
    public static readonly Colour Terracotta = Colour.Hex(0xC96F48);
    public static readonly Colour Brick = Colour.Hex(0xA8533F);
    public static readonly Colour Wood = Colour.Hex(0x9A6C44);
    public static readonly Colour Bark = Colour.Hex(0x64472F);

    // Growing things
    public static readonly Colour Grass = Colour.Hex(0x7DB455);
    public static readonly Colour Leaf = Colour.Hex(0x55994A);
    public static readonly Colour Pine = Colour.Hex(0x2F6E4B);
    public static readonly Colour Olive = Colour.Hex(0x69724A);

    // Water and glass
    public static readonly Colour Shallows = Colour.Hex(0x62CFCB);
    public static readonly Colour Sea = Colour.Hex(0x1F78AE);
    public static readonly Colour Glass = Colour.Hex(0x5E96BE);
    public static readonly Colour DarkGlass = Colour.Hex(0x28405A);

    // Paint and cloth
    public static readonly Colour Red = Colour.Hex(0xD93F3A);
    public static readonly Colour Coral = Colour.Hex(0xF28670);
    public static readonly Colour Orange = Colour.Hex(0xF58A2E);
    public static readonly Colour CabYellow = Colour.Hex(0xF7C52E);
    public static readonly Colour Mint = Colour.Hex(0xA3D9BE);
    public static readonly Colour Teal = Colour.Hex(0x1FA39C);
    public static readonly Colour SkyBlue = Colour.Hex(0x93C6EA);
    public static readonly Colour Blue = Colour.Hex(0x3272CE);
    public static readonly Colour Navy = Colour.Hex(0x22345E);
    public static readonly Colour Violet = Colour.Hex(0x7D55B8);
    public static readonly Colour Pink = Colour.Hex(0xEFA5BC);
    public static readonly Colour LampLight = Colour.Hex(0xFFE8B0);
}
