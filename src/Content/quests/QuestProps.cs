/*
 * Builds the rings and beacons that show where quests start and lead, the arrow towards a goal,
 * and the marks on the map. StartZone, FootGoal and DrivingGoal pair a trigger collider with Glow,
 * which stands up a ring and a beam from two shared meshes. Those meshes are white and of radius 1
 * at the foot, so tint and scale set the look of each. The marks must keep the order in which
 * QuestLists numbers the quests.
 */
using Content.PickUps;
using Content.Screens;
using Game;
using Game.GlobalComponent.Qwest;
using Game.PickUps;
using Game.UI;

namespace Content.Quests;

/// <summary>What the quests stand in the world: the rings where they are offered, the beacons of their goals, and their marks on the map.</summary>
public static class QuestProps
{
    /// <summary>In metres, before a quest's own scale.</summary>
    const float ZoneRadius = 2.2f, BeaconHeight = 40, DrawDistance = 400, BeamAlpha = 0.25f;

    static readonly Colour Offered = Colour.Hex(0xFFE95C), Locked = Colour.Hex(0x8A94A8), Goal = Theme.Accent;

    /// <summary>
    /// One material serves the rings and beams, so colour belongs in each renderer's Tint. It is
    /// two-sided because the tubes have no caps and their inner walls can be seen.
    /// </summary>
    static readonly Material Light = new() { Shading = Shading.Unlit, Blending = Blending.Additive, IsTwoSided = true };

    static readonly Lazy<Mesh> Beam = new(() => MeshBuilder.Make(mesh => mesh.Paint(Colour.White, glow: 1)
        .Cylinder(Vector3.Zero, Vector3.Up * BeaconHeight, 1, endRadius: 0.6f, sides: 16, caps: Caps.None)));

    static readonly Lazy<Mesh> Ring = new(() => MeshBuilder.Make(mesh => mesh.Paint(Colour.White, glow: 1)
        .Cylinder(Vector3.Zero, Vector3.Up * 0.6f, 1, endRadius: 1.05f, sides: 32, caps: Caps.None)));

    public static Template<QwestStart> StartZone { get; } = new("QuestStart", root =>
    {
        root.Layer = Layers.Zone;
        // Centred at 1.5 and 7 high, the box reaches from y -2 to 5, which leaves room for uneven
        // ground.
        root.Add(new BoxCollider { IsTrigger = true, Centre = Vector3.Up * 1.5f, Size = new Vector3(ZoneRadius * 2, 7, ZoneRadius * 2) });
        root.Add(new QwestStart
        {
            QuestAvaibleParticle = Glow(root, "Available", Offered, ZoneRadius),
            QuestNotAvaibleParticle = Glow(root, "NotAvailable", Locked, ZoneRadius),
        });
    });

    public static Template<QwestPoint> FootGoal { get; } = new("QuestPoint", root =>
    {
        root.Layer = Layers.Zone;
        root.Add(new SphereCollider { IsTrigger = true, Centre = Vector3.Up, Radius = 1.5f });
        Glow(root, "Beacon", Goal, 1.5f);
        root.Add(new QwestPoint());
    });

    public static Template<QwestVehiclePoint> DrivingGoal { get; } = new("QuestVehiclePoint", root =>
    {
        root.Layer = Layers.Zone;
        root.Add(new SphereCollider { IsTrigger = true, Radius = 2 });
        Glow(root, "Beacon", Goal, 4);
        root.Add(new QwestVehiclePoint());
    });

    /// <summary>Floats over the hero's head and points at the goal. It waits switched off until there is one.</summary>
    public static Template<DirectionArrow> Arrow { get; } = new("QuestArrow", root =>
    {
        var mesh = MeshBuilder.Make(mesh =>
        {
            mesh.Paint(Goal, gloss: 0.4f, glow: 0.35f);
            // The arrow is modelled along +z, shaft first and then a cone that closes at z 0.45,
            // so +z is the way it points.
            mesh.Cylinder(new(0, 0, -0.35f), new(0, 0, 0.1f), 0.07f, sides: 10);
            mesh.Cylinder(new(0, 0, 0.1f), new(0, 0, 0.45f), 0.2f, endRadius: 0, sides: 12);
        });
        root.AddChild("Model").Add(new MeshRenderer { Mesh = mesh, CastsShadow = false });
        root.Add(new DirectionArrow());
    });

    /// <summary>One mark for each quest of the lists, in their order, and the mark of the followed quest's goal.</summary>
    public static (Transform List, MarkForMiniMap Target) AddMapMarks(SceneObject hub)
    {
        var list = hub.AddChild("QuestMarks");
        for (int i = 0; i < QuestStory.MarkCount; i++)
        {
            var mark = list.AddChild($"Mark{i}");
            MapSymbol.QuestStart.PutOn(mark);
            mark.SetActive(false);
        }
        // Stands beside the list and not in it, so that the list's child indices stay those of the
        // quests.
        var target = hub.AddChild("TargetMark");
        return (list.Transform, MapSymbol.QuestTarget.PutOn(target));
    }

    public static Template<QuestPickUp>[] Drops => PickupTemplates.QuestItems;

    static SceneObject Glow(SceneObject root, string name, Colour colour, float radius)
    {
        var glow = root.AddChild(name);
        glow.AddChild("Ring").Add(new MeshRenderer { Mesh = Ring.Value, Material = Light, Tint = colour.WithAlpha(0.9f), CastsShadow = false, DrawDistance = DrawDistance })
            .Transform.LocalScale = new(radius, 1, radius);
        var beam = glow.AddChild("Beam");
        // Only x and z are scaled, so the beam stays 40 m high. BeamFade reads this scale as the
        // radius: a start zone's 2.2 gives 1.1, so its beam is clear within 1.32 and whole beyond
        // 4.4.
        beam.Transform.LocalScale = new(radius * 0.5f, 1, radius * 0.5f);
        var look = beam.Add(new MeshRenderer { Mesh = Beam.Value, Material = Light, Tint = colour.WithAlpha(BeamAlpha), CastsShadow = false, DrawDistance = DrawDistance });
        // BeamFade overwrites the tint's alpha, so it needs the full value given apart.
        beam.Add(new BeamFade { Beam = look, Alpha = BeamAlpha });
        return glow;
    }
}
