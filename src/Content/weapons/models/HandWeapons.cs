/*
 * Models the hand-held weapons, and a fist, as chains of Gunsmith calls in centimetres from the
 * middle of the fist. Paint and Glow colour the parts that follow them, so the order of a chain
 * matters. Plate and Wire take (forward, up), Shaft takes (up, radius) and Turned (forward,
 * radius). Bands and inlays are made slightly larger than what they cover, or the surface beneath
 * would hide them.
 */
using static Content.Weapons.Gunsmith;

namespace Content.Weapons;

/// <summary>Clubs and blades. Each stands upright through the fist with its edge forward; the long ones leave room for a hand below.</summary>
static class HandWeapons
{
    public static void Baton(Gunsmith smith) => smith
        .Paint(Palette.Charcoal).Shaft((-9, 2.2f), (-7, 2.2f), (-7, 1.7f), (10, 1.7f), (10, 2.1f), (51, 2.1f), (53, 1.2f))
        .Turned(11, (0, 1.6f), (11, 1.6f), (11, 2.3f), (13, 2))
        .Paint(Chrome).Shaft((7, 2.3f), (8.5f, 2.3f)).Paint(Palette.White).Shaft((41, 2.2f), (44, 2.2f))
        .Paint(Palette.Blue).Shaft((44, 2.2f), (48, 2.2f));

    /// <summary>
    /// The barrel widens upwards, so its red bands must widen too: at height 50 the wood has a
    /// radius of about 3.85 and the band 3.95.
    /// </summary>
    public static void Bat(Gunsmith smith) => smith
        .Paint(Palette.Ochre).Shaft((-18, 2.4f), (-16, 2.7f), (-15, 1.6f), (12, 1.7f), (42, 3.7f), (68, 4.2f), (71, 3.4f), (72, 1.6f))
        .Paint(Palette.Charcoal).Shaft((-15, 1.9f), (13, 2))
        .Paint(Palette.Red).Shaft((44, 3.85f), (50, 3.95f)).Shaft((52, 4), (53.5f, 4.05f));

    public static void SmallKnife(Gunsmith smith) => smith
        .Paint(Palette.Red).Plate(2.2f, (-1.4f, 6), (1.8f, 6), (1.3f, 0), (2, -6), (0.4f, -7.5f), (-1.6f, -6))
        .Paint(Brass).Slab(2.4f, (-1.6f, 5), (2, 7))
        .Paint(Chrome).Plate(0.7f, (-1.1f, 7), (1.7f, 7), (1.7f, 15), (-0.9f, 22));

    public static void Crowbar(Gunsmith smith) => smith
        .Paint(Palette.Red).Wire(1.5f, (0, -16), (0, 52), (0.6f, 57), (3, 61.5f), (7, 63), (10.5f, 61.5f))
        .Paint(Chrome).Plate(3.4f, (9.4f, 60.2f), (11, 63), (17, 54.5f), (16, 54)).Plate(3.2f, (-1.5f, -15), (1.5f, -15), (-3, -25), (-4, -25));

    /// <summary>
    /// The four grooves are 2.8 wide on a head of 2.6, so they stand out by 0.1 on each flank. They
    /// step by 1.8, from 4 to 10 forward.
    /// </summary>
    public static void GolfClub(Gunsmith smith) => smith
        .Paint(Palette.Navy).Shaft((-17, 1.8f), (10, 1.4f)).Paint(Palette.White).Shaft((-18, 1.9f), (-16.5f, 1.9f))
        .Paint(Chrome).Shaft((10, 1), (80, 0.75f)).Plate(2.6f, (-1, 77), (1.4f, 77), (8, 77.5f), (12, 79), (12.5f, 84), (10, 87), (0, 83.5f))
        .Paint(Gunmetal).Ribs(4, 1.8f, 2.8f, (4, 79.5f), (4.6f, 84));

    public static void Knife(Gunsmith smith) => smith
        .Paint(Palette.Olive).Shaft((-7, 1.6f), (0, 2), (6, 1.6f))
        .Paint(Palette.Charcoal).Shaft((-9, 1.2f), (-7, 2.2f)).Slab(2.4f, (-3.8f, 6), (4.6f, 7.4f))
        .Paint(Chrome).Plate(0.8f, (-1.8f, 7), (2.6f, 7), (3.4f, 24), (2, 31), (-1.8f, 37), (-0.9f, 30), (-2.2f, 26))
        .Paint(Gunmetal).Slab(1, (-0.9f, 9), (0, 24));

    /// <summary>
    /// The haft bends, but a Shaft is always straight and upright through the fist. The grip
    /// therefore stays between -14 and 8, where the haft runs straight too. The chrome edge starts
    /// at 12, inside the red head, to leave no gap.
    /// </summary>
    public static void Axe(Gunsmith smith) => smith
        .Paint(Palette.Ochre).Wire(1.9f, (1.4f, -21), (0, -14), (0, 8), (-1, 30), (0, 50), (0, 66))
        .Paint(Palette.Charcoal).Shaft((-14, 2.1f), (8, 2.1f))
        .Paint(Palette.Red).Plate(4, (-3, 55), (5, 55), (13, 49), (13.6f, 58), (13, 67), (5, 64), (-3, 64), (-14, 58))
        .Paint(Chrome).Plate(1.6f, (12, 49.6f), (16.5f, 46), (18.6f, 58), (16.5f, 69), (12, 66.6f));

    /// <summary>
    /// Each white core has a smaller outline than its cyan blade but is thicker, 1.5 against 1.2,
    /// so it shows on both flanks with a cyan rim around it. To reshape a blade, move its core as
    /// well.
    /// </summary>
    public static void PlasmaBlades(Gunsmith smith) => smith
        .Paint(Palette.Charcoal).Shaft((-8, 1.8f), (8, 1.8f))
        .Paint(Palette.White).Plate(3.6f, (-3, 6), (4, 6), (7.5f, 10), (7.5f, 15), (3, 11.5f), (-3, 11.5f), (-7.5f, 15), (-6.5f, 9))
        .Wire(0.9f, (6, 9), (7, 0), (5, -7), (0, -8.5f))
        .Glow(Cyan).Plate(1.2f, (1.4f, 11), (6, 13), (6.6f, 46), (1.6f, 68)).Plate(1.2f, (-1.4f, 11), (-6, 13), (-6, 38), (-1.6f, 55))
        .Shaft((-11, 0.4f), (-8, 1.6f))
        .Glow(Palette.White).Plate(1.5f, (2.6f, 13), (4.2f, 13), (4.4f, 45), (2.7f, 56)).Plate(1.5f, (-2.6f, 13), (-4.2f, 13), (-4, 37), (-2.7f, 45));

    /// <summary>Only ever seen in a picture.</summary>
    public static void Fist(Gunsmith smith)
    {
        smith.Paint(Palette.White).Turned(0, (-14, 4.5f), (-7, 3.9f)).Paint(Palette.Orange).Rod(0, 4.7f, -15.5f, -14)
            .Paint(Palette.Navy).Plate(4, (-7, -3.2f), (-7, 3.2f), (-3, 4.6f), (2, 4.8f), (2, -4.6f), (-3, -4.4f))
            .Paint(Colour.Hex(0xE2A878));
        // Finger heights run 3.6, 1.25, -1.1 and -3.45. The second reaches furthest forward, at
        // 3.4, and the last only 2.8. Kit bypasses the chain, but the skin colour painted last
        // still applies.
        for (int finger = 0; finger < 4; finger++)
            smith.Kit.Box(new(0, 3.6f - finger * 2.35f, 3.4f - MathF.Abs(finger - 1) * 0.3f), new(6, 2.3f, 5.4f), bevel: 0.6f);
        // Mirrored, so there is a thumb whichever flank the picture shows.
        smith.OnBothSides(3, () => smith.Wire(1.4f, (-4.5f, 2.6f), (-0.5f, 4), (2.2f, 2.6f), (2.8f, -0.4f)));
    }
}
