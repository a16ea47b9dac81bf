using Content.Sounds;
using Game.Vehicle;

namespace Content.Vehicles;

[Flags]
public enum CarExtras
{
    None = 0,
    RoundLamps = 1,
    Chrome = 2,
    Wing = 4,
    Stripes = 8,
    Scoop = 16,
    RoofRails = 32,
    SpareWheel = 64,
    BullBar = 128,
    WhiteRoof = 256,
    BlackRoof = 512,
    SideIntakes = 1024,
    PaintedBumpers = 2048,
}

public enum TailLamps
{
    Block,
    TwinRound,

    /// <summary>One strip across the whole tail.</summary>
    Bar,
    Upright,
}

public enum Livery
{
    None,
    Taxi,
    Police,
    Ambulance,
}

/// <summary>One model of road car. Places are in the body's space, with the driver on the left.</summary>
public sealed record CarDesign(VehicleList Name, CarBody Body, EngineVoice Engine)
{
    public const float TyreWidth = 0.3f;

    /// <summary>The hull clears kerbs, however low the body hangs.</summary>
    const float LowestHull = 0.3f;

    /// <summary>In km/h.</summary>
    public float TopSpeed { get; init; } = 130;

    public float Mass { get; init; } = 1500;

    /// <summary>The colours it comes in; none for a livery.</summary>
    public Colour[] Paints { get; init; } = [];

    public Livery Livery { get; init; }
    public CarExtras Extras { get; init; }
    public TailLamps Tail { get; init; }

    public int Spokes { get; init; } = 5;
    public Colour Rims { get; init; } = Colour.Hex(0xD5DAE0);
    public Colour Upholstery { get; init; } = Palette.Slate;

    public float WheelRadius => Body.WheelRadius;
    public Vector3 Seat => Body.Seat;
    public Vector3 Size => new(Body.Width, Body.Rear == Rear.Box ? Body.BoxTop : Body.Roof, Body.Ends.Front - Body.Ends.Back);
    public Vector3 Bonnet => new(0, Body.Belt, (Body.WindowLine.Front + Body.Ends.Front) / 2);

    /// <summary>Front left, front right, rear left, rear right.</summary>
    public Vector3[] Hubs => [Hub(-1, 1), Hub(1, 1), Hub(-1, -1), Hub(1, -1)];

    /// <summary>The lower body, then the cabin.</summary>
    public Bounds[] Hull =>
    [
        Slab(Body.Width, MathF.Max(Body.Sill, LowestHull), Body.Belt, Body.Ends.Front, Body.Ends.Back),
        Slab(Body.Width - 0.3f, Body.Belt, Size.Y, (Body.WindowLine.Front + Body.RoofLine.Front) / 2,
            Body.Rear == Rear.Box ? Body.Ends.Back : (Body.WindowLine.Back + Body.RoofLine.Back) / 2),
    ];

    public bool Has(CarExtras extra) => (Extras & extra) != 0;

    Vector3 Hub(float side, float end) => new(side * (Body.HalfWidth - TyreWidth / 2 + 0.07f), WheelRadius, end * Body.Axle);

    static Bounds Slab(float width, float bottom, float top, float front, float back) =>
        Bounds.Empty.Including(new Vector3(-width / 2, bottom, back)).Including(new Vector3(width / 2, top, front));
}
