/*
 * Builds the shapes of the one-handed guns, in centimetres with +z towards the muzzle, as chains
 * of calls on one Gunsmith. WeaponModel runs each design on demand and sets the muzzle at
 * PistolBore height and a length of its own, to be kept in step with the barrels here.
 */
using static Content.Weapons.Gunsmith;

namespace Content.Weapons;

/// <summary>Guns for one hand.</summary>
static class Sidearms
{
    /// <summary>
    /// The last Ribs call makes both sights: the second lies 17.5 further on, at 14.1 to 15.1, just
    /// short of the slide's front at 16.
    /// </summary>
    public static void Glock(Gunsmith smith) => smith.Handle(Palette.Charcoal)
        .Slab(3, (-3, 3.8f), (14, 5.6f))
        .Paint(Palette.Slate).Plate(3.4f, (-4.5f, 5.4f), (-4, 9), (16, 9), (16.5f, 5.4f)).Barrel(PistolBore, 1, 16, 17.5f)
        .Ribs(4, 1.1f, 3.6f, (-3, 6), (-2.6f, 8.4f)).Slab(3.6f, (4, 7.6f), (8, 8.6f))
        .Paint(Palette.Orange).Ribs(2, 17.5f, 1, (-3.4f, 9), (-2.4f, 9.9f));

    /// <summary>
    /// Inside Around, heights count from the cylinder's axis. The dark rods reach 2.5 + 0.7 = 3.2,
    /// just outside its radius of 3, so they show as six stripes.
    /// </summary>
    public static void Magnum(Gunsmith smith) => smith.Handle(Walnut)
        .Paint(Chrome).Plate(2.8f, (-3.6f, 3), (-2, 8), (0.5f, 9.8f), (9.5f, 9.8f), (9.5f, 3))
        .Plate(1.8f, (9, 4), (9, 9.6f), (23, 9.6f), (25.5f, 11.2f), (26, 7), (21, 4.6f)).Wire(0.6f, (-1.5f, 8), (-3.2f, 10), (-5, 10.4f))
        .Barrel(PistolBore, 1.5f, 9, 27)
        .Paint(Gunmetal).Turned(6.2f, (1, 2.2f), (1.6f, 3), (7.6f, 3), (8.2f, 2.4f))
        .Paint(Palette.Ink).Around(6.2f, 6, () => smith.Rod(2.5f, 0.7f, 3.5f, 7.8f));

    /// <summary>
    /// The sights stand on the slide's top at 10, the front one at 20.5 to 21.9.
    /// </summary>
    public static void DesertEagle(Gunsmith smith) => smith.Handle(Palette.Ink)
        .Paint(Brass).Plate(4.2f, (-6.5f, 4), (-4.5f, 6), (-3.5f, 10), (23, 10), (23, 5.5f), (19, 3.6f), (-2, 3.6f))
        .Slab(3.6f, (-4.6f, -7.2f), (1.6f, -6)).Barrel(PistolBore, 1.5f, 22, 24)
        .Ribs(3, 1.8f, 4.4f, (16.5f, 7.4f), (17.4f, 9.4f)).Slab(4.4f, (-2, 5.6f), (15, 6.1f)).Ribs(2, 23.5f, 1.2f, (-3, 10), (-1.6f, 11.1f));

    /// <summary>
    /// The sight posts start at 10, sunk 0.5 into the receiver's top, so they join it without a
    /// gap.
    /// </summary>
    public static void Uzi(Gunsmith smith) => smith.Handle(Palette.Charcoal)
        .Paint(Palette.Steel).Plate(2.4f, (-3.2f, -5), (0.8f, -5), (-0.4f, -18), (-4.4f, -17.6f))
        .Paint(Gunmetal).Plate(4.8f, (-10, 4), (-10, 10.5f), (15, 10.5f), (16.5f, 8.5f), (16.5f, 4))
        .Ribs(2, 21, 2.4f, (-8.5f, 10), (-6.5f, 12.8f)).Turned(PistolBore, (16, 2), (19, 1.8f)).Barrel(PistolBore, 1.1f, 19, 25)
        .Ribs(4, 1.8f, 5, (8, 5), (8.8f, 8)).Wire(0.6f, (-10, 9), (-13, 8), (-13, 2), (-10, 4.5f))
        .Paint(Palette.CabYellow).Slab(5, (-7, 7.6f), (4, 8.8f));

    /// <summary>
    /// The three rings step by 2.6 while their radius shrinks by 0.5. The last, widest one barely
    /// clears the white body, which is about 4.1 there.
    /// </summary>
    public static void Blaster(Gunsmith smith) => smith.Handle(Palette.Navy)
        .Paint(Palette.White).Turned(PistolBore, (-9, 0.6f), (-7, 2.8f), (-1, 4.2f), (6, 3.8f), (11, 2))
        .Paint(Palette.Orange).Plate(1, (4, 10), (-5, 9.5f), (-10, 15), (-5, 15)).Turned(PistolBore, (19, 1.2f), (23, 3), (24, 3))
        .Paint(Gunmetal).Rod(PistolBore, 1.2f, 10, 20)
        .Glow(Cyan).Rod(PistolBore, 3.2f, 12, 13).Rod(PistolBore, 2.7f, 14.6f, 15.6f).Rod(PistolBore, 2.2f, 17.2f, 18.2f)
        .Rod(PistolBore, 2.1f, 24, 24.2f).Rod(PistolBore, 4.25f, 0, 1.2f);
}
