/*
 * Builds a block of streets and a few sample solids, then shoots them from fixed viewpoints.
 * BuildQuay makes the sea, the ground and 80 buildings, BuildFinishes the glossy, glowing and
 * glass pieces near the origin, and both add their meshes through Show. The last picture repeats
 * the first viewpoint at low detail, with a short view and no fog, so that the two can be
 * compared.
 */
using Content;

namespace Workbench;

/// <summary>Sun, shade, sky, water, windows and finishes, on a small made-up quay.</summary>
sealed class LightSheet : Sheet
{
    static readonly (Colour Wall, WindowStyle Windows)[] Facades =
    [
        (Palette.Brick, new(new(0.45f, 0.58f), Palette.DarkGlass, Palette.White, (2, 2))),
        (Palette.Cream, new(new(0.6f, 0.5f), Palette.DarkGlass, Palette.Slate, (2, 1))),
        (Palette.Steel, new(new(0.96f, 0.86f), Palette.Glass, Palette.Slate, (1, 1))),
    ];

    public override (int Width, int Height) TileSize => (960, 540);

    public override int Columns => 2;

    public override void Shoot(Studio studio)
    {
        BuildQuay();
        BuildFinishes();
        studio.Camera.FarClip = 650;
        studio.Shoot("Street", from: new(-3, 2.2f, -9), new(6, 5, 30), 60);
        studio.Shoot("Gloss, glow and glass", from: new(1, 2.2f, -6.5f), new(1, 0.6f, 0));
        studio.Shoot("Rooftops", from: new(-70, 60, -70), new(40, 20, 80), 60);
        studio.Shoot("Towards the sun", from: new(-20, 9, -10), new(-70, 22, -55), 70);
        studio.Shoot("Windows", from: new(6, 5, 10), new(16, 8, 20), 60);

        (GraphicsQuality.Detail, studio.Camera.FarClip, Atmosphere.Current.HasFog) = (Detail.Low, 100, false);
        studio.Shoot("Street, at low detail", from: new(-3, 2.2f, -9), new(6, 5, 30), 60);
        // Detail is static, so the low setting would otherwise outlast this sheet.
        GraphicsQuality.Detail = Detail.Ultra;
    }

    static void Show(Action<MeshBuilder> build, Material? material = null) =>
        new SceneObject("Exhibit").Add(new MeshRenderer { Mesh = MeshBuilder.Make(build), Material = material ?? Material.Default, IsScenery = true });

    static void BuildQuay()
    {
        Show(kit => kit.Paint(Palette.Sea).Floor(Outline.Circle(2000, 8), -2), new() { Shading = Shading.Water });
        Show(kit => kit.Paint(Palette.Concrete).Block(new(-45, -4, -25), new(330, 0, 400)));
        var dice = new Dice(5);
        for (int plot = 0; plot < 80; plot++)
        {
            var (wall, windows) = Facades[plot % Facades.Length];
            // Eight plots to a row, ten rows. Plot 10 has column 2 and row 1, so it starts at x =
            // 2 * 42 - 30 = 54 and z = 36 + 18 = 54.
            var footprint = new Rect(plot % 8 * 42 - 30, plot / 8 * 36 + 18, 21, 21);
            // The factor follows the facade: brick 1, cream 2, steel 3. A roll of 5 gives a steel
            // building 15 storeys, 45 m at 3 m each.
            int storeys = dice.Range(3, 8) * (1 + plot % Facades.Length);
            var corners = Outline.Rectangle(footprint);
            // The negative inset widens the outline, so the roof edge juts out 0.3 m past the
            // walls.
            Show(kit => kit.Paint(Palette.Stone).Extrude(Outline.Inset(corners, -0.3f), storeys * 3, storeys * 3 + 0.6f));
            Show(kit =>
            {
                // The remainder joins the last corner to the first and closes the ring. Each wall
                // is 7 cells wide and one cell high for each storey, and plot * 7 gives each
                // building cells of its own.
                for (int side = 0; side < corners.Length; side++)
                    kit.Paint(wall).Wall(corners[side], corners[(side + 1) % corners.Length], 0, storeys * 3, new(plot * 7, 0, 7, storeys));
            }, new() { Shading = Shading.Facade, Windows = windows });
        }
    }

    static void BuildFinishes()
    {
        Show(kit =>
        {
            // Gloss goes 0, 0.5, 1 from left to right.
            for (int i = 0; i < 3; i++)
                kit.Paint(Palette.Red, gloss: i / 2f).Sphere(new(i * 1.4f - 2.6f, 0.6f, 0), 0.6f, 24);
            kit.Paint(Palette.White).Box(new(1.6f, 0.5f, 0), Vector3.One, bevel: 0.08f);
            kit.Paint(Palette.Charcoal, gloss: 0.5f).Beam(new(3, 0, 0), new(3, 2, 0), new(0.1f));
            kit.Paint(Palette.LampLight, glow: 1).Sphere(new(3, 2.2f, 0), 0.25f);
        });
        // The glass ball needs alpha blending, so it can't share the mesh above, which has the
        // default material.
        Show(kit => kit.Paint(Palette.Glass.WithAlpha(0.5f), gloss: 1).Sphere(new(4, 0.6f, -0.8f), 0.6f, 24), new() { Blending = Blending.Alpha });
    }
}
