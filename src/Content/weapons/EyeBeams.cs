using Content.People;
using Content.Screens;
using Content.Sounds;
using Game.Character;
using Game.Effects;
using Game.Weapons;

namespace Content.Weapons;

/// <summary>
/// The champion's eye beams: a beam from each eye, fingers to the temple. They need no ammunition, only a blink now and then,
/// and count as a power's work, not a weapon's.
/// </summary>
public static class EyeBeams
{
    const int PictureWidth = 384, PictureHeight = 192;

    public static readonly Template<Weapon> Template = new(nameof(EyeBeams), root =>
    {
        var eyes = root.Add(new FireEyes
        {
            Name = "Eye beams",
            WeaponNameInList = WeaponNameList.Ability,
            Type = WeaponTypes.Rifle,
            RangedWeaponType = RangedWeaponType.FireEyes,
            AmmoType = AmmoTypes.None,
            IsFiniteAmmo = false,
            Damage = 70,
            WeaponDamageType = DamageType.Energy,
            AttackDelay = 0.3f,
            AmmoCartridgeCapacity = 12,
            RechargeDelay = 1.2f,
            AttackDistance = 200,
            ScatterAngle = 0,
            FireKickPower = 0.05f,
            ShootAlarmRange = 25,
            IgnoreMuzzleDirection = true,
            TracerType = EffectNames.None,
            MuzzleFireType = EffectNames.MuzzleLaserLight,
            LinedTracer = EffectNames.BeamLight,
            SoundAttack = WeaponSounds.Attack(WeaponNameList.Lasergun),
            SoundHit = WeaponSounds.Hit(WeaponNameList.Lasergun),
            image = Picture,
        });

        // Where the hand is, until the wearer's eyes are given.
        eyes.Muzzle = root.AddChild(RangedWeapon.MuzzleName).Transform;
        eyes.SecondMuzzle = root.AddChild(nameof(FireEyes.SecondMuzzle)).Transform;
    });

    static Texture Picture => field ??= Texture.Paint(PictureWidth, PictureHeight, painter =>
        painter.Picture(Icons.Eye, new((PictureWidth - PictureHeight) / 2f, 0, PictureHeight, PictureHeight), Palette.Orange));

    /// <summary>Gives the beams the eyes of a body built on the standard skeleton to start from.</summary>
    public static void LookOutOf(FireEyes eyes, Transform head) => (eyes.Muzzle, eyes.SecondMuzzle) = (AddEye(head, side: 1), AddEye(head, side: -1));

    /// <summary>A point just in front of the right eye (side 1) or the left (-1), looking where the face looks.</summary>
    public static Transform AddEye(Transform head, int side)
    {
        var fromBody = HumanSkeleton.BindPoses[(int)HumanBone.Head];
        var eye = head.Object.AddChild(side > 0 ? "RightEye" : "LeftEye", Vector3.Transform(Face.EyeAt(side), fromBody)).Transform;
        eye.LocalRotation = Quaternion.CreateFromRotationMatrix(fromBody);
        return eye;
    }
}
