namespace Content.Weapons;

/// <summary>
/// The mesh kit as seen from a weapon's side: points are (forward, up) in centimetres from the middle of the fist, and every part is
/// centred between the flanks unless it is built <see cref="OnBothSides"/>.
/// </summary>
sealed class Gunsmith(MeshBuilder kit)
{
    public const float Centimetre = 0.01f;

    /// <summary>Heights of the bore above the fist.</summary>
    public const float PistolBore = 7, RifleBore = 8, ShoulderedBore = 14;

    const float Gloss = 0.35f, Bevel = 0.45f;

    public static readonly Colour Gunmetal = Colour.Hex(0x4A5262), Chrome = Colour.Hex(0xC9D2DC), Brass = Colour.Hex(0xE0AE45);
    public static readonly Colour Walnut = Colour.Hex(0xA65F32), Cyan = Colour.Hex(0x3FE6FF), Crimson = Colour.Hex(0xFF4438);
    public static readonly Colour Lilac = Colour.Hex(0xC070FF);

    public MeshBuilder Kit => kit;

    public static Mesh Make(Action<Gunsmith> build, float pitch = 0) => MeshBuilder.Make(kit =>
    {
        using (kit.At(Vector3.Zero, Quaternion.Euler(pitch, 0, 0), new(Centimetre)))
            build(new(kit));
    });

    public Gunsmith Paint(Colour colour) => Chain(kit.Paint(colour, Gloss));

    public Gunsmith Glow(Colour colour) => Chain(kit.Paint(colour, glow: 1));

    public Gunsmith Plate(float width, params (float Z, float Y)[] outline) =>
        Chain(kit.ExtrudeSide([.. outline.Select(point => new Vector2(point.Z, point.Y))], width, MathF.Min(Bevel, width / 4)));

    /// <summary>A box between two corners.</summary>
    public Gunsmith Slab(float width, (float Z, float Y) low, (float Z, float Y) high) =>
        Chain(kit.Block(new(-width / 2, low.Y, low.Z), new(width / 2, high.Y, high.Z), hasBottom: true));

    /// <summary>A row of equal slabs: vents, ribs or the teeth of a rail.</summary>
    public Gunsmith Ribs(int count, float spacing, float width, (float Z, float Y) low, (float Z, float Y) high)
    {
        for (int i = 0; i < count; i++)
            Slab(width, (low.Z + i * spacing, low.Y), (high.Z + i * spacing, high.Y));
        return this;
    }

    public Gunsmith Rod(float height, float radius, float from, float to) => Turned(height, (from, radius), (to, radius));

    /// <summary>A rod with a dark hole in its front.</summary>
    public Gunsmith Barrel(float height, float radius, float from, float to) =>
        Rod(height, radius, from, to).Paint(Palette.Ink).Rod(height, radius * 0.68f, to, to + 0.1f);

    /// <summary>Round about a line that runs forward at that height.</summary>
    public Gunsmith Turned(float height, params (float Z, float Radius)[] profile)
    {
        using (kit.At(Vector3.Up * height, Quaternion.Euler(90, 0, 0)))
            return Shaft(profile);
    }

    /// <summary>Round about the upright line through the fist.</summary>
    public Gunsmith Shaft(params (float Y, float Radius)[] profile) =>
        Chain(kit.Lathe([.. profile.Select(point => new Vector2(point.Radius, point.Y))], sides: 10));

    public Gunsmith Wire(float radius, params (float Z, float Y)[] path) =>
        Chain(kit.Tube([.. path.Select(point => new Vector3(0, point.Y, point.Z))], radius, sides: 6));

    public Gunsmith OnBothSides(float offset, Action build) => Chain(kit.Mirror(() =>
    {
        using (kit.At(Vector3.Right * offset))
            build();
    }));

    /// <summary>Builds it several times round a line that runs forward at that height.</summary>
    public Gunsmith Around(float height, int count, Action build, float firstAngle = 0)
    {
        for (int i = 0; i < count; i++)
        {
            using (kit.At(Vector3.Up * height, Quaternion.Euler(0, 0, firstAngle + 360f * i / count)))
                build();
        }
        return this;
    }

    /// <summary>The pistol grip that the fist closes on, with its trigger and guard.</summary>
    public Gunsmith Handle(Colour colour) => Paint(colour).Plate(3.2f, (-1.8f, 5), (3, 5), (1.2f, -6.5f), (-4.2f, -6), (-3.4f, -1))
        .Paint(Palette.Charcoal).Wire(0.45f, (2, 0.4f), (6, 0.4f), (7.4f, 2), (7.4f, 5)).Wire(0.4f, (4.2f, 5), (4.2f, 3), (5, 1.8f));

    /// <summary>A butt that reaches the shoulder, with its pad.</summary>
    public Gunsmith Stock(Colour colour) => Paint(colour).Plate(4, (-6, 10), (-13, 8.6f), (-26, 9), (-26, -3), (-13, 3), (-6, 4.5f))
        .Paint(Palette.Charcoal).Plate(4.6f, (-26, 9.4f), (-28, 9.4f), (-28, -3.8f), (-26, -3.4f));

    public Gunsmith Scope(float from, float to, Colour lens) => Paint(Palette.Charcoal)
        .Ribs(2, to - from - 8, 1.6f, (from + 3, 11), (from + 5, 15))
        .Turned(16, (from, 2.2f), (from + 3, 1.6f), (to - 5, 1.6f), (to - 3, 2.6f), (to, 2.6f))
        .Glow(lens).Rod(16, 1.7f, from - 0.1f, from).Rod(16, 2.1f, to, to + 0.1f);

    Gunsmith Chain(MeshBuilder _) => this;
}
