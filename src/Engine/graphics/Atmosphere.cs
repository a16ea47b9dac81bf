namespace Engine;

/// <summary>The light and the air of a scene. Each scene starts with a fresh one.</summary>
public sealed class Atmosphere
{
    static Atmosphere() => Scenes.Changing += static () => Current = new();

    public static Atmosphere Current { get; set; } = new();

    /// <summary>From the ground towards the sun.</summary>
    public Vector3 ToSun = new Vector3(-0.72f, 0.56f, -0.41f).Normalized;
    public Colour Sun = Colour.Hex(0xFFE09C);

    /// <summary>The light on what faces up, and on what faces down, where the sun does not reach.</summary>
    public Colour SkyLight = Colour.Hex(0xB0C6FA);
    public Colour GroundLight = Colour.Hex(0xB4A8C4);

    public Colour Zenith = Colour.Hex(0x2F74D6);
    public Colour Horizon = Colour.Hex(0xEDEAE4);

    /// <summary>What lies below the horizon, beyond the far clip.</summary>
    public Colour DistantSea = Colour.Hex(0x74AAD8);

    /// <summary>How far the clouds have drifted round, in degrees.</summary>
    public float SkyRotation;

    public bool HasFog = true;
    public Colour FogColour = Colour.Hex(0xB6D0F0);

    /// <summary>Metres from the camera.</summary>
    public float FogStart = 60;
    public float FogEnd = 600;
}
