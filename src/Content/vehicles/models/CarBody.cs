namespace Content.Vehicles;

/// <summary>What stands behind the cabin.</summary>
public enum Rear
{
    Closed,
    OpenBed,

    /// <summary>A box wider and taller than the cab.</summary>
    Box,
}

/// <summary>The proportions of a body, in metres. The origin is on the road midway between the axles, and z runs forwards.</summary>
public sealed record CarBody
{
    public static readonly CarBody Saloon = new();

    public static readonly CarBody SportsSaloon = Saloon with { Sill = 0.2f, Belt = 0.93f, Roof = 1.42f, EndHeights = (0.74f, 0.95f) };

    public static readonly CarBody Estate = Saloon with { RoofLine = (0.3f, -1.95f), WindowLine = (0.9f, -2.3f), Pillars = [-0.3f, -1.25f] };

    public static readonly CarBody Limousine = Saloon with
    {
        Width = 1.94f,
        Wheelbase = 4.5f,
        Ends = (3.15f, -3.35f),
        EndHeights = (0.88f, 0.94f),
        WindowLine = (1.7f, -2.4f),
        RoofLine = (1.2f, -2),
        Pillars = [0.5f, -0.35f, -1.2f],
    };

    public static readonly CarBody Hatchback = new()
    {
        Width = 1.76f,
        Wheelbase = 2.4f,
        WheelRadius = 0.32f,
        Ends = (1.88f, -1.78f),
        EndHeights = (0.76f, 0.96f),
        Belt = 0.96f,
        Roof = 1.52f,
        WindowLine = (0.85f, -1.68f),
        RoofLine = (0.28f, -1.25f),
        Pillars = [-0.38f],
    };

    public static readonly CarBody Fastback = Hatchback with { Roof = 1.42f, Belt = 0.92f, RoofLine = (0.25f, -0.85f) };

    public static readonly CarBody Coupe = new()
    {
        Width = 1.92f,
        Wheelbase = 2.8f,
        Sill = 0.2f,
        Ends = (2.3f, -2.25f),
        EndHeights = (0.8f, 0.88f),
        Belt = 0.9f,
        Roof = 1.35f,
        WindowLine = (0.58f, -1.75f),
        RoofLine = (0, -0.95f),
        Pillars = [-0.64f],
    };

    public static readonly CarBody GrandTourer = Coupe with { EndHeights = (0.64f, 0.9f), Taper = 0.24f, WindowLine = (0.62f, -2) };

    public static readonly CarBody Wedge = new()
    {
        Width = 2,
        Wheelbase = 2.7f,
        WheelRadius = 0.33f,
        Sill = 0.17f,
        Ends = (2.3f, -2.15f),
        EndHeights = (0.56f, 0.92f),
        Belt = 0.85f,
        Roof = 1.26f,
        WindowLine = (0.95f, -1.6f),
        RoofLine = (0.15f, -0.62f),
        Pillars = [-0.35f],
        Taper = 0.24f,
    };

    public static readonly CarBody OpenWedge = Wedge with { HasRoof = false, WindowLine = (0.95f, -0.65f), RoofLine = (0.4f, -0.5f) };

    public static readonly CarBody Roadster = Coupe with
    {
        Width = 1.84f,
        Wheelbase = 2.55f,
        WheelRadius = 0.32f,
        Ends = (2.1f, -2),
        EndHeights = (0.66f, 0.78f),
        Belt = 0.86f,
        Roof = 1.3f,
        WindowLine = (0.5f, -0.98f),
        RoofLine = (0.12f, -0.8f),
        Pillars = [-0.72f],
        Taper = 0.24f,
        HasRoof = false,
    };

    public static readonly CarBody OffRoader = new()
    {
        Width = 1.9f,
        Wheelbase = 2.6f,
        WheelRadius = 0.42f,
        Sill = 0.42f,
        Ends = (2.02f, -2.02f),
        EndHeights = (1.14f, 1.22f),
        Belt = 1.22f,
        Roof = 1.86f,
        WindowLine = (0.72f, -1.95f),
        RoofLine = (0.48f, -1.84f),
        Pillars = [-0.42f, -1.2f],
        Taper = 0.1f,
        Tumblehome = 0.08f,
    };

    public static readonly CarBody HeavyOffRoader = OffRoader with
    {
        Width = 2.2f,
        Wheelbase = 3.1f,
        WheelRadius = 0.45f,
        Ends = (2.3f, -2.35f),
        EndHeights = (1.24f, 1.3f),
        Belt = 1.3f,
        WindowLine = (0.85f, -2.28f),
        RoofLine = (0.68f, -2.15f),
        Pillars = [-0.3f, -1.3f],
    };

    public static readonly CarBody PickUp = OffRoader with
    {
        Width = 2,
        Wheelbase = 3.2f,
        Ends = (2.45f, -2.7f),
        EndHeights = (1.1f, 1.2f),
        Belt = 1.2f,
        Roof = 1.82f,
        WindowLine = (1, -0.75f),
        RoofLine = (0.55f, -0.62f),
        Pillars = [-0.2f],
        Rear = Rear.OpenBed,
    };

    public static readonly CarBody Van = new()
    {
        Width = 2,
        Wheelbase = 3.1f,
        WheelRadius = 0.37f,
        Sill = 0.3f,
        Ends = (2.35f, -2.5f),
        EndHeights = (0.96f, 1.22f),
        Belt = 1.22f,
        Roof = 2.12f,
        WindowLine = (1.42f, -2.45f),
        RoofLine = (0.8f, -2.38f),
        Pillars = [0.2f, -1.1f],
        GlazedBays = 1,
        Taper = 0.14f,
        Tumblehome = 0.08f,
    };

    public static readonly CarBody BoxVan = Van with
    {
        Wheelbase = 3.4f,
        Ends = (2.55f, -2.8f),
        Roof = 1.92f,
        WindowLine = (1.45f, -0.05f),
        RoofLine = (0.92f, -0.05f),
        Pillars = [0.25f],
        Rear = Rear.Box,
    };

    public float Width { get; init; } = 1.86f;
    public float Wheelbase { get; init; } = 2.8f;
    public float WheelRadius { get; init; } = 0.34f;

    /// <summary>The heights of the body's lower edge, of the windows' lower edge and of the roof.</summary>
    public float Sill { get; init; } = 0.23f;
    public float Belt { get; init; } = 0.97f;
    public float Roof { get; init; } = 1.5f;

    public (float Front, float Back) Ends { get; init; } = (2.25f, -2.4f);
    public (float Front, float Back) EndHeights { get; init; } = (0.82f, 0.94f);

    /// <summary>Where the windscreen and the rear window meet the body.</summary>
    public (float Front, float Back) WindowLine { get; init; } = (0.9f, -1.62f);

    /// <summary>Where they meet the roof.</summary>
    public (float Front, float Back) RoofLine { get; init; } = (0.3f, -1.08f);

    /// <summary>Where the side windows are divided, from the front. The door ends at the first.</summary>
    public float[] Pillars { get; init; } = [-0.3f];

    /// <summary>Further bays are panelled.</summary>
    public int GlazedBays { get; init; } = int.MaxValue;

    /// <summary>The share of the width that the nose loses.</summary>
    public float Taper { get; init; } = 0.17f;

    /// <summary>How far the side windows lean in.</summary>
    public float Tumblehome { get; init; } = 0.16f;

    public bool HasRoof { get; init; } = true;
    public Rear Rear { get; init; }

    public float HalfWidth => Width / 2;
    public float Axle => Wheelbase / 2;
    public float ArchRadius => WheelRadius + 0.075f;
    public float ArchTop => WheelRadius + ArchRadius;

    /// <summary>The top of a <see cref="Rear.Box"/>.</summary>
    public float BoxTop => Roof + 0.45f;

    /// <summary>The driver's hips: as high as leaves room for the head, but with the shoulders no more than clear of the door.</summary>
    public Vector3 Seat => new(0.55f - HalfWidth, MathF.Min(Roof - 0.9f, Belt - 0.34f), Pillars[0] + 0.34f);

    /// <summary>The right door's. The left one's is its mirror image.</summary>
    public Vector3 Hinge => new(HalfWidth - 0.02f, Belt, WindowLine.Front);

    public float HalfWidthAt(float z)
    {
        float nose = Maths.InverseLerp(Ends.Front - 0.6f, Ends.Front, z), tail = Maths.InverseLerp(Ends.Back + 0.35f, Ends.Back, z);
        return HalfWidth * (1 - Taper * (MathF.Pow(nose, 2.5f) + 0.55f * MathF.Pow(tail, 2.5f)));
    }

    /// <summary>The height of the wings, which roll over at both ends.</summary>
    public float TopAt(float z)
    {
        float bonnet = Maths.InverseLerp(WindowLine.Front, Ends.Front, z), boot = Maths.InverseLerp(WindowLine.Back, Ends.Back, z);
        float lip = Maths.InverseLerp(0.16f, 0, MathF.Min(Ends.Front - z, z - Ends.Back));
        return Belt + (EndHeights.Front - Belt) * bonnet * bonnet + (EndHeights.Back - Belt) * boot - 0.06f * lip * lip;
    }

    /// <summary>The lower edge away from the wheels. It sweeps up towards the tail.</summary>
    public float SillAt(float z) => Sill + 0.11f * Maths.InverseLerp(-Axle - ArchRadius, Ends.Back, z);

    /// <summary>The body's lower edge, which rises over the wheels.</summary>
    public float BottomAt(float z)
    {
        float fromHub = MathF.Abs(MathF.Abs(z) - Axle);
        return fromHub < ArchRadius ? MathF.Max(Sill, WheelRadius + MathF.Sqrt(ArchRadius * ArchRadius - fromHub * fromHub)) : SillAt(z);
    }
}
