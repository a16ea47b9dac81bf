using Content.Sounds;
using Game.Vehicle;
using static Content.Palette;
using static Content.Vehicles.CarExtras;

namespace Content.Vehicles;

/// <summary>Every road car.</summary>
public static class CarDesigns
{
    static readonly Colour[] Everyday = [Blue, Red, White, Teal, Steel, Ochre, Navy, Pine];
    static readonly Colour[] Pastels = [Mint, Coral, SkyBlue, Pink, Cream];
    static readonly Colour[] Outdoors = [Olive, Sand, Brick, Pine, Slate];

    public static readonly CarDesign[] All =
    [
        new(VehicleList.F80Guard, CarBody.Saloon with { Sill = 0.2f, Belt = 0.93f, Roof = 1.42f, EndHeights = (0.74f, 0.95f) }, EngineVoice.Six)
            { TopSpeed = 150, Paints = [Navy, Slate, White, Blue], Extras = BlackRoof | Scoop, Spokes = 7, Upholstery = Brick },
        new(VehicleList.Pregunta, CarBody.Wedge with { HasRoof = false, WindowLine = (0.95f, -0.65f), RoofLine = (0.4f, -0.5f) }, EngineVoice.Six)
            { TopSpeed = 165, Mass = 1300, Paints = [Violet, Steel, Teal], Extras = SideIntakes | Wing, Spokes = 3, Upholstery = Cream },
        new(VehicleList.Alpine, CarBody.Hatchback with { Roof = 1.42f, Belt = 0.92f, RoofLine = (0.25f, -0.85f) }, EngineVoice.Four)
            { TopSpeed = 140, Mass = 1250, Paints = [Blue, Red, Teal], Extras = Stripes | RoundLamps, Rims = CabYellow, Spokes = 6 },
        new(VehicleList.SteelSnake, CarBody.Coupe, EngineVoice.Eight)
            { TopSpeed = 155, Mass = 1600, Paints = [Slate, Red, Navy, Pine], Extras = Stripes | Scoop | Chrome | RoundLamps },
        new(VehicleList.ZBird, CarBody.Roadster, EngineVoice.Eight)
            { TopSpeed = 145, Mass = 1350, Paints = [Red, .. Pastels], Extras = Chrome | RoundLamps, Spokes = 8, Upholstery = Cream },
        new(VehicleList.Arancione, CarBody.Wedge, EngineVoice.Six)
            { TopSpeed = 170, Mass = 1350, Paints = [Orange, CabYellow, Red], Extras = Wing | SideIntakes | BlackRoof, Rims = Steel },
        new(VehicleList.SkyRay, CarBody.Coupe with { EndHeights = (0.64f, 0.9f), Taper = 0.24f, WindowLine = (0.62f, -2) }, EngineVoice.Six)
            { TopSpeed = 160, Mass = 1400, Paints = [SkyBlue, White, Blue], Extras = Wing, Spokes = 6, Rims = Ochre },
        new(VehicleList.Cervo, CarBody.PickUp, EngineVoice.Eight)
            { TopSpeed = 120, Mass = 1900, Paints = [Red, Teal, .. Outdoors], Extras = Chrome | WhiteRoof, Spokes = 6, Upholstery = Wood },
        new(VehicleList.MamasCar, CarBody.Hatchback, EngineVoice.Four)
            { TopSpeed = 110, Mass = 1200, Paints = Pastels, Extras = RoundLamps | WhiteRoof, Spokes = 4, Rims = White },
        new(VehicleList.Jeep, CarBody.OffRoader, EngineVoice.Diesel)
            { TopSpeed = 120, Mass = 1800, Paints = Outdoors, Extras = RoundLamps | SpareWheel | WhiteRoof, Upholstery = Wood },
        new(VehicleList.Van, CarBody.Van, EngineVoice.Diesel)
            { TopSpeed = 105, Mass = 2200, Paints = [White, Cream, Blue, Terracotta], Extras = RoofRails, Spokes = 8 },
        new(VehicleList.Universal, CarBody.Estate, EngineVoice.Four) { TopSpeed = 125, Paints = Everyday, Extras = RoofRails },
        new(VehicleList.Ambulance, CarBody.BoxVan, EngineVoice.Diesel) { TopSpeed = 120, Mass = 2400, Livery = Livery.Ambulance, Spokes = 8 },
        new(VehicleList.Police, CarBody.Saloon, EngineVoice.Eight)
            { TopSpeed = 155, Mass = 1650, Livery = Livery.Police, Extras = BullBar | WhiteRoof, Spokes = 6 },
        new(VehicleList.Longcarr, CarBody.Limousine, EngineVoice.Eight)
            { TopSpeed = 125, Mass = 2300, Paints = [White, Charcoal, Pink], Extras = Chrome | BlackRoof, Spokes = 8, Upholstery = Brick },
        new(VehicleList.Hammster, CarBody.OffRoader with
        {
            Width = 2.2f, Wheelbase = 3.1f, WheelRadius = 0.45f, Ends = (2.3f, -2.35f), EndHeights = (1.24f, 1.3f), Belt = 1.3f,
            WindowLine = (0.85f, -2.28f), RoofLine = (0.68f, -2.15f), Pillars = [-0.3f, -1.3f],
        }, EngineVoice.Eight) { TopSpeed = 125, Mass = 2400, Paints = [CabYellow, Charcoal, Sand], Extras = BullBar | RoofRails | Scoop },
        new(VehicleList.Taxi, CarBody.Saloon with { Roof = 1.56f }, EngineVoice.Four) { Livery = Livery.Taxi, Extras = Chrome, Spokes = 8 },
    ];

    public static CarDesign Of(VehicleList name) =>
        Array.Find(All, design => design.Name == name) ?? throw new ArgumentException($"{name} is not a road car");
}
