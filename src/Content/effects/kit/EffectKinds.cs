/*
 * Turns names, sprays and figures into InitPackages. Each builder hands Package a function that,
 * given a root object, creates the child objects and returns the effect component. Pack makes one
 * child per list and lets each spray add its particle system there; Beam makes lines in place of
 * particles. The function runs later than the builder, works from the captured values, and makes
 * new objects for the root it is given.
 */
using Game.Effects;

namespace Content.Effects;

/// <summary>Makes an effect's template out of sprays, one builder for each kind. A template is named as its effect is.</summary>
static class EffectKinds
{
    public static InitPackage Burst(string name, Spray[] sprays, bool isShared = false) =>
        Package(name, isShared, root => new BaseVFX { ParticleSystemsPacks = [Pack(root, sprays)] });

    /// <param name="seconds">How long it goes on after it was last played. Negative for until it is stopped.</param>
    public static InitPackage Playing(string name, Spray[] sprays, float seconds = -1) =>
        Package(name, false, root => new BaseVFX { ParticleSystemsPacks = [Pack(root, sprays)], AutoStopTimeOut = seconds });

    public static InitPackage Hit(string name, Spray[] ordinary, Spray[] critical) =>
        Package(name, true, root => new ExtendedVFX
        {
            ParticleSystemsPacks = [Pack(root, ordinary)],
            ExtendedSystemsPacks = [Pack(root, critical)],
        });

    /// <summary>A streak of that size in metres, with a bright core.</summary>
    public static InitPackage Tracer(string name, Colour colour, float width, float length, float speed)
    {
        var streak = Sprays.Darts with { Burst = 1, Towards = Vector3.Forward, Speed = speed };
        Spray[] sprays = [streak with { Size = width, Tint = colour }, streak with { Size = width * 0.4f, Tint = Sprays.Hot, Order = 4 }];
        // A trail that lasts length / speed seconds is length metres long in flight: 4 / 130 is
        // about 0.031 seconds.
        return Package(name, true, root => new TracerVFX { ParticleSystemsPacks = [Pack(root, sprays)], TrailLifeTime = length / speed });
    }

    /// <param name="arcs">How many bolts of lightning wind round it.</param>
    public static InitPackage Beam(string name, Colour colour, float width, float seconds, int arcs) => Package(name, false, root =>
    {
        LineController Line(Colour tint, float lineWidth, float order, float jag = 0)
        {
            var line = root.AddChild("Line");
            line.Add(new LineRenderer { IsInWorldSpace = true, Material = Stamps.Band, Tint = tint, Width = lineWidth, SortBias = order });
            // Only a line with jag gets a SegmentLength of 0.7; a straight one gets -1 and a fault
            // of 0.
            return line.Add(new LineController
            {
                PlayDuration = seconds,
                UpdateRate = 1 / Time.TickSeconds,
                SegmentLength = jag > 0 ? 0.7f : -1,
                UseSegmentFault = true,
                SegmentMaxFault = jag,
            });
        }

        // By SortBias the white core lies over the arcs, and they over the coloured line. An arc's
        // greatest fault is the beam's width; with 0 arcs the range is empty and adds nothing.
        LineController[] lines =
        [
            Line(colour, width, order: 1),
            Line(Colour.White, width * 0.35f, order: 3),
            .. Enumerable.Range(0, arcs).Select(_ => Line(Colour.Lerp(colour, Colour.White, 0.3f), 0.05f, order: 2, jag: width)),
        ];
        return new LinedVFX { PointingLinesPack = root.Add(new LineControllersPack { LineControllers = lines }) };
    });

    /// <summary>
    /// Both lists come from the same array in the same order, so a phase and its pack share an
    /// index.
    /// </summary>
    public static InitPackage Phased(string name, params (string Phase, Spray[] Sprays)[] phases) => Package(name, false, root => new PhasedVFX
    {
        Phases = [.. phases.Select(phase => phase.Phase)],
        ParticleSystemsPacks = [.. phases.Select(phase => Pack(root, phase.Sprays))],
    });

    /// <summary>
    /// The lifetime covers whichever lasts longer, ribbon or particles: TrailLight has 0.5 and 1.1
    /// and gets 1.1. Max throws on an empty list, so at least one spray is needed.
    /// </summary>
    public static InitPackage Trailed(string name, Spray[] sprays, ColourCurve ribbon, float width, float seconds) =>
        Package(name, false, root => new TrailedVFX
        {
            ParticleSystemsPacks = [Pack(root, sprays)],
            Trail = root.Add(new TrailRenderer { Material = Stamps.Band, ColourAlong = ribbon, Width = width, Seconds = seconds, SortBias = 1 }),
            TrailIndependentLifetime = MathF.Max(seconds, sprays.Max(spray => spray.Life.Most)),
        });

    /// <summary>
    /// The effect is built, then added to the root, and only then given its EffectType, the same
    /// name as the template's.
    /// </summary>
    static InitPackage Package(string name, bool isShared, Func<SceneObject, BaseVFX> build) =>
        new(new(name, root => root.Add(build(root)).EffectType = name), PreInit: isShared);

    static ParticleSystemsPack Pack(SceneObject root, Spray[] sprays)
    {
        var pack = root.AddChild("Pack");
        return pack.Add(new ParticleSystemsPack { ParticleSystems = Array.ConvertAll(sprays, spray => spray.AddTo(pack)) });
    }
}
