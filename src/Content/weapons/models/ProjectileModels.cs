/*
 * Builds the meshes of the projectiles once, when the class is first used, and shares them from
 * then on. Each design lists its solids along z, and the two rockets begin with the same Tail.
 */
using static Content.Weapons.Gunsmith;

namespace Content.Weapons;

/// <summary>What launchers and cannons fire, centred on the origin with the nose along +z.</summary>
public static class ProjectileModels
{
    public static readonly Mesh Rocket = Make(smith => Tail(smith, -30)
        .Paint(Palette.Olive).Turned(0, (-30, 2.2f), (-3, 2.6f), (5, 6.2f), (11, 6.2f), (25, 1.6f))
        .Paint(Palette.Red).Turned(0, (25, 1.6f), (29, 0.6f)).Paint(Palette.CabYellow).Rod(0, 6.3f, 7, 9));

    /// <summary>
    /// The small front fins start at 45 degrees like those of Tail, so both sets line up.
    /// </summary>
    public static readonly Mesh HomingRocket = Make(smith => Tail(smith, -25)
        .Paint(Palette.White).Rod(0, 3.6f, -25, 16)
        .Paint(Palette.Red).Turned(0, (16, 3.6f), (22, 2.6f), (26, 0.3f))
        .Around(0, 4, () => smith.Plate(0.6f, (4, 3), (4, 7), (12, 3)), firstAngle: 45));

    /// <summary>
    /// The glowing band has radius 4.2 on a body of 4, so it stays visible.
    /// </summary>
    public static readonly Mesh Grenade = Make(smith => smith
        .Paint(Palette.Olive).Rod(0, 4, -6, 2).Paint(Brass).Turned(0, (2, 4), (5.5f, 3), (7.5f, 0.8f))
        .Glow(Crimson).Rod(0, 4.2f, -2, 0));

    public static readonly Mesh Shell = Make(smith => smith
        .Paint(Gunmetal).Turned(0, (-22, 5), (-18, 6.5f), (4, 6.5f), (15, 4), (24, 0.4f))
        .Paint(Brass).Rod(0, 6.8f, -16, -12).Glow(Palette.Orange).Turned(0, (-34, 0.4f), (-22, 4.4f)));

    /// <summary>
    /// Everything is placed from the body's rear: with end at -30 the flame reaches back to -46. It
    /// leaves the glow set, so callers must Paint next.
    /// </summary>
    static Gunsmith Tail(Gunsmith smith, float end) => smith
        .Paint(Palette.Charcoal).Around(0, 4, () => smith.Plate(0.6f, (end, 2), (end - 2, 9), (end + 3, 9), (end + 11, 2)), firstAngle: 45)
        .Glow(Palette.Orange).Turned(0, (end - 16, 0.2f), (end - 4, 3), (end, 2));
}
