/*
 * Defines the templates of explosive rounds that launchers fire. Each entry gives a mesh, whether
 * gravity pulls on it, and a factory for the component that holds its damage and trail; Of wraps
 * these in the same physical body. The blast effect is a template of its own, while the damage,
 * range and force of the explosion are set here per round.
 */
using Content.Effects;
using Game;
using Game.Character;
using Game.Effects;
using Game.Weapons;

namespace Content.Weapons;

/// <summary>What launchers and cannons fire.</summary>
public static class Projectiles
{
    public static readonly Template<Projectile> Grenade = Of("Grenade", ProjectileModels.Grenade, falls: true, () => new BallisticProjectile
    {
        ExplosionPrefab = Blasts.Grenade,
        ExplosionDamage = 140,
        ExplosionRange = 6,
        ExplosionForce = 800,
        ProjectileDamage = 40,
        TrailType = EffectNames.TrailLight,
    });

    public static readonly Template<Projectile> Rocket = Of("Rocket", ProjectileModels.Rocket, falls: false, () => new BallisticProjectile
    {
        ExplosionPrefab = Blasts.Rocket,
        ExplosionDamage = 260,
        ExplosionRange = 8,
        ExplosionForce = 1100,
        ProjectileDamage = 100,
        TrailType = EffectNames.TrailMedium,
    });

    /// <summary>
    /// Shares its blast effect with Rocket but not its figures, so a change to Blasts.Rocket shows
    /// in both, while damage and range are tuned apart.
    /// </summary>
    public static readonly Template<Projectile> HomingRocket = Of("HomingRocket", ProjectileModels.HomingRocket, falls: false, () => new HomingProjectile
    {
        ExplosionPrefab = Blasts.Rocket,
        ExplosionDamage = 200,
        ExplosionRange = 7,
        ExplosionForce = 1000,
        ProjectileDamage = 80,
        TrailType = EffectNames.TrailMedium,
        FirstPoint = new(0, 3, 4),
        Speed = 40,
    });

    public static readonly Template<Projectile> Shell = Of("Shell", ProjectileModels.Shell, falls: true, () => new BallisticProjectile
    {
        ExplosionPrefab = Blasts.Shell,
        ExplosionDamage = 500,
        ExplosionRange = 11,
        ExplosionForce = 1300,
        ProjectileDamage = 300,
        TrailType = EffectNames.TrailHeavy,
    });

    /// <summary>
    /// Takes a factory rather than a finished component, so that every round built from the
    /// template gets its own.
    /// </summary>
    static Template<Projectile> Of(string name, Mesh model, bool falls, Func<Projectile> make) => new($"{name}Projectile", root =>
    {
        root.Layer = Layers.Projectile;
        root.Add(new MeshRenderer { Mesh = model });
        // Rotation is frozen so that a knock cannot set the round tumbling.
        root.Add(new RigidBody { Mass = 1, UseGravity = falls, Constraints = Freeze.Rotation });
        root.Add(new SphereCollider { Radius = 0.08f });
        root.Add(make()).HitDamageType = DamageType.Explosion;
    });
}
