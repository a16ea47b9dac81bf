using Content.Sounds;
using Game.Vehicle;

namespace Content.Vehicles;

/// <summary>One model of motorcycle. Lengths are in metres, with the origin on the ground between the wheels.</summary>
public sealed record MotorcycleDesign(VehicleList Name, Colour Paint, Colour Trim)
{
    public float WheelRadius { get; init; } = 0.33f;
    public float Wheelbase { get; init; } = 1.42f;

    /// <summary>Of the rider's hips.</summary>
    public float SeatHeight { get; init; } = 0.86f;

    /// <summary>Degrees that the fork leans back.</summary>
    public float Rake { get; init; } = 24;

    /// <summary>Knobbly tyres and a beak over the front wheel.</summary>
    public bool IsOffRoad { get; init; }

    /// <summary>In km/h.</summary>
    public float TopSpeed { get; init; } = 150;
    public float Mass { get; init; } = 200;
    public EngineVoice Engine { get; init; } = EngineVoice.Twin;

    public Vector3 FrontHub => new(0, WheelRadius, Wheelbase / 2);
    public Vector3 RearHub => new(0, WheelRadius, -Wheelbase / 2);
    public Vector3 Seat => new(0, SeatHeight, -0.18f);

    /// <summary>Where the bars meet the fork.</summary>
    public Vector3 Headstock => FrontHub + Quaternion.Euler(-Rake, 0, 0) * Vector3.Up * (SeatHeight + 0.2f - WheelRadius);

    public static readonly MotorcycleDesign[] All =
    [
        new(VehicleList.MotoCrosser, Palette.Orange, Palette.White)
        {
            WheelRadius = 0.37f, Wheelbase = 1.48f, SeatHeight = 0.98f, Rake = 26, IsOffRoad = true, TopSpeed = 130, Mass = 150,
        },
        new(VehicleList.Skull, Palette.Charcoal, Palette.Steel)
        {
            WheelRadius = 0.34f, Wheelbase = 1.62f, SeatHeight = 0.76f, Rake = 34, TopSpeed = 170, Mass = 260,
        },
    ];

    public static MotorcycleDesign Of(VehicleList model) => Array.Find(All, design => design.Name == model)!;
}
