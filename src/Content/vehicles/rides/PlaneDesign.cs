using Game.Vehicle;

namespace Content.Vehicles;

/// <summary>One model of light aircraft. Lengths are in metres, with the origin on the ground under the pilot.</summary>
public sealed record PlaneDesign(VehicleList Name, Colour Paint, Colour Stripe)
{
    /// <summary>Wings under the cabin, or over it.</summary>
    public bool IsHighWing { get; init; }

    /// <summary>Flown from the cockpit, with the nose pushed by the thrust and gravity held off below the ceiling.</summary>
    public bool IsFlownFromCockpit { get; init; }

    public float Span { get; init; } = 9.6f;
    public float Length { get; init; } = 7.4f;

    /// <summary>In km/h, and the engine's push.</summary>
    public float TopSpeed { get; init; } = 250;
    public float Acceleration { get; init; } = 15;

    public const float WheelRadius = 0.3f, Travel = 0.2f;

    /// <summary>The middle of the fuselage's sections, over the pilot's seat.</summary>
    public const float Axis = 1.45f;

    public float Nose => Length * 0.45f;
    public float Tail => -Length * 0.55f;
    public float WingHeight => IsHighWing ? Axis + 0.72f : Axis - 0.62f;
    public Vector3 Seat => new(0, Axis - 0.15f, 0);
    public Vector3 NoseHub => new(0, WheelRadius, Nose - 1.1f);
    public Vector3 MainHub(float side) => new(side * 1.25f, WheelRadius, -0.55f);

    public static readonly PlaneDesign[] All =
    [
        new(VehicleList.ShadowFighter, Palette.Slate, Palette.Red),
        new(VehicleList.NimbusOver9K, Palette.White, Palette.SkyBlue) { IsHighWing = true, IsFlownFromCockpit = true, Span = 10.4f, TopSpeed = 200 },
    ];

    public static PlaneDesign Of(VehicleList model) => Array.Find(All, design => design.Name == model)!;
}
