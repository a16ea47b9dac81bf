/*
 * Sets up small scenes for the renderer's less common kinds of drawing and shoots each one.
 * Particles, ribbons and signs have their own stage, and Face shoots each stage from the same
 * relative viewpoint. The crosshatch, fog and inset pictures then change the camera, the
 * atmosphere or the interface instead. Those settings are shared, so the effect and the fog are
 * undone before the next picture.
 */
using Content;

namespace Workbench;

/// <summary>Everything that the renderer draws besides solid things: particles, lines, sprites, text and pictures within the picture.</summary>
sealed class ShapesSheet : Sheet
{
    const int MapLayer = Game.Layers.MiniMap;

    static readonly Icon Pin = new(painter => painter.Path("M12 23 5 13a8 8 0 1 1 14 0zM12 6a3 3 0 1 0 .01 0z", Colour.White));

    /// <summary>
    /// Used for the three crates among the signs and for the portrait. The ball sits off centre, so
    /// that a mirrored crate can be told from a plain one.
    /// </summary>
    static readonly Template Crate = new("Crate", root => root.Add(new MeshRenderer
    {
        Mesh = MeshBuilder.Make(kit => kit.Paint(Palette.Olive).Box(new(0, 0.4f, 0), new(1.4f, 0.8f, 0.8f), 0.06f)
            .Paint(Palette.CabYellow, gloss: 1).Sphere(new(0.3f, 1, 0), 0.25f, 20)),
    }));

    public override void Shoot(Studio studio)
    {
        studio.AddFloor();
        // The stages are 40 m apart along x, to keep them out of each other's pictures.
        ShootParticles(studio, Place("Particles", new(0, 0, 0)));
        ShootRibbons(studio, Place("Ribbons", new(40, 0, 0)));
        ShootSigns(studio, Place("Signs", new(80, 0, 0)));

        studio.Camera.Effect = new(Spacing: 7);
        studio.Shoot("Crosshatch");
        studio.Camera.Effect = null;

        ShootUnderWater(studio);
        ShootInsets(studio);
    }

    static SceneObject Place(string name, Vector3 position) => new(name) { Transform = { Position = position } };

    /// <summary>
    /// The viewpoint is given in the stage's own space, 6 m in front of it and 2 m up, so it works
    /// wherever the stage stands.
    /// </summary>
    static void Face(Studio studio, SceneObject stage, string caption) =>
        studio.Shoot(caption, stage.Transform.TransformPoint(new(0, 2, -6)), stage.Transform.TransformPoint(new(0, 1.6f, 0)));

    static void ShootParticles(Studio studio, SceneObject stage)
    {
        void Fountain(float x, ParticleSystem system)
        {
            var spout = stage.AddChild("Spout", new(x, 0.1f, 0));
            // Particles leave along the spout's forward direction, so pointing that up makes a
            // fountain.
            spout.Transform.Forward = Vector3.Up;
            spout.Add(system).Play();
        }

        Fountain(-3, new() { Rate = 25, Lifetime = 2, Speed = (1, 2), Size = 1.6f, SizeOverLife = new((0, 0.3f), (1, 1)), Tint = Palette.Charcoal });
        // The flames share the smoke's place, and SortBias settles which of the two is drawn over
        // the other.
        Fountain(-3, new() { Rate = 20, Lifetime = 0.6f, Speed = 2, Size = 0.9f, SortBias = 1, Material = ShapeRenderer.Glowing, Tint = Palette.Orange });
        Fountain(-1, new() { Rate = 60, Speed = (4, 8), Gravity = 9, Size = 0.06f, TrailLifetime = 0.1f, Tint = Palette.CabYellow });
        // With a mesh, each particle is a solid. The box is one unit wide, so Size gives its width
        // directly, 0.1 to 0.3 m.
        Fountain(1, new()
        {
            Rate = 12,
            Speed = (5, 7),
            Gravity = 9,
            Size = (0.1f, 0.3f),
            Spin = 300,
            ColourOverLife = ColourCurve.White,
            Material = Material.Default,
            Mesh = MeshBuilder.Make(kit => kit.Paint(Palette.Brick).Box(default, Vector3.One)),
        });
        Fountain(3, new() { Rate = 120, Shape = EmitterShape.Ring(0.8f, degrees: 0), Speed = (1, 2), Size = 0.15f, Tint = Palette.Teal });
        // Two seconds is the smoke's whole lifetime, so its column is full by then, at 25 * 2 = 50
        // puffs.
        studio.Pass(2);
        Face(studio, stage, "Particles: puffs, streaks, solids, a ring");
    }

    static void ShootRibbons(Studio studio, SceneObject stage)
    {
        var rope = stage.Add(new LineRenderer { Width = 0.03f, Tint = Palette.Ink, ShownTo = 0.8f });
        var bolt = stage.Add(new LineRenderer { Width = 0.2f, Material = ShapeRenderer.Glowing, Tint = Palette.Orange });
        // Sine in y and cosine in z wind the rope into a coil of 0.2 m radius, with a turn about
        // every 16 points, from x = -4 to 4.
        for (int i = 0; i <= 200; i++)
            rope.Points.Add(new(i * 0.04f - 4, 0.8f + MathF.Sin(i * 0.4f) * 0.2f, MathF.Cos(i * 0.4f) * 0.2f));
        for (int i = 0; i <= 12; i++)
            bolt.Points.Add(new(i * 0.6f - 4, 3.8f + Dice.Shared.Range(-0.25f, 0.25f), 0));

        var comet = stage.AddChild("Comet");
        comet.Add(new TrailRenderer { Tint = Palette.Red, Width = 0.3f, Seconds = 0.7f });
        // A trail forms only from movement over time, so the comet goes one small step for each
        // tick instead of jumping to its end.
        for (int i = 0; i < 40; i++)
        {
            comet.Transform.LocalPosition = new(i * 0.18f - 4, 2.4f + MathF.Sin(i * 0.25f) * 0.5f, 0);
            studio.Pass(Time.TickSeconds);
        }
        Face(studio, stage, "Lines and a trail");
    }

    static void ShootSigns(Studio studio, SceneObject stage)
    {
        Crate.Spawn(stage.Transform);
        Crate.Spawn(stage.Transform).Transform.LocalPosition = new(2.5f, 0, 0);
        // The scale of -1 in x mirrors this crate, which turns its triangles inside out, and the
        // tint makes it half transparent. The two crates before it stay plain for comparison.
        var faded = Crate.Spawn(stage.Transform);
        (faded.Transform.LocalPosition, faded.Transform.LocalScale) = (new(-2.5f, 0, 0), new(-1, 1, 1));
        faded.Require<Renderer>().Tint = Colour.White.WithAlpha(0.5f);

        // The pivot is at the left end, so the bar runs from x = -1 to 0.4, and a change of width
        // would move only its right end.
        stage.AddChild("Bar", new(-1, 1.8f, 0)).Add(new SpriteRenderer { Size = new(1.4f, 0.15f), Pivot = new(0, 0.5f), Tint = Palette.Red });
        stage.AddChild("Text", new(0, 2.4f, 0)).Add(new WorldText { Text = "Health 生命 70/100", Size = 0.4f });
        stage.AddChild("Pin", new(2.5f, 2, 0)).Add(new SpriteRenderer { Sprite = Pin, FacesCamera = true, Tint = Palette.CabYellow });
        Face(studio, stage, "Sprites, text, and a mirrored, faded instance");
    }

    static void ShootUnderWater(Studio studio)
    {
        // Atmosphere.Current is static, so the method's last line replaces it and brings back the
        // sky.
        Atmosphere.Current = new() { FogColour = Palette.Sea, FogStart = 3, FogEnd = 14 };
        (studio.Camera.Backdrop, studio.Camera.BackgroundColour) = (Backdrop.Colour, Palette.Sea);
        studio.Shoot("Thick fog against a plain backdrop");
        (studio.Camera.Backdrop, Atmosphere.Current) = (Backdrop.Sky, new());
    }

    static void ShootInsets(Studio studio)
    {
        // Hangs 50 m up and draws only the map layer, into a texture of its own.
        var map = Place("Map camera", new(0, 50, 0)).Add(new Camera
        {
            IsOrthographic = true,
            OrthographicSize = 2,
            Layers = LayerMask.Of(MapLayer),
            Target = Texture.Blank(200, 200),
            Backdrop = Backdrop.Colour,
            BackgroundColour = Palette.Navy,
        });
        var mark = Place("Mark to the north-east", new(1, 1, 1));
        mark.Layer = MapLayer;
        mark.Add(new SpriteRenderer { Sprite = Pin });
        // Both are pitched by 90 degrees, so the camera looks straight down and the mark lies
        // flat, facing it. North is then up, and the mark at x = 1, z = 1 should show in the upper
        // right of the inset.
        mark.Transform.EulerAngles = map.Transform.EulerAngles = new(90, 0, 0);

        var canvas = Canvas.Create("Insets", 0);
        canvas.Child("Map", new Image { Sprite = map.Target! }).At(Anchor.TopLeft, 40, -40).Sized(600, 600);
        canvas.Child("Portrait", new Image { Sprite = Portrait.Of(Crate.Prototype, 200, 200) }).At(Anchor.TopRight, -40, -40).Sized(600, 600);
        // The target starts blank, so a tick passes for the map camera to fill it before the
        // picture.
        studio.Pass(Time.TickSeconds);
        studio.Shoot("A map camera and a portrait in the interface");
    }
}
