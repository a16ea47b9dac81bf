namespace Engine;

/// <summary>The light and the air of a scene. Each scene starts with a fresh one.</summary>
public sealed class Atmosphere
{
    static Atmosphere() => Scenes.Changing += static () => Current = new();

    public static Atmosphere Current { get; set; } = new();

    /// <summary>From the ground towards the sun.</summary>
    public Vector3 ToSun = new Vector3(-0.55f, 0.6f, -0.5f).Normalized;
    public Colour Sun = Colour.Hex(0xFFE9C8);

    /// <summary>The light on what faces up, and on what faces down, where the sun does not reach.</summary>
    public Colour SkyLight = Colour.Hex(0x9DB8E8);
    public Colour GroundLight = Colour.Hex(0x8C8A90);

    public Colour Zenith = Colour.Hex(0x3F86DC);
    public Colour Horizon = Colour.Hex(0xD5E3EE);

    public bool HasFog = true;
    public Colour FogColour = Colour.Hex(0xD5E3EE);

    /// <summary>Metres from the camera.</summary>
    public float FogStart = 60;
    public float FogEnd = 600;
}
