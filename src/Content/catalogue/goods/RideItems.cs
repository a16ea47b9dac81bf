/*
 * Adds the bikes, planes and helicopter to a shelf that the caller has already opened. AddTo walks
 * the ForSale table, looks up each model's prefab in Templates, and builds an item with a picture
 * and a garage preview. The two tables are joined by the VehicleList value, so a vehicle needs a
 * row in both to be sold.
 */
using Content.Vehicles;
using Game.Character;
using Game.Items;
using Game.Vehicle;
using static Game.Vehicle.VehicleList;

namespace Content.Catalogue;

/// <summary>The catalogue's entries for the two-wheelers and the aircraft, on the same shelf as the cars.</summary>
static class RideItems
{
    const int PictureWidth = 448;

    static readonly (VehicleList Model, string Name, Price Price, Func<Mesh> Model3d)[] ForSale =
    [
        (Bike, "Breeze", 300, () => Bicycles.Whole),
        (MotoCrosser, "Mudlark", 2500, () => Motorcycles.ModelOf(MotoCrosser).Whole),
        (Skull, "Bone Shaker", new(7000, Level: 3), () => Motorcycles.ModelOf(Skull).Whole),
        (NimbusOver9K, "Cloudhopper", new(24000, Level: 5), () => Planes.ModelOf(NimbusOver9K).Whole),
        (ShadowFighter, "Nightjar", new(45000, Level: 8), () => Planes.ModelOf(ShadowFighter).Whole),
        (Helicopter, "Harbour Hawk", Price.Gems(250, vip: 3), () => HelicopterModel.Whole),
    ];

    /// <summary>
    /// A model that is in ForSale but not here makes AddTo throw a KeyNotFoundException when it
    /// reaches that row.
    /// </summary>
    static readonly Dictionary<VehicleList, Template> Templates = new()
    {
        [Bike] = Bicycles.Bike,
        [MotoCrosser] = Motorcycles.Of(MotoCrosser),
        [Skull] = Motorcycles.Of(Skull),
        [NimbusOver9K] = Planes.Of(NimbusOver9K),
        [ShadowFighter] = Planes.Of(ShadowFighter),
        [Helicopter] = Helicopters.Helicopter,
    };

    public static void AddTo(Shelf shelf)
    {
        foreach (var (model, name, price, mesh) in ForSale)
        {
            // The ID comes from the same function as the cars' IDs, which keeps one numbering by
            // VehicleList value for the whole shelf.
            var item = new GameItemVehicle
            {
                ID = CarItems.IdOf(model),
                VehiclePrefab = Templates[model],
                StatAttributes = [new(StatsList.DrivingMaxSpeed), new(StatsList.CarAcceleration), new(StatsList.CarHealth)],
            };
            var picture = ItemPictures.Of(mesh, turn: -52, tilt: 14, PictureWidth);
            // The preview's mesh is fetched when its root is first built, then reused each time
            // the preview is built again.
            var lazy = new Lazy<Mesh>(mesh);
            shelf.Add(item, name, price, picture, Previews.InGarage(new(name, root => root.Add(new MeshRenderer { Mesh = lazy.Value }))));
        }
    }
}
