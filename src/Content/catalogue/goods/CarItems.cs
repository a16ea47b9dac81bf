/*
 * Fills the vehicle shelf: one entry per row of ForSale, each with its ID, prefab, stats,
 * features, picture and garage preview. AddTo makes the shelf and then lends it to RideItems and
 * MachineItems, so all of them sell from the same one. The picture needs a single mesh and gets it
 * from Whole, while the preview is put together from separate body panels and wheels by
 * BuildShowCar.
 */
using Content.Screens;
using Content.Vehicles;
using Game.Character;
using Game.Items;
using Game.Vehicle;
using static Game.Vehicle.VehicleList;

namespace Content.Catalogue;

/// <summary>The catalogue's entries for the cars that can be kept in the garage.</summary>
public static class CarItems
{
    /// <summary>The one that a new player finds there.</summary>
    public const VehicleList FirstCar = MamasCar;

    /// <summary>An item's ID is this plus the number of its model.</summary>
    const int FirstId = 500;
    const int PictureWidth = 448;

    /// <summary>
    /// Static fields are set in the order they are written, so these features must stay above
    /// ForSale, which copies their references.
    /// </summary>
    static readonly AdditionalFeature Radio = new(Icons.Radio, "shop.feature.radio"), OpenTop = new(Icons.Eye, "shop.feature.openTop");
    static readonly AdditionalFeature Heavy = new(Icons.Shield, "shop.feature.heavy"), Fares = new(Icons.Money, "shop.feature.fares");

    static readonly (VehicleList Model, string Name, Price Price, AdditionalFeature[] Features)[] ForSale =
    [
        (MamasCar, "Pebble", Price.Free, []),
        (Universal, "Homeward", 1200, []),
        (Van, "Hauler", 1600, [Heavy]),
        (Taxi, "City cab", 2000, [Fares]),
        (Cervo, "Rancher", 2800, [Heavy]),
        (Jeep, "Trailhand", 3500, [Heavy]),
        (Alpine, "Chamois", new(6000, Level: 2), []),
        (ZBird, "Kingfisher", new(9000, Level: 3), [OpenTop]),
        (F80Guard, "Sentinel", new(12000, Level: 4), []),
        (SteelSnake, "Steel Snake", new(18000, Level: 5), []),
        (Hammster, "Boulder", new(22000, Level: 6), [Heavy]),
        (SkyRay, "Sky Ray", new(30000, Level: 8), []),
        (Longcarr, "Ambassador", new(26000, Vip: 2), [Heavy]),
        (Pregunta, "Riddle", Price.Gems(300, vip: 4), [OpenTop]),
        (Arancione, "Blood Orange", new(60000, Level: 10), []),
    ];

    /// <summary>
    /// MachineItems takes its IDs from here too, so a model may be sold in only one of the two
    /// tables.
    /// </summary>
    public static int IdOf(VehicleList model) => FirstId + (int)model;

    public static void AddTo(SceneObject catalogue)
    {
        var shelf = new Shelf(catalogue, ItemsTypes.Vehicle, "Cars", Icons.Car);
        foreach (var (model, name, price, features) in ForSale)
        {
            var design = CarDesigns.Of(model);
            var item = new GameItemVehicle
            {
                ID = IdOf(model),
                VehiclePrefab = Cars.Of(model),
                StatAttributes = [new(StatsList.DrivingMaxSpeed), new(StatsList.CarAcceleration), new(StatsList.CarHealth)],
                AdditionalFeatures = [Radio, .. features],
            };
            // Whole runs inside a lambda, so no mesh is joined here while the shelf is being
            // filled.
            var picture = ItemPictures.Of(() => Whole(design), turn: -52, tilt: 14, PictureWidth);
            shelf.Add(item, name, price, picture, Previews.InGarage(new(name, root => BuildShowCar(root, design))));
        }
        RideItems.AddTo(shelf);
        MachineItems.AddTo(shelf);
    }

    /// <summary>
    /// A design without paints gets white, which leaves colours as they are when multiplied.
    /// </summary>
    static Colour PaintOf(CarDesign design) => design.Paints.FirstOrDefault(Colour.White);

    static void BuildShowCar(SceneObject root, CarDesign design)
    {
        // Body returns the panels that take paint, and the tint is set on each renderer, so the
        // shared mesh keeps its own colours.
        foreach (var panel in CarModel.Body(root, design))
            panel.Tint = PaintOf(design);
        // The sign of the hub's x tells Wheel which side of the car it is on.
        foreach (var hub in design.Hubs)
            CarModel.Wheel(root.AddChild("Wheel", hub), design, Maths.Sign(hub.X));
    }

    /// <summary>
    /// Joins the closed body, its trim and glass, the fittings and a wheel at each hub into one
    /// mesh. A mesh has no renderer to tint it, so the paint must go into the vertices.
    /// </summary>
    static Mesh Whole(CarDesign design) => MeshBuilder.Make(kit =>
    {
        var meshes = CarModel.MeshesOf(design);
        var paint = meshes.Closed.Paint;
        // Vertex colours are packed, so they are unpacked for the multiplication and packed again
        // after it.
        Vertex Painted(Vertex vertex) => vertex with { Colour = (Colour.Unpack(vertex.Colour) * PaintOf(design)).Packed };
        kit.Append(new(Array.ConvertAll(paint.Vertices, Painted), paint.Indices));
        kit.Append(meshes.Closed.Trim).Append(meshes.Closed.Glass).Append(meshes.FittingsWhole);
        foreach (var hub in design.Hubs)
        {
            // One wheel mesh serves both sides: at a hub with negative x it is turned half round,
            // so that the same face points outwards.
            using (kit.At(hub, yaw: hub.X < 0 ? 180 : 0))
                kit.Append(meshes.Wheel);
        }
    });
}
