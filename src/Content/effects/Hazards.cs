/*
 * Builds two damaging areas with their scenery and particles. Place makes a source that carries
 * the mesh, with a child zone that carries the collider and the area, and returns the zone. Emit
 * then hangs the sprays on that zone, so they go wherever it goes. The bonfire keeps one size,
 * while the leak's area grows and FillsArea fits its cloud to the current radius in each frame.
 */
using Content.City;
using Game;
using Game.Character;
using Game.Effects;
using Game.Particles;
using static Content.Effects.Sprays;
using static Engine.EmitterShape;

namespace Content.Effects;

/// <summary>Places that hurt: a bonfire on the beach, and leaking drums at the docks whose cloud spreads while the hero is near.</summary>
public static class Hazards
{
    public static readonly Vector3 BonfirePlace = new(-112, -0.65f, -245), LeakPlace = new(324, CityPlan.GroundLevel, 4);

    static readonly Colour Poison = Colour.Hex(0x9BE02C);

    public static void Add()
    {
        AddBonfire();
        AddLeak();
    }

    static void AddBonfire()
    {
        const float Radius = 1.4f;
        // Equal radii keep the fire from growing. 12 damage each half second comes to 24 a second.
        var area = new DamageOverTimeArea { MinRadius = Radius, MaxRadius = Radius, DamagePerTic = 12, TicPeriod = 0.5f };
        var fire = Place("Bonfire", BonfirePlace, DrawPyre, area);
        // The with expression makes a changed copy, so the shared Flame preset stays as it is for
        // its other users.
        Emit(fire, Flame with
        {
            Rate = 30,
            Life = (0.5f, 0.9f),
            Speed = (1, 2.6f),
            Size = (0.9f, 1.7f),
            Shape = Cone(8, 0.55f),
            From = Vector3.Up * 0.6f,
        });
        Emit(fire, Smoke with
        {
            Rate = 5,
            Life = (3, 4),
            Speed = (1.6f, 2.4f),
            Size = (2, 3),
            Shape = Cone(9, 0.3f),
            From = Vector3.Up * 2,
            Tint = Soot.WithAlpha(0.6f),
        });
        Emit(fire, Sparks with
        {
            Rate = 10,
            Life = (0.8f, 1.5f),
            Speed = (4, 7),
            Size = 0.06f,
            Gravity = -1,
            Shape = Cone(25, 0.6f),
            From = Vector3.Up,
        });
    }

    static void AddLeak()
    {
        // From 1.5 to 5.5 at 0.15 a second, the area needs about 27 seconds to reach its full
        // width.
        var area = new DamageOverTimeArea
        {
            MinRadius = 1.5f,
            MaxRadius = 5.5f,
            GrowPerSecond = 0.15f,
            DamagePerTic = 8,
            DamageType = DamageType.Energy,
        };
        var leak = Place("Leak", LeakPlace, DrawDrums, area);
        // Place returns the zone, so the drums themselves are its parent. The solid box and its
        // layer belong there, not on the zone, which has a layer of its own.
        var drums = leak.Transform.Parent!.Object;
        drums.Layer = Layers.ComplexStaticObject;
        // Fitted around the two standing drums: from -0.95 to 0.35 across, 0.05 to 1.05 in depth,
        // and 0.9 high.
        drums.Add(new BoxCollider { Centre = new(-0.3f, 0.45f, 0.55f), Size = new(1.3f, 0.9f, 1) });

        // Shape and Size are left out because FillsArea overwrites both in each frame.
        var fumes = Smoke with { Rate = 11, Life = (2.2f, 3), Speed = (0.1f, 0.5f), From = Vector3.Up * 0.8f, Tint = Poison.WithAlpha(0.4f) };
        leak.Add(new FillsArea { Area = area, Cloud = Emit(leak, fumes) });
        Emit(leak, Drops with
        {
            Rate = 8,
            Life = (0.8f, 1.4f),
            Speed = (0.4f, 1),
            Size = (0.08f, 0.2f),
            Gravity = 0,
            Shape = Cone(10, 1.3f),
            Tint = Poison,
        });
    }

    /// <summary>Only the area is stashed with its sector. What it comes from is always there.</summary>
    static SceneObject Place(string name, Vector3 position, Action<MeshBuilder> draw, EffectArea area)
    {
        var source = new SceneObject(name) { Transform = { Position = position } };
        source.Add(new MeshRenderer { Mesh = MeshBuilder.Make(draw), DrawDistance = 200 });
        var zone = source.AddChild("Area");
        zone.Layer = Layers.Zone;
        zone.Add<SphereCollider>();
        zone.Add(area);
        return zone;
    }

    /// <summary>
    /// Returns the system so that a caller can go on steering it, as AddLeak does through
    /// FillsArea.
    /// </summary>
    static ParticleSystem Emit(SceneObject zone, Spray spray)
    {
        var system = spray.AddTo(zone);
        system.Object.Add<EmitOnEnable>();
        return system;
    }

    static void DrawPyre(MeshBuilder kit)
    {
        // Stays in force to the end of the method, so the whole pyre leans 7 degrees with the
        // beach. The ash bed starts 0.4 below the ground, which leaves no gap under its lower
        // edge.
        using var onTheSlope = kit.At(default, Quaternion.Euler(-7, 0, 0));
        kit.Paint(Palette.Charcoal).Extrude(Outline.Circle(1.25f, 12), -0.4f, 0.06f);
        kit.Paint(Amber, glow: 1).Ellipsoid(default, new(0.65f, 0.25f, 0.65f), sides: 7, Normals.Flat);
        for (int i = 0; i < 13; i++)
        {
            // Undone at the end of each pass, so the turns do not add up: stone i stands at i
            // times about 27.7 degrees. Even passes also lean a log inwards, seven in all, four of
            // bark and three charred.
            using var turned = kit.At(default, yaw: i * 360f / 13);
            kit.Paint(i % 3 == 0 ? Palette.Steel : Palette.Concrete);
            kit.Ellipsoid(new(0, 0, 1.35f), new(0.33f, 0.2f + i % 3 * 0.05f, 0.24f), 6, Normals.Flat);
            if (i % 2 == 0)
                kit.Paint(i % 4 == 0 ? Palette.Bark : Palette.Charcoal).Tube([new(0, 0, 0.95f), new(0.12f, 1.3f, -0.05f)], 0.1f, sides: 6);
        }
    }

    static void DrawDrums(MeshBuilder kit)
    {
        kit.Paint(Poison, gloss: 1, glow: 0.5f).Floor(Outline.Circle(1.3f, 14), 0.05f);
        // The braces end this shift before the drums are drawn. Without them the drums would move
        // along with the small puddle.
        using (kit.At(new(1.1f, 0, -1)))
            kit.Floor(Outline.Circle(0.8f, 12), 0.05f);
        DrawDrum(new(-0.7f, 0, 0.5f), Quaternion.Identity);
        DrawDrum(new(0, 0, 0.85f), Quaternion.Identity);
        // Tipped by 90 degrees, this one lies on its side. Its foot is raised by 0.32, the radius
        // of the dark band, so that it rests on the ground.
        DrawDrum(new(0.1f, 0.32f, 0.1f), Quaternion.Euler(90, 130, 0));

        void DrawDrum(Vector3 foot, Quaternion rotation)
        {
            using var placed = kit.At(foot, rotation);
            kit.Paint(Palette.CabYellow, gloss: 0.4f).Extrude(Outline.Circle(0.31f, 12), 0, 0.92f, normals: Normals.SmoothAround);
            kit.Paint(Palette.Ink).Extrude(Outline.Circle(0.32f, 12), 0.34f, 0.58f, normals: Normals.SmoothAround);
            // Just above the top at 0.92, so that the two faces do not flicker through each other.
            kit.Paint(Poison, glow: 1).Floor(Outline.Circle(0.26f, 12), 0.925f);
        }
    }

    /// <summary>Makes the cloud as wide as the area that it stands for.</summary>
    sealed class FillsArea : Component
    {
        public required EffectGrowingArea Area;
        public required ParticleSystem Cloud;

        protected override void OnFrame()
        {
            // At a radius of 1.5 the cone is 1.35 wide at its base and the puffs measure 2.075; at
            // 5.5 these are 4.95 and 3.875.
            Cloud.Shape = Cone(40, Area.Radius * 0.9f);
            Cloud.Size = 1.4f + Area.Radius * 0.45f;
        }
    }
}
