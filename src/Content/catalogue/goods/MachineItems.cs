/*
 * Adds the walking and tracked war machines to the shelf that CarItems.AddTo passes in. They are
 * vehicle items like the cars and take their IDs from CarItems.IdOf. Unlike the cars, each one
 * comes with a ready prefab and one whole mesh, which serves the picture and the garage preview.
 */
using Content.Screens;
using Content.Vehicles;
using Game.Character;
using Game.Items;
using static Game.Vehicle.VehicleList;

namespace Content.Catalogue;

/// <summary>The army's machines, on the shelf of the cars. Bought, they stand in the garage like any car.</summary>
static class MachineItems
{
    const int PictureWidth = 448;

    /// <summary>
    /// These stand above ForSale because static fields are set in the order they are written.
    /// </summary>
    static readonly AdditionalFeature Armour = new(Icons.Shield, "shop.feature.armour"), Cannon = new(Icons.Fire, "shop.feature.cannon");
    static readonly AdditionalFeature Missiles = new(Icons.Missile, "shop.feature.missiles");

    /// <summary>
    /// Model3D is a function, so filling this table builds no mesh.
    /// </summary>
    static readonly (Game.Vehicle.VehicleList Model, string Name, Price Price, Template Machine, Func<Mesh> Model3D, AdditionalFeature[] Features)[]
        ForSale =
        [
            (HoneyBadger, "Honey Badger", new(90000, Level: 12), Tanks.HoneyBadger, () => TankModel.Whole, [Armour, Cannon]),
            (Bigfoot, "Bigfoot", new(120000, Level: 14), Mechs.Bigfoot, () => BigfootModel.Whole, [Armour, Missiles]),
            (Spider, "Widow", Price.Gems(600, vip: 3), Mechs.Spider, () => SpiderModel.Whole, [Armour, Missiles]),
        ];

    public static void AddTo(Shelf shelf)
    {
        foreach (var (model, name, price, machine, mesh, features) in ForSale)
        {
            var item = new GameItemVehicle
            {
                ID = CarItems.IdOf(model),
                VehiclePrefab = machine,
                StatAttributes = [new(StatsList.DrivingMaxSpeed), new(StatsList.CarHealth)],
                AdditionalFeatures = features,
            };
            var picture = ItemPictures.Of(mesh, turn: -52, tilt: 14, PictureWidth);
            // The mesh is asked for when the preview is set up, not while the shelf is filled.
            shelf.Add(item, name, price, picture, Previews.InGarage(new(name, root => root.Add(new MeshRenderer { Mesh = mesh() }))));
        }
    }
}
