namespace Content.City;

public enum PlaceKind
{
    Start,
    Hospital,
    PoliceStation,

    /// <summary>Dry land by the sea, where the drowned come round.</summary>
    Port,
    Garage,
    GangYard,
    ArmyYard,

    /// <summary>The head of the stairs, looking down them.</summary>
    Metro,
    Helipad,

    /// <summary>One end, looking along it.</summary>
    Runway,

    /// <summary>The head of the ramp, looking out to sea.</summary>
    Slipway,

    /// <summary>Level ground with room for a car.</summary>
    Parking,

    /// <summary>Somewhere that a player knows by name.</summary>
    Landmark,
}

/// <summary>A spot on the ground, or on a roof, that the game puts something at.</summary>
/// <param name="Heading">The yaw of what stands there, in degrees.</param>
public sealed record Place(PlaceKind Kind, string Name, Vector3 Position, float Heading = 0)
{
    /// <summary>For a yard or a runway: metres across and along its heading, centred on it or, for a runway, ahead of it.</summary>
    public Vector2 Size { get; init; }

    public Quaternion Rotation => Quaternion.Euler(0, Heading, 0);

    /// <summary>A point given as right, up and ahead of it.</summary>
    public Vector3 Offset(Vector3 local) => Position + Rotation * local;
}
