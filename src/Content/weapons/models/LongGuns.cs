/*
 * Builds the shapes of the two-handed guns from simple solids, measured in centimetres with +z
 * towards the muzzle. Each design chains calls on the Gunsmith it is given, and a colour set by
 * Paint or Glow holds for the parts after it, so moving a part can recolour it. WeaponModel stores
 * the designs as delegates and runs them when a body or picture is first needed, perhaps several
 * at once on different threads, so a design must touch nothing but its own smith. The muzzle
 * lengths are typed separately there and have to follow a barrel that changes here.
 */
using static Content.Weapons.Gunsmith;

namespace Content.Weapons;

/// <summary>Guns with a stock. All have their fore-end in one place, so that the same clips put the left hand under each.</summary>
static class LongGuns
{
    /// <summary>
    /// Both rods start at 36, inside the wood that runs from 21 to 37 or more, so no gap shows. The
    /// barrel ends at 66, the length given in WeaponModel.
    /// </summary>
    public static void Ak74(Gunsmith smith) => smith.Handle(Walnut).Stock(Walnut)
        .Paint(Gunmetal).Plate(4.4f, (-7, 4), (-7, 9), (-4, 11.4f), (21, 11.4f), (21, 4))
        .Rod(11, 1.1f, 36, 47).Plate(1.8f, (45, 8), (45, 12), (47, 12), (50, 8)).Plate(1.4f, (56, 8), (57.5f, 14), (59, 14), (59, 8))
        .Rod(RifleBore, 1.1f, 36, 60).Barrel(RifleBore, 1.7f, 60, 66)
        .Paint(Walnut).Plate(5, (21, 3.2f), (21, 12.4f), (37, 12.4f), (38, 5))
        .Paint(Palette.Terracotta).Plate(3, (9.5f, 4), (16.5f, 4), (17.6f, -3), (20.4f, -9), (24, -13), (18.6f, -17), (14, -11.6f), (10.8f, -4));

    /// <summary>
    /// No Paint follows Handle, so the first parts take the colour it leaves. The 14 top ribs step
    /// by 2.6, which puts the last at 35.8 to 37.2, still over the fore-end.
    /// </summary>
    public static void M4A1(Gunsmith smith) => smith.Handle(Palette.Charcoal)
        .Rod(RifleBore, 1.7f, -20, -5).Plate(4.4f, (-6, 4), (-6, 11), (20, 11), (20, 4), (17, 0), (9, 0), (8, 4))
        .Ribs(14, 2.6f, 2.2f, (2, 11), (3.4f, 12.2f)).Rod(RifleBore, 1.1f, 40, 50).Barrel(RifleBore, 2, 48, 60)
        .Paint(Palette.Sand).Plate(4.2f, (-13, 10.6f), (-27, 10.6f), (-27, -2), (-24, -2), (-20, 4.6f), (-13, 5.6f))
        .Plate(5, (20, 3.6f), (20, 11), (42, 11), (40, 3.6f)).Plate(2.8f, (10, 0), (16.4f, 0), (18, -12), (11.6f, -13))
        .Paint(Palette.Ink).Ribs(4, 4.6f, 5.2f, (22.5f, 7.4f), (25.5f, 8.8f)).Scope(-2, 13, Crimson);

    /// <summary>
    /// The wire stock replaces a call to Stock; its ends at -6 lie inside the receiver, which
    /// begins at -8.
    /// </summary>
    public static void PKM(Gunsmith smith) => smith.Handle(Palette.Bark)
        .Paint(Walnut).Wire(1.8f, (-6, 8.5f), (-26, 8.5f), (-26, -2), (-15, 3), (-6, 6))
        .Paint(Gunmetal).Plate(6, (-8, 3.6f), (-8, 10), (-4, 13), (21, 13), (24, 10.5f), (40, 10.5f), (40, 3.6f))
        .Rod(RifleBore, 1.5f, 40, 72).Rod(4.8f, 1, 40, 60).Slab(1.4f, (66, 8), (68, 14)).Wire(0.7f, (34, 10), (32, 17), (22, 17.5f))
        .OnBothSides(1.8f, () => smith.Wire(0.6f, (59, 5), (59, 3), (76, -3), (78, -5)))
        .Turned(RifleBore, (71, 1.5f), (78, 2.5f)).Barrel(RifleBore, 2.5f, 78, 79).Ribs(5, 3, 6.2f, (25, 6), (26.4f, 9))
        .Paint(Palette.Olive).Plate(11, (8.5f, 3.6f), (20, 3.6f), (20, -11), (8.5f, -11))
        .Paint(Brass).OnBothSides(4.2f, () =>
        {
            // Heights run 4.4, 6, 7.6, 9.2 and 10.8. The step of 1.6 is twice the radius, so the
            // rounds touch, and the lowest reaches down to 3.6, the top of the olive box.
            for (int round = 0; round < 5; round++)
                smith.Turned(4.4f + round * 1.6f, (10, 0.8f), (16, 0.8f), (19, 0.1f));
        });

    /// <summary>
    /// The six grip ribs step by 2.4 from 24.6 and end at 37.3, within the pump's full thickness
    /// from 23 to 39.
    /// </summary>
    public static void Shotgun(Gunsmith smith) => smith.Handle(Walnut).Stock(Walnut)
        .Paint(Palette.Steel).Plate(4.4f, (-7, 4), (-7, 9.6f), (-2, 11), (18, 11), (18, 3.4f))
        .Paint(Gunmetal).Rod(4.8f, 1.4f, 18, 58).Slab(2.4f, (54, 4), (56, 10)).Barrel(RifleBore + 0.5f, 1.7f, 18, 68)
        .Slab(4.6f, (6, 7), (13, 9.4f)).Paint(Brass).Slab(0.8f, (65, 10), (66.4f, 11.2f))
        .Paint(Walnut).Turned(5, (22, 2.2f), (23, 3), (39, 3), (40, 2.2f))
        .Paint(Palette.Bark).Ribs(6, 2.4f, 5.9f, (24.6f, 3.6f), (25.3f, 6.4f));

    /// <summary>
    /// The callback draws one hammer and one barrel on the same smith, 2 off the middle, and
    /// OnBothSides gives the pair.
    /// </summary>
    public static void ShortShotgun(Gunsmith smith) => smith.Handle(Palette.Bark)
        .Paint(Palette.Bark).Plate(4, (-1, 4), (-1, 9.4f), (-7, 8), (-13, 3), (-12, -1), (-8, 0)).Plate(5.6f, (13, 3.4f), (13, 7), (34, 7), (32, 3.4f))
        .Paint(Brass).Plate(6, (-1, 4), (-1, 9.4f), (3, 10.6f), (12, 10.6f), (13, 3.4f))
        .OnBothSides(2, () => smith.Paint(Gunmetal).Wire(0.6f, (2, 10), (0.4f, 12.4f), (-1.8f, 13)).Barrel(RifleBore + 0.4f, 2.1f, 12, 42));

    /// <summary>
    /// The red and brass ribs share a count and a pitch, so each brass foot stays under its red
    /// body; change them together.
    /// </summary>
    public static void SPAS(Gunsmith smith) => smith.Handle(Palette.Ink)
        .Paint(Palette.Charcoal).Plate(5, (-7, 3.6f), (-7, 12), (46, 12), (46, 7), (20, 7), (20, 3.6f))
        .Rod(4.4f, 1.6f, 40, 56).Barrel(RifleBore + 0.6f, 2, 46, 61)
        .Paint(Palette.Orange).Plate(6.4f, (21, 2.2f), (21, 7.6f), (42, 7.6f), (40, 2.2f))
        .Paint(Palette.Steel).Ribs(6, 3.8f, 5.2f, (22, 9), (24.2f, 10.8f)).Wire(1.1f, (-7, 10), (-26, 10), (-26.5f, -2), (-23, -4), (-20, -2))
        .Wire(0.7f, (-7, 5), (-26, 4))
        .Paint(Palette.Red).Ribs(4, 2.8f, 7, (3, 6), (5, 11.4f)).Paint(Brass).Ribs(4, 2.8f, 7.2f, (2.9f, 4.6f), (5.1f, 6));

    /// <summary>
    /// The callback draws a chamber straight above the drum's axis. Starting at 30 degrees leaves
    /// none at the very top, where it would reach 4 + 5 + 2.7 = 11.7 and cut into the strap at 11.
    /// </summary>
    public static void Launcher(Gunsmith smith) => smith.Handle(Palette.Charcoal).Stock(Palette.Olive)
        .Paint(Palette.Olive).Plate(4.6f, (-7, 4), (-7, 11), (0, 13), (24, 13), (24, 11), (8, 11), (8, 4)).Rod(RifleBore, 4.4f, 23, 38)
        .Paint(Palette.Charcoal).Turned(4, (8, 5), (9, 6.6f), (21, 6.6f), (22, 5)).Slab(2.6f, (34, 12), (35, 19))
        .Barrel(RifleBore, 3.6f, 38, 50)
        .Paint(Palette.Steel).Around(4, 6, () => smith.Rod(5, 2.7f, 9.5f, 20.5f), firstAngle: 30)
        .Paint(Palette.CabYellow).Rod(RifleBore, 3.8f, 44, 46);

    /// <summary>
    /// The glowing ribs are 6.2 wide against the slab's 5.9, so they stand out 0.15 on each side
    /// instead of being buried.
    /// </summary>
    public static void Lasergun(Gunsmith smith) => smith.Handle(Palette.Charcoal)
        .Paint(Palette.White).Plate(5.6f, (-27, -2), (-27, 10), (-10, 13), (14, 14.4f), (42, 11), (44, 8), (38, 3), (-10, 4), (-21, -2))
        .Paint(Palette.Red).Plate(6, (-27.5f, -2.4f), (-27.5f, 10.2f), (-24, 11), (-23, -2.4f)).Plate(1.6f, (2, 13), (0, 18), (9, 18), (24, 12))
        .Paint(Palette.Charcoal).Slab(5.9f, (-4, 6), (32, 10.6f)).Turned(RifleBore, (42, 2.6f), (50, 2), (52, 3))
        .Around(RifleBore, 3, () => smith.Plate(1.2f, (44, 2), (48, 5.4f), (61, 3.6f), (52, 2.8f)))
        .Glow(Crimson).Ribs(6, 5.6f, 6.2f, (-2, 7.2f), (2, 9.4f)).Turned(RifleBore, (52, 2), (58, 0.3f));

    /// <summary>
    /// The two rails mirror each other about height 8. Each glowing rib sits inside a charcoal one
    /// of the same pitch and shows because it is 0.3 wider.
    /// </summary>
    public static void Railgun(Gunsmith smith) => smith.Handle(Palette.Charcoal).Stock(Palette.Navy)
        .Paint(Palette.Navy).Plate(6, (-8, 4), (-8, 11), (-3, 12.6f), (36, 12.6f), (40, 8), (36, 3), (20, 3), (17, -3), (10, -3), (8, 4))
        .Paint(Chrome).Plate(3, (34, 10), (34, 12.6f), (80, 12), (88, 10)).Plate(3, (34, 6), (34, 3.4f), (80, 4), (88, 6))
        .Paint(Palette.Charcoal).Ribs(4, 9.5f, 5.4f, (44, 2.4f), (47, 13.6f))
        .Glow(Lilac).Rod(RifleBore, 1.1f, 38, 80).Ribs(4, 9.5f, 5.7f, (45, 4), (46, 12)).Slab(6.2f, (2, 7), (30, 8.6f))
        .Scope(0, 24, Lilac);
}
