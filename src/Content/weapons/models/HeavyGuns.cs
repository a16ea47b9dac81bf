/*
 * Models the bodies of the large guns, and the warhead and barrels that are meshes of their own so
 * that they can be hidden or turned without the gun. The two shoulder launchers start from
 * ShoulderGrips, the minigun from the plain handle.
 */
using static Content.Weapons.Gunsmith;

namespace Content.Weapons;

/// <summary>Guns that rest on the shoulder or hang at the hip.</summary>
static class HeavyGuns
{
    /// <summary>
    /// The housing is centred at this height but the barrels are modelled about zero, so they must
    /// be raised by this much to line up.
    /// </summary>
    public const float MinigunBore = 4;

    public static void Rpg(Gunsmith smith) => ShoulderGrips(smith)
        .Paint(Gunmetal).Turned(ShoulderedBore, (-58, 6.6f), (-44, 3.2f), (38, 3.2f), (38, 4), (42, 4))
        .Paint(Palette.Ink).Rod(ShoulderedBore, 5.6f, -58.1f, -58).Slab(1.6f, (8, 17), (11, 23)).Slab(1.2f, (34, 17), (35.5f, 23))
        .Paint(Walnut).Turned(ShoulderedBore, (-36, 3.4f), (-34, 4.6f), (-6, 4.6f), (-4, 3.4f));

    /// <summary>
    /// Starts at 42 forward, where the launcher's tube ends, and at the same bore height, so it
    /// fits when both meshes share one origin.
    /// </summary>
    public static void RpgWarhead(Gunsmith smith) => smith
        .Paint(Palette.Olive).Turned(ShoulderedBore, (42, 2.4f), (47, 2.6f), (55, 6.2f), (61, 6.2f), (75, 1.6f))
        .Paint(Palette.Red).Turned(ShoulderedBore, (75, 1.6f), (79, 0.6f)).Paint(Palette.CabYellow).Rod(ShoulderedBore, 6.3f, 57, 59);

    /// <summary>
    /// Starting at 45 degrees puts the four tubes in the corners of the box: 5.6 from the centre
    /// becomes about 3.96 sideways and up or down. With a radius of 3.7 they reach 7.66, just
    /// within the half width of 8. Each turn paints afresh, since the one before ended in red.
    /// </summary>
    public static void Flash(Gunsmith smith) => ShoulderGrips(smith)
        .Paint(Palette.Olive).Plate(16, (-40, 12), (-40, 28), (30, 28), (30, 10), (-10, 10), (-14, 12))
        .Paint(Palette.Charcoal).Plate(17.4f, (28, 9.2f), (28, 29), (35, 29), (35, 9.2f)).Plate(17.4f, (-43, 11.2f), (-43, 29), (-38, 29), (-38, 11.2f))
        .Wire(0.9f, (-12, 28), (-10, 32), (4, 32), (6, 28))
        .Paint(Palette.CabYellow).Ribs(3, 4, 16.3f, (14, 12), (16, 26)).Glow(Crimson).Slab(16.3f, (-30, 22), (-22, 24))
        .Around(19.5f, 4, () => smith.Paint(Gunmetal).Rod(5.6f, 3.7f, -47, 38)
            .Paint(Palette.Ink).Rod(5.6f, 2.8f, -47.1f, -47).Paint(Palette.Red).Turned(5.6f, (38, 2.9f), (41, 2.2f), (43, 0.3f)), firstAngle: 45);

    public static void Minigun(Gunsmith smith) => smith.Handle(Palette.Charcoal)
        .Paint(Gunmetal).Plate(4, (-5, 5), (-5, 8), (10, 11), (10, 5))
        .Turned(MinigunBore, (8, 5), (10, 7.4f), (32, 7.4f), (35, 6))
        .Paint(Palette.Red).Rod(MinigunBore, 7.6f, 13, 18)
        .Paint(Palette.Charcoal).Wire(1.4f, (19, 10), (21, 17), (32, 17), (33, 10))
        .Paint(Palette.Olive).Plate(12, (11, -2), (31, -2), (31, -13), (28, -17), (14, -17), (11, -13))
        .Paint(Brass).Ribs(6, 2.6f, 12.6f, (13.6f, -9), (15.2f, -3.6f));

    /// <summary>About their own axis.</summary>
    public static void MinigunBarrels(Gunsmith smith) => smith
        .Paint(Palette.Charcoal).Rod(0, 6, 52, 54).Rod(0, 6, 72, 78).Rod(0, 1.4f, 34, 72)
        .Around(0, 6, () => smith.Paint(Palette.Steel).Barrel(3.9f, 1.4f, 34, 83));

    /// <summary>
    /// The slab rises to 11.5 so that it sinks into the launcher above, whose underside is at 10.8
    /// on the Rpg and 10 on the Flash.
    /// </summary>
    static Gunsmith ShoulderGrips(Gunsmith smith) => smith.Handle(Palette.Charcoal)
        .Slab(3, (-3, 4.6f), (23, 11.5f)).Plate(3.2f, (17.6f, 5), (22.4f, 5), (21.8f, -6), (17.6f, -6));
}
