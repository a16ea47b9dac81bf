using static Content.Palette;

namespace Content.Vehicles;

/// <summary>
/// The Honey Badger: a low hull with a sloped glacis, a flat six-sided turret set back, and a long barrel with a muzzle brake.
/// The tracks are belts that a tread picture scrolls round. Lengths are in metres, from the middle of the ground under it.
/// </summary>
static class TankModel
{
    public const float WheelRadius = 0.36f, Travel = 0.24f, TrackWidth = 0.56f;
    public const float HalfGauge = 1.32f;

    /// <summary>Where the turret turns, and where the barrel pitches on it.</summary>
    public static readonly Vector3 Ring = new(0, 1.62f, -0.35f), Mantlet = new(0, 0.36f, 1.25f);
    public const float BarrelLength = 4.1f;

    public static readonly float[] Hubs = [-2.1f, -1.26f, -0.42f, 0.42f, 1.26f, 2.1f];

    /// <summary>At the back, driving, and at the front, taking up the slack.</summary>
    public static readonly Vector3 Sprocket = new(0, 0.78f, -2.9f), Idler = new(0, 0.74f, 2.95f);

    public static readonly Vector3 HullSize = new(2.2f, 1.15f, 6.3f), HullCentre = new(0, 1.05f, 0);
    public static readonly Vector3 TurretSize = new(2.3f, 0.72f, 2.9f);

    static readonly Colour Body = Colour.Lerp(Olive, Leaf, 0.25f), Patch = Colour.Lerp(Sand, Olive, 0.35f), Dark = Body.Shaded(0.6f);

    public static Mesh Hull => field ??= MeshBuilder.Make(mesh =>
    {
        Vector2[] side = [new(-3.1f, 0.55f), new(2.2f, 0.55f), new(3.2f, 1.05f), new(2.6f, 1.55f), new(-2.9f, 1.6f), new(-3.15f, 1.2f)];
        mesh.Paint(Body).ExtrudeSide(side, HullSize.X, bevel: 0.05f);

        // Fenders over the tracks, with stowage boxes and the exhaust at the back.
        mesh.Paint(Dark).Mirror(() =>
        {
            mesh.Box(new(HalfGauge, 1.38f, -0.1f), new(TrackWidth + 0.12f, 0.06f, 6.1f));
            mesh.Paint(Patch).Box(new(HalfGauge, 1.55f, -1.6f), new(0.5f, 0.3f, 1.6f), bevel: 0.03f);
            mesh.Paint(Dark).Cylinder(new(0.75f, 1.25f, -3.12f), new(0.75f, 1.25f, -3.4f), 0.12f, sides: 8);
        });
        mesh.Paint(Patch).Box(new(0, 1.58f, 2.3f), new(1.4f, 0.06f, 0.5f));
        mesh.Paint(LampLight, glow: 0.7f).Mirror(() => mesh.Box(new(0.8f, 1.3f, 2.93f), new(0.22f, 0.14f, 0.08f)));
    });

    public static Mesh Turret => field ??= MeshBuilder.Make(mesh =>
    {
        Vector2[] plan = [new(-0.9f, -1.3f), new(0.9f, -1.3f), new(1.15f, -0.2f), new(0.8f, 1.45f), new(-0.8f, 1.45f), new(-1.15f, -0.2f)];
        mesh.Paint(Body).Extrude(plan, 0, 0.5f, bevel: 0.06f);
        mesh.Paint(Body).Extrude(Outline.Inset(plan, 0.18f), 0.5f, TurretSize.Y, bevel: 0.05f);
        mesh.Paint(Patch).Box(new(0.45f, 0.62f, 0.1f), new(0.9f, 0.04f, 1.3f));

        // The commander's hatch with a periscope, and a machine gun beside it.
        mesh.Paint(Dark).Cylinder(new(-0.45f, TurretSize.Y, -0.4f), new(-0.45f, TurretSize.Y + 0.12f, -0.4f), 0.38f, sides: 10);
        mesh.Paint(DarkGlass, gloss: 1).Box(new(-0.45f, TurretSize.Y + 0.2f, -0.15f), new(0.3f, 0.12f, 0.1f));
        mesh.Paint(Charcoal).Beam(new(0.5f, 0.95f, -0.1f), new(0.5f, 0.95f, 0.9f), new(0.07f, 0.08f));
        mesh.Paint(Slate).Cylinder(new(0, 0.1f, -1.3f), new(0, 0.1f, -1.75f), 0.04f, sides: 5).Box(new(0, 0.2f, -1.5f), new(1.4f, 0.35f, 0.4f));
        mesh.Paint(Dark).Cylinder(new(0.7f, TurretSize.Y, -1.1f), new(0.7f, TurretSize.Y + 1.3f, -1.15f), 0.02f, sides: 4);
    });

    /// <summary>From the mantlet forward along z.</summary>
    public static Mesh Barrel => field ??= MeshBuilder.Make(mesh =>
    {
        mesh.Paint(Body).Box(new(0, 0, 0.05f), new(0.7f, 0.5f, 0.45f), bevel: 0.05f);
        mesh.Paint(Body).Cylinder(new(0, 0, 0.2f), new(0, 0, 1.6f), 0.17f, 0.14f, sides: 10);
        mesh.Paint(Dark).Cylinder(new(0, 0, 1.6f), new(0, 0, 2.1f), 0.2f, sides: 10);
        mesh.Paint(Body).Cylinder(new(0, 0, 2.1f), new(0, 0, BarrelLength - 0.35f), 0.12f, sides: 10);
        mesh.Paint(Dark).Box(new(0, 0, BarrelLength - 0.18f), new(0.34f, 0.22f, 0.36f), bevel: 0.03f);
        mesh.Paint(Ink).Cylinder(new(0, 0, BarrelLength - 0.2f), new(0, 0, BarrelLength + 0.01f), 0.07f, sides: 8);
    });

    /// <summary>A road wheel, turning about x.</summary>
    public static Mesh Wheel => field ??= MeshBuilder.Make(mesh =>
    {
        const float Half = TrackWidth / 2 - 0.04f;
        mesh.Paint(Charcoal).Cylinder(new(-Half, 0, 0), new(Half, 0, 0), WheelRadius, sides: 12);
        mesh.Paint(Body).Mirror(() => mesh.Cylinder(new(Half, 0, 0), new(Half + 0.03f, 0, 0), WheelRadius * 0.72f, sides: 12));
        mesh.Paint(Steel).Mirror(() =>
        {
            foreach (var spoke in Outline.Circle(WheelRadius * 0.45f, 5))
                mesh.Box(new(Half + 0.04f, spoke.X, spoke.Y), new(0.03f, 0.07f, 0.07f));
        });
    });

    /// <summary>A toothed sprocket or idler.</summary>
    public static Mesh Gear => field ??= MeshBuilder.Make(mesh =>
    {
        const float Half = TrackWidth / 2 - 0.06f, Radius = 0.4f;
        mesh.Paint(Dark).Cylinder(new(-Half, 0, 0), new(Half, 0, 0), Radius * 0.8f, sides: 10);
        mesh.Paint(Steel).Cylinder(new(-Half - 0.05f, 0, 0), new(Half + 0.05f, 0, 0), 0.12f, sides: 6);
        foreach (var tooth in Outline.Circle(Radius, 10))
            mesh.Paint(Charcoal).Box(new(0, tooth.X, tooth.Y), new(TrackWidth * 0.5f, 0.1f, 0.1f));
    });

    /// <summary>The loop of track about one side, in the side's own axes, with the tread picture running along it.</summary>
    public static Mesh Belt => field ??= MeshBuilder.Make(mesh =>
    {
        Vector2[] loop =
        [
            new(-2.55f, 0), new(2.55f, 0), new(3.15f, 0.42f), new(3.32f, 0.78f), new(3.1f, 1.08f), new(2.6f, 1.14f),
            new(-2.6f, 1.14f), new(-3.15f, 1.12f), new(-3.3f, 0.8f), new(-3.1f, 0.4f),
        ];
        const float Half = TrackWidth / 2, Thickness = 0.07f, TreadLength = 0.34f;
        float along = 0;
        mesh.Paint(Colour.White);
        for (int i = 0; i < loop.Length; i++)
        {
            var (from, to) = (loop[i], loop[(i + 1) % loop.Length]);
            float length = Vector2.Distance(from, to);
            var outwards = new Vector2(to.Y - from.Y, from.X - to.X).Normalized * Thickness;
            Vector3 At(Vector2 point, float x, float lift) => new(x, point.Y + lift * outwards.Y, point.X + lift * outwards.X);
            var uv = new Rect(along / TreadLength, 0, length / TreadLength, 1);
            mesh.Quad(At(from, -Half, 1), At(from, Half, 1), At(to, Half, 1), At(to, -Half, 1), uv);
            mesh.Quad(At(from, Half, 1), At(from, Half, 0), At(to, Half, 0), At(to, Half, 1), uv);
            mesh.Quad(At(from, -Half, 0), At(from, -Half, 1), At(to, -Half, 1), At(to, -Half, 0), uv);
            along += length;
        }
    });

    /// <summary>Dark links with a lighter grouser across each.</summary>
    public static Texture Treads => field ??= Texture.Generate(32, 8, at =>
        at.X is > 0.12f and < 0.42f ? Slate : at.X is > 0.5f and < 0.56f ? Ink : Asphalt, repeats: true);

    /// <summary>All of it in one piece, for the wreck and the shop's picture, with plain tracks.</summary>
    public static Mesh Whole => field ??= MeshBuilder.Make(mesh =>
    {
        mesh.Append(Hull);
        mesh.Paint(Asphalt).Mirror(() => mesh.Box(new(HalfGauge, 0.57f, 0), new(TrackWidth, 1.14f, 6.2f), bevel: 0.3f));
        using (mesh.At(Ring))
        {
            mesh.Append(Turret);
            using (mesh.At(Mantlet, Quaternion.Euler(12, 0, 0)))
                mesh.Append(Barrel);
        }
    });
}
