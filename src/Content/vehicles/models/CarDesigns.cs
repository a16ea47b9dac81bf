/*
 * Holds the fixed table of road cars, where each entry joins a VehicleList name to a set of body
 * proportions, an engine voice and whatever departs from the defaults in CarDesign. Static fields
 * are filled from top to bottom, so the shared paint lists have to stand above the table that
 * reads them. Code that knows only a name gets its design through a linear search, and receives
 * the shared instance itself. The name is also the key under which CarModel keeps finished meshes,
 * so it must stay unique.
 */
using Content.Sounds;
using Game.Vehicle;
using static Content.Palette;
using static Content.Vehicles.CarExtras;
using static Content.Vehicles.TailLamps;

namespace Content.Vehicles;

/// <summary>Every road car.</summary>
public static class CarDesigns
{
    /// <summary>
    /// The three lists must stay above All: below it, a plain use such as Paints = Everyday would
    /// store null, and a spread such as .. Pastels would throw while the class is being
    /// initialised.
    /// </summary>
    static readonly Colour[] Everyday = [Blue, Red, White, Teal, Steel, Ochre, Navy, Pine];
    /// <summary>
    /// MamasCar holds this very array, so a write to an element would show there too. ZBird spreads
    /// it into a new array: Red and these five make six colours.
    /// </summary>
    static readonly Colour[] Pastels = [Mint, Coral, SkyBlue, Pink, Cream];
    static readonly Colour[] Outdoors = [Olive, Sand, Brick, Pine, Slate];

    /// <summary>
    /// A property left out keeps the default from CarDesign: 130 km/h, a mass of 1500, five spokes
    /// and Block lamps. Changing a proportion with "with" also moves what is derived from it: the
    /// taxi's roof of 1.56 lifts the driver's hips from 0.6 to 0.63, where the belt line becomes
    /// the limit.
    /// </summary>
    public static readonly CarDesign[] All =
    [
        new(VehicleList.F80Guard, CarBody.SportsSaloon, EngineVoice.Six)
        {
            // Extras are bit flags joined with |, and CarDesign.Has tests them one at a time, so
            // their order is of no account.
            TopSpeed = 150, Paints = [Steel, Navy, White, Blue], Extras = BlackRoof | Scoop | PaintedBumpers, Tail = Bar, Upholstery = Brick,
        },
        new(VehicleList.Pregunta, CarBody.OpenWedge, EngineVoice.Six)
        {
            TopSpeed = 165, Mass = 1300, Paints = [Violet, Steel, Teal], Extras = SideIntakes | PaintedBumpers, Tail = Bar,
            Spokes = 3, Upholstery = Cream,
        },
        new(VehicleList.Alpine, CarBody.Fastback, EngineVoice.Four)
        {
            TopSpeed = 140, Mass = 1250, Paints = [Blue, Red, Teal], Extras = Stripes | RoundLamps, Rims = CabYellow, Spokes = 6,
        },
        new(VehicleList.SteelSnake, CarBody.Coupe, EngineVoice.Eight)
        {
            TopSpeed = 155, Mass = 1600, Paints = [Slate, Red, Navy, Pine], Extras = Stripes | Scoop | Chrome | RoundLamps, Tail = Bar,
        },
        new(VehicleList.ZBird, CarBody.Roadster, EngineVoice.Eight)
        {
            TopSpeed = 145, Mass = 1350, Paints = [Red, .. Pastels], Extras = Chrome | RoundLamps, Tail = TwinRound,
            Spokes = 8, Upholstery = Cream,
        },
        new(VehicleList.Arancione, CarBody.Wedge, EngineVoice.Six)
        {
            TopSpeed = 170, Mass = 1350, Paints = [Orange, CabYellow, Red], Extras = Wing | SideIntakes | BlackRoof | PaintedBumpers,
            Tail = TwinRound, Rims = Steel,
        },
        new(VehicleList.SkyRay, CarBody.GrandTourer, EngineVoice.Six)
        {
            TopSpeed = 160, Mass = 1400, Paints = [SkyBlue, White, Blue], Extras = Wing | PaintedBumpers, Tail = Bar, Spokes = 6, Rims = Ochre,
        },
        new(VehicleList.Cervo, CarBody.PickUp, EngineVoice.Eight)
        {
            TopSpeed = 120, Mass = 1900, Paints = [Red, Teal, .. Outdoors], Extras = Chrome | WhiteRoof, Tail = Upright,
            Spokes = 6, Upholstery = Wood,
        },
        new(VehicleList.MamasCar, CarBody.Hatchback, EngineVoice.Four)
        {
            TopSpeed = 110, Mass = 1200, Paints = Pastels, Extras = RoundLamps | WhiteRoof | Chrome, Tail = Upright, Spokes = 4, Rims = White,
        },
        new(VehicleList.Jeep, CarBody.OffRoader, EngineVoice.Diesel)
        {
            TopSpeed = 120, Mass = 1800, Paints = Outdoors, Extras = RoundLamps | SpareWheel | WhiteRoof, Tail = Upright, Upholstery = Wood,
        },
        new(VehicleList.Van, CarBody.Van, EngineVoice.Diesel)
        {
            TopSpeed = 105, Mass = 2200, Paints = [White, Cream, Blue, Terracotta], Extras = RoofRails, Tail = Upright, Spokes = 8,
        },
        new(VehicleList.Longcarr, CarBody.Limousine, EngineVoice.Eight)
        {
            TopSpeed = 125, Mass = 2300, Paints = [White, Charcoal, Pink], Extras = Chrome | BlackRoof, Tail = Bar,
            Spokes = 8, Upholstery = Brick,
        },
        new(VehicleList.Hammster, CarBody.HeavyOffRoader, EngineVoice.Eight)
        {
            TopSpeed = 125, Mass = 2400, Paints = [CabYellow, Charcoal, Sand], Extras = BullBar | RoofRails | Scoop, Tail = TwinRound,
        },
        new(VehicleList.Universal, CarBody.Estate, EngineVoice.Four) { TopSpeed = 125, Paints = Everyday, Extras = RoofRails | PaintedBumpers },
        new(VehicleList.Taxi, CarBody.Saloon with { Roof = 1.56f }, EngineVoice.Four) { Livery = Livery.Taxi, Extras = Chrome, Spokes = 8 },
        new(VehicleList.Police, CarBody.Saloon, EngineVoice.Eight)
        {
            TopSpeed = 155, Mass = 1650, Livery = Livery.Police, Extras = BullBar | WhiteRoof, Spokes = 6,
        },
        new(VehicleList.Ambulance, CarBody.BoxVan, EngineVoice.Diesel)
        {
            TopSpeed = 120, Mass = 2400, Livery = Livery.Ambulance, Tail = Upright, Spokes = 8,
        },
    ];

    /// <summary>
    /// CarDesign is a reference type, so a failed search gives null and becomes the exception. A
    /// copy made from the result using "with" keeps its Name, and so still gets the meshes cached
    /// for that name.
    /// </summary>
    public static CarDesign Of(VehicleList name) =>
        Array.Find(All, design => design.Name == name) ?? throw new ArgumentException($"{name} is not a road car");
}
