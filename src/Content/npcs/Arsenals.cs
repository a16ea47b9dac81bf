using Content.Weapons;
using Game.Enemy;
using Game.Weapons;
using static Game.Weapons.WeaponNameList;

namespace Content.Npcs;

/// <summary>
/// The weapon cases: a gun, and something for close up. They are the hero's own weapons, but slower, weaker and less accurate,
/// since he starts with 100 health and faces five at once. An automatic fires a short cartridge and reloads, which makes bursts.
/// </summary>
public static class Arsenals
{
    const int SpareCartridges = 40;

    /// <summary>Seconds from blow to blow, and the share of the hero's damage that one does.</summary>
    const float BlowDelay = 1.2f, BlowShare = 0.2f;

    static readonly Gun Pistol = new(Glock, Damage: 3, Delay: 0.85f, Cartridge: 8, Scatter: 9);
    static readonly Gun Revolver = new(Magnum, Damage: 5, Delay: 1.5f, Cartridge: 6, Scatter: 9);
    static readonly Gun Pump = new(Shotgun, Damage: 0.9f, Delay: 1.7f, Cartridge: 5, Scatter: 11);

    public static readonly Template<WeaponForSmartHumanoidNPC>
        Fists = Case(nameof(Fists), gun: null, WeaponNameList.Fists),
        Patrol = Case(nameof(Patrol), Pistol, Baton),
        Riot = Case(nameof(Riot), Pump, Baton),
        Infantry = Case(nameof(Infantry), new(M4A1, Damage: 2.2f, Delay: 0.16f, Cartridge: 6, Scatter: 7) { Range = 22 }, Knife),
        Support = Case(nameof(Support), new(PKM, Damage: 2, Delay: 0.14f, Cartridge: 12, Scatter: 9) { Range = 22 }, Knife),
        Street = Case(nameof(Street), Pistol, Bat),
        Spray = Case(nameof(Spray), new(Uzi, Damage: 1.1f, Delay: 0.12f, Cartridge: 7, Scatter: 12), SmallKnife),
        Ranch = Case(nameof(Ranch), Revolver, Crowbar),
        Backwoods = Case(nameof(Backwoods), Pump, Axe),
        Contract = Case(nameof(Contract), new(Ak74, Damage: 1.8f, Delay: 0.16f, Cartridge: 5, Scatter: 10), GolfClub),
        Clan = Case(nameof(Clan), new(DesertEagle, Damage: 4.5f, Delay: 1.2f, Cartridge: 7, Scatter: 8), Knife),

        // Steel fists: each blow is half of one of the hero's.
        Robot = Case(nameof(Robot), gun: null, WeaponNameList.Fists, share: 0.5f);

    static Template<WeaponForSmartHumanoidNPC> Case(string name, Gun? gun, WeaponNameList melee, float share = BlowShare) => new($"{name}Weapons", root =>
    {
        SceneObject right = root.AddChild("RightHandWeapons"), left = root.AddChild("LeftHandWeapons");
        gun?.Hang(right);

        var club = (MeleeWeapon)Armoury.Of(melee).Template.Spawn(right.Transform);
        (club.AttackDelay, club.Damage) = (BlowDelay, club.Damage * share);
        if (melee == WeaponNameList.Fists)
            MeleeDesign.GiveHands(club, left, right);
        root.Add(new WeaponForSmartHumanoidNPC { RightHandWeaponPlaceholder = right, LeftHandWeaponPlaceholder = left });
    });

    /// <param name="Scatter">In degrees.</param>
    sealed record Gun(WeaponNameList Model, float Damage, float Delay, int Cartridge, float Scatter)
    {
        /// <summary>From how many metres its holder opens fire.</summary>
        public float Range { get; init; } = 15;

        public void Hang(SceneObject hand)
        {
            var gun = (RangedWeapon)Armoury.Of(Model).Template.Spawn(hand.Transform);
            (gun.Damage, gun.AttackDelay, gun.ScatterAngle, gun.RangedFireDistanceNPC) = (Damage, Delay, Scatter, Range);
            (gun.AmmoCartridgeCapacity, gun.AmmoOutOfCartridgeCount) = (Cartridge, Cartridge * SpareCartridges);
        }
    }
}
