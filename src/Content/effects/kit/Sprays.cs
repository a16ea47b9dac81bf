/*
 * Holds the colours, curves and ready sprays that the effects copy and change by with. Static
 * fields are set from top to bottom, so colours stand before the curves that use them, and curves
 * before the sprays; one moved below its user would still be unset when read. A change here
 * reaches the effects that do not override that figure.
 */
namespace Content.Effects;

/// <summary>The stuff that effects are made of. An effect says how much of it there is, and how it moves.</summary>
static class Sprays
{
    public static readonly Colour Hot = Colour.Hex(0xFFFBE0), Yellow = Colour.Hex(0xFFD83A), Amber = Colour.Hex(0xFF9418);
    public static readonly Colour Ember = Colour.Hex(0xE8431A), Soot = Colour.Hex(0x45424A), Ash = Colour.Hex(0xD9D8DC);

    /// <summary>The three strengths of energy weapons.</summary>
    public static readonly Colour Cyan = Colour.Hex(0x14D2FF), Crimson = Colour.Hex(0xFF2E48), Violet = Colour.Hex(0xB247FF);

    public static readonly Curve Steady = Curve.Constant(1);
    /// <summary>
    /// Shares of the full size by share of life: a puff of size 2 starts at 0.6, is 1.4 after a
    /// quarter and ends at 2.
    /// </summary>
    public static readonly Curve Swelling = new((0, 0.3f), (0.25f, 0.7f), (1, 1));
    public static readonly Curve Dwindling = new((0, 1), (0.6f, 0.85f), (1, 0));
    public static readonly Curve Flaring = new((0, 0.45f), (0.2f, 1), (0.65f, 0.8f), (1, 0.1f));

    /// <summary>
    /// With from at 0 it is whole from the start, and it fades over the last 40%.
    /// </summary>
    public static readonly ColourCurve Lasting = Fading(from: 0, until: 0.6f);
    public static readonly ColourCurve Drifting = Fading(from: 0.12f, until: 0.4f);
    /// <summary>
    /// Ends at an alpha of 0.4, not 0; Flaring has by then shrunk a fireball to a tenth.
    /// </summary>
    public static readonly ColourCurve Burning = new((0, Hot), (0.15f, Yellow), (0.42f, Amber), (0.7f, Ember), (1, Soot.WithAlpha(0.4f)));

    public static readonly Spray Fireball = new(Stamps.Puff, Burning, Flaring) { Spin = (-70, 70), Order = 2 };
    public static readonly Spray Smoke = new(Stamps.Puff, Drifting, Swelling) { Spin = (-35, 35), Tint = Soot };
    public static readonly Spray Steam = Smoke with { Tint = Ash.WithAlpha(0.65f) };
    public static readonly Spray Dust = Smoke with { Tint = Colour.Hex(0xE6D6BA, 0.85f) };

    public static readonly Spray Flame = new(Stamps.Tongue, new((0, Yellow.WithAlpha(0.3f)), (0.12f, Yellow), (0.4f, Amber), (1, Ember)), Flaring)
    {
        IsUpright = true,
        Order = 2,
    };

    public static readonly Spray Flash = new(Stamps.Star, Lasting, new((0, 0.7f), (0.4f, 1))) { Burst = 1, Life = 0.07f, Tint = Hot, Order = 4 };
    public static readonly Spray Glow = new(ShapeRenderer.Soft, ColourCurve.FadeOut, Steady) { Burst = 1, Life = 0.1f, Order = 1 };
    public static readonly Spray Drops = new(Stamps.Dot, Lasting, Dwindling) { Gravity = 10, Order = 1 };
    public static readonly Spray Darts = new(Stamps.Dart, ColourCurve.White, Steady) { Streak = 1, Order = 3 };

    public static readonly Spray Sparks =
        new(Stamps.Dart, new((0, Hot), (0.3f, Yellow), (1, Amber)), Dwindling) { Streak = 0.14f, Gravity = 9, Drag = 1.5f, Order = 3 };

    /// <summary>
    /// Spreads fast and then slows: with Size 15 and Life 0.4 it has reached 9.3 after 0.12
    /// seconds.
    /// </summary>
    public static readonly Spray Wave = new(Stamps.Ring, Fading(from: 0, until: 0.3f), new((0, 0.1f), (0.3f, 0.62f), (0.6f, 0.87f), (1, 1)))
    {
        // Lifted just out of the ground's plane, and drawn under the other sprays here, whose
        // Order is 0 or more.
        LiesFlat = true,
        From = Vector3.Up * 0.06f,
        Order = -1,
    };

    /// <summary>
    /// Copies made by with share this one mesh; it is painted white so that Tint gives the colour.
    /// </summary>
    public static readonly Spray Rubble = new(Material.Default, ColourCurve.White, Dwindling)
    {
        Mesh = MeshBuilder.Make(kit => kit.Paint(Colour.White).Ellipsoid(default, new(0.6f, 0.4f, 0.5f), sides: 5, Normals.Flat)),
        Tint = Palette.Asphalt,
        Spin = (-500, 500),
        Gravity = 16,
        Order = 3,
    };

    /// <summary>White hot at first, and then of that colour.</summary>
    public static ColourCurve Cooling(Colour colour) =>
        new((0, Colour.White), (0.2f, Colour.Lerp(colour, Colour.White, 0.6f)), (0.55f, colour), (1, (colour * Palette.Violet).WithAlpha(0.2f)));

    /// <summary>Whole between two points of its life.</summary>
    public static ColourCurve Fading(float from, float until) =>
        new((0, Colour.White.WithAlpha(from > 0 ? 0 : 1)), (from, Colour.White), (until, Colour.White), (1, Colour.White.WithAlpha(0)));

    /// <summary>
    /// Returns a new list and leaves the given one as it was.
    /// </summary>
    public static Spray[] Scaled(this Spray[] sprays, float factor) => Array.ConvertAll(sprays, spray => spray.Scaled(factor));
}
