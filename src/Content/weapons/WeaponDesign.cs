using Content.Sounds;
using Game.Character;
using Game.Weapons;

namespace Content.Weapons;

/// <summary>The figures of one weapon and its template. Times are in seconds, lengths in metres and angles in degrees.</summary>
/// <param name="Damage">Of one blow, bullet or pellet, or of a projectile's direct hit. A man in the street stands 100.</param>
public abstract record WeaponDesign(WeaponNameList Id, string Name, WeaponTypes Type, float Damage)
{
    public DamageType DamageType { get; init; } = Type is WeaponTypes.None or WeaponTypes.Melee ? DamageType.MeleeHit : DamageType.Bullet;

    /// <summary>Its origin belongs at <see cref="People.HumanModel.RightGrip"/>.</summary>
    public Template<Weapon> Template => field ??= new(Id.ToString(), Build);

    protected WeaponModel Model => WeaponModel.Of(Id);

    protected abstract Weapon AddWeapon(SceneObject root);

    void Build(SceneObject root)
    {
        Model.Build(root);
        var weapon = AddWeapon(root);
        (weapon.image, weapon.SoundAttack, weapon.SoundHit) = (Model.Picture, WeaponSounds.Attack(Id), WeaponSounds.Hit(Id));
        (weapon.WeaponNameInList, weapon.Name, weapon.Type) = (Id, Name, Type);
        (weapon.Damage, weapon.WeaponDamageType) = (Damage, DamageType);
    }
}
