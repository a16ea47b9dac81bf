using Content.Sounds;
using Game.Effects;
using Game.Weapons;
using IKanimations;

namespace Content.Weapons;

/// <param name="Delay">From shot to shot.</param>
/// <param name="Kick">The jolt of the camera.</param>
public sealed record GunDesign(
    WeaponNameList Id, string Name, WeaponTypes Type, RangedWeaponType Hold, AmmoTypes Ammo,
    float Damage, float Delay, int Cartridge, float Reload, float Range, float Scatter, float Kick) : WeaponDesign(Id, Name, Type, Damage)
{
    const float AlarmRange = 25;

    /// <summary>What an NPC brings to a fight. The player has stores.</summary>
    const int SpareCartridges = 4;

    public string Tracer { get; init; } = EffectNames.BulletMedium;
    public string Flash { get; init; } = EffectNames.MuzzleMedium;
    public string Beam { get; init; } = EffectNames.None;

    /// <summary>The share of a victim's defence that does not count.</summary>
    public float Pierces { get; init; }

    /// <summary>Makes the component, for a gun that is more than plain.</summary>
    public Func<RangedWeapon> Action { get; init; } = () => new RangedWeapon();

    AudioClip? ReloadSound => field ??= WeaponSounds.Reload(Id, Reload);

    protected override Weapon AddWeapon(SceneObject root)
    {
        var gun = root.Add(Action());
        (gun.RangedWeaponType, gun.AmmoType, gun.DefenceIgnorence, gun.ShootAlarmRange) = (Hold, Ammo, Pierces, AlarmRange);
        (gun.AttackDelay, gun.RechargeDelay, gun.RechargeSound) = (Delay, Reload, ReloadSound);
        (gun.AmmoCartridgeCapacity, gun.AmmoOutOfCartridgeCount) = (Cartridge, Cartridge * SpareCartridges);
        (gun.AttackDistance, gun.ScatterAngle, gun.FireKickPower) = (Range, Scatter, Kick);
        (gun.TracerType, gun.MuzzleFireType, gun.LinedTracer) = (Tracer, Flash, Beam);

        // The first shot leaves while the arm is still coming up.
        gun.IgnoreMuzzleDirection = true;
        gun.Muzzle = root.AddChild(RangedWeapon.MuzzleName, Model.Muzzle).Transform;
        if (Model.LeftHand is { } wrist)
            root.AddChild("LeftHand", wrist).Add<IKPointOnGun>();
        if (root.Transform.Find(WeaponModel.WarheadName) is { } warhead)
            root.Add(new VisibleRound(gun, warhead.Object));
        if (gun is MinigunRangedWeapon minigun)
            MountBarrels(minigun);
        return gun;
    }

    static void MountBarrels(MinigunRangedWeapon minigun)
    {
        minigun.RotatedObject = minigun.Transform.Find(WeaponModel.BarrelsName);
        minigun.RotationAxisY = minigun.Object.AddChild("SpinAxis").Transform;
        minigun.RotationAxisY.LocalRotation = Quaternion.FromTo(Vector3.Up, Vector3.Forward);
        BarrelWhine.AddTo(minigun);
    }
}
