/*
 * Spawns pick-ups one at a time and shoots each close up. Drops and quest items come from ready
 * templates, while collection pieces and weapons get a template made on the spot. ShootAndClear
 * frames each one, captions it with its name and destroys it.
 */
using Content.PickUps;
using Game.GlobalComponent;
using Game.PickUps;
using Game.Weapons;

namespace Workbench;

/// <summary>Every kind of pick-up, in its halo.</summary>
sealed class PickupsSheet : Sheet
{
    public override (int Width, int Height) TileSize => (210, 210);

    public override int Columns => 8;

    public override void Shoot(Studio studio)
    {
        studio.AddFloor();
        new SceneObject("Managers").Add<PoolManager>().Object.Add<PickUpManager>();
        foreach (var template in PickupTemplates.Drops)
            ShootAndClear(studio, template.Spawn().Object, size: 0.8f);
        foreach (var template in PickupTemplates.QuestItems)
            ShootAndClear(studio, template.Spawn(Vector3.Up * QuestPickUp.QuestItemSpawnY, Quaternion.Identity).Object, size: 0.8f);
        // The enum's values are read at run time, so a new type gets its picture with no change
        // here.
        foreach (var type in Enum.GetValues<CollectionPickupType>())
            ShootAndClear(studio, new Template($"{type}", root => CityFinds.AddPiece(root, type, id: 0)).Spawn(), size: 1.2f);
        foreach (var weapon in new[] { WeaponNameList.Crowbar, WeaponNameList.Uzi, WeaponNameList.Ak74 })
            ShootAndClear(studio, new Template($"{weapon}", root => CityFinds.AddWeapon(root, weapon, id: 0)).Spawn(), size: 1.2f);
    }

    static void ShootAndClear(Studio studio, SceneObject pickup, float size)
    {
        // The turning part is what gets framed, so pick-ups that float at different heights are
        // all centred.
        var model = pickup.Require<PickUp>().RotateCenter!;
        model.Rotation = Quaternion.Euler(0, 180, 0);

        // The halo takes its place by the camera, so that moves first.
        var eye = model.Position + new Vector3(-1.6f, 0.8f, -2.3f) * size;
        studio.Camera.Transform.Position = eye;
        studio.Pass(0);
        studio.Shoot(pickup.Name.Replace(Template.CopySuffix, ""), eye, model.Position, fieldOfView: 32);
        pickup.Destroy();
    }
}
