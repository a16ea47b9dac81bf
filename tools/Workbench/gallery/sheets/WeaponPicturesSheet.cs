using Content.Weapons;

namespace Workbench;

/// <summary>The pictures that the screens show of the weapons, and the projectiles drawn in the same way.</summary>
sealed class WeaponPicturesSheet : Sheet
{
    public override int Columns => 5;

    public override void Shoot(Studio studio)
    {
        studio.Shots.AddRange(Armoury.All.Select(design => (design.Name, WeaponModel.Of(design.Id).Picture)));
        foreach (var projectile in new[] { Projectiles.Rocket, Projectiles.HomingRocket, Projectiles.Grenade, Projectiles.Shell })
        {
            var sideways = MeshBuilder.Make(kit =>
            {
                using (kit.At(Vector3.Zero, yaw: 100))
                    kit.Append(projectile.Prototype.Require<MeshRenderer>().Mesh!);
            });
            studio.Shots.Add((projectile.Name, MeshPicture.Take(sideways, 300, 150)));
        }
    }
}
