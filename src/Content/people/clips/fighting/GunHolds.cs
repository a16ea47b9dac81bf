/*
 * Tables the measures from which GunHold makes each gun's aim, shot, reload and carry clips. Two
 * helpers fill in what pistols and shouldered guns have in common, and the odd ones are written
 * out in full. FightingLayers walks the table once for the carries and once for the aiming,
 * shooting and reloading states.
 */
using Content.Weapons;
using Game.Weapons;
using static Game.Weapons.RangedWeaponType;

namespace Content.People;

/// <summary>A hold for every kind of gun. One without would never fire.</summary>
public static class GunHolds
{
    /// <summary>
    /// State names are made from the type, so a type must not appear twice.
    /// </summary>
    public static readonly GunHold[] All =
    [
        Outstretched(Pistol, kick: 0.04f, climb: 12, kickPhase: 0.16f),
        Outstretched(Revolver, kick: 0.09f, climb: 34, kickPhase: 0.1f),
        Shouldered(Shotgun, kick: 0.075f, climb: 13, kickPhase: 0.08f) with { Pump = 0.08f },
        Shouldered(SemiRiffle, kick: 0.09f, climb: 8, kickPhase: 0.06f),
        Shouldered(AssaultRifle, kick: 0.022f, climb: 1.6f, kickPhase: 0.25f),
        Shouldered(Launcher, kick: 0.06f, climb: 11, kickPhase: 0.09f),
        Shouldered(Lasergun, kick: 0.012f, climb: 0.5f, kickPhase: 0.25f),
        new(RocketLauncher, new(0.22f, 1.43f, 0.26f), Twist: 28, Kick: 0.07f, Climb: 6, KickPhase: 0.14f)
        {
            Support = WeaponGrips.FrontGrip,
            Palm = Vector3.Right,
            Feed = new(-0.11f, 0.12f, 0.3f),
            Loading = (new(0.24f, 1.1f, 0.16f), new(-32, -24, 0)),
            Resting = (new(0.24f, 1.44f, 0.22f), new(-12, 3, 0)),
        },
        new(Minigun, new(0.26f, 1.06f, 0.04f), Twist: 42, Kick: 0.014f, Climb: 0.8f, KickPhase: 0.5f)
        {
            Support = WeaponGrips.TopHandle,
            Palm = new(0.2f, -1, 0),
            Feed = new(-0.12f, 0.02f, 0.16f),
            Loading = (new(0.25f, 1.06f, 0.1f), new(-14, -26, -10)),
            Resting = (new(0.24f, 1.03f, 0.12f), new(8, -38, 0)),
        },

        // Fingers to the temple.
        new(RangedWeaponType.FireEyes, new(0.14f, 1.66f, 0.14f), Twist: 0, Kick: 0.01f, Climb: 0, KickPhase: 0.3f),
    ];

    /// <summary>
    /// Leaves Support null, so the left arm hangs spare while aiming and there is no carry clip.
    /// The negative twist becomes 0 in a reload, which keeps only a twist to the right.
    /// </summary>
    static GunHold Outstretched(RangedWeaponType type, float kick, float climb, float kickPhase) =>
        new(type, new(0.24f, 1.46f, 0.71f), Twist: -22, kick, climb, kickPhase)
        {
            Feed = new(-0.07f, -0.1f, -0.06f),
            Loading = (new(0.1f, 1.32f, 0.36f), new(-38, -22, -24)),
        };

    /// <summary>
    /// A with-expression also copies clips already made, so change a hold before anything reads its
    /// clips, as the shotgun's Pump does.
    /// </summary>
    static GunHold Shouldered(RangedWeaponType type, float kick, float climb, float kickPhase) =>
        new(type, new(0.15f, 1.39f, 0.27f), Twist: 38, kick, climb, kickPhase) { Support = WeaponGrips.ForeEnd };
}
