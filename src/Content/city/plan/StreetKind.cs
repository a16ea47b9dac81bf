namespace Content.City;

/// <summary>The cross-section of a street, in metres.</summary>
/// <param name="Lanes">In each direction.</param>
/// <param name="Spacer">From the centre line to the first lane.</param>
/// <param name="Shoulder">From the last lane to the kerb.</param>
/// <param name="SpeedLimit">In km/h.</param>
public sealed record StreetKind(int Lanes, float Spacer, float Shoulder, float SpeedLimit)
{
    public const float LaneWidth = 3;

    public static readonly StreetKind Alley = new(Lanes: 1, Spacer: 0, Shoulder: 1.2f, SpeedLimit: 30);
    public static readonly StreetKind Local = new(Lanes: 1, Spacer: 0, Shoulder: 2.6f, SpeedLimit: 40);
    public static readonly StreetKind Avenue = new(Lanes: 2, Spacer: 0.2f, Shoulder: 0.8f, SpeedLimit: 60);
    public static readonly StreetKind Boulevard = new(Lanes: 2, Spacer: 1.8f, Shoulder: 0.8f, SpeedLimit: 60);

    /// <summary>From the centre line to the kerb.</summary>
    public float HalfWidth => Spacer + Lanes * LaneWidth + Shoulder;

    public bool HasParking => Shoulder > 2;
    public bool HasMedian => Spacer > 1;
}
