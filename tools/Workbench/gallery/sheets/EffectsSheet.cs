/*
 * Plays each effect of the catalogue through the effects manager and photographs it after a delay
 * that suits its kind. Shoot sets up the floor, the pools, the manager and a person, then hands
 * the effects to Show one by one. Show goes by the effect's type to choose how it is started, and
 * ShowPlain goes by the name where the type does not tell. Each way ends in Take, which lets time
 * pass and frames the picture.
 */
using Content;
using Content.Effects;
using Content.People;
using Game.Effects;
using Game.GlobalComponent;

namespace Workbench;

/// <summary>Every effect of the catalogue, shown as the game shows it, beside a person for scale.</summary>
sealed class EffectsSheet : Sheet
{
    static readonly Vector3 Muzzle = new(0.7f, 1.4f, 0);

    Studio studio = null!;
    Transform anchor = null!;
    VisualEffectsManager effects = null!;

    public override (int Width, int Height) TileSize => (330, 240);

    public override int Columns => 6;

    public override void Shoot(Studio studio)
    {
        this.studio = studio;
        studio.AddFloor().Require<Renderer>().Tint = Palette.Steel;
        // The pools are set up before the manager and before any effect is played.
        new SceneObject("Pools").Add<PoolManager>();
        effects = EffectCatalogue.AddManager();
        var person = new SceneObject("Person");
        HumanModel.Build(person, Townsfolk.All[0]);
        person.Transform.Forward = Vector3.Right;

        foreach (var effect in EffectCatalogue.All.Select(VisualEffectsManager.GetPackagedEffect))
        {
            // Each effect gets a fresh anchor, since some of the methods below move, turn or
            // destroy it.
            anchor = new SceneObject("Anchor").Transform;
            anchor.SetPose(Muzzle, Quaternion.Look(Vector3.Right));
            Show(effect, effect.EffectType);
            // Clears the manager before the next effect is shown, so that effects do not pile up
            // from picture to picture.
            effects.Deinitialisation();
        }
    }

    void Show(BaseVFX effect, string name)
    {
        switch (effect)
        {
            case TracerVFX tracer:
                effects.EmitTracerEffect(name, Muzzle, Vector3.Right, 50);
                // The delay is the time for 6 m of flight: at 300 m/s it would be 0.02 s. The
                // tracer is then near x = 6.7, inside a picture that reaches from about -1 to 8.
                Take(name, after: 6 / tracer.GetParticleSpeed(), across: 9, aside: 3.5f);
                break;
            case LinedVFX:
                var target = new SceneObject("Target") { Transform = { Position = Muzzle + Vector3.Right * 7 } };
                anchor.Object.Add(new LinedVFXTest
                {
                    Play = true,
                    TargetPoint = target.Transform,
                    TestingEffect = (LinedVFX)effects.InitEffect(name, anchor)!,
                });
                // At the test component's 30 shots a second, 0.1 s has room for about three shots.
                Take(name, after: 0.1f, across: 9, aside: 3.5f);
                // Destroying the anchor takes the test component with it, which would otherwise go
                // on firing into later pictures.
                anchor.Object.DestroyNow();
                break;
            case ExtendedVFX:
                ShowHits(name);
                break;
            case PhasedVFX phased:
                ShowPhases(name, phased.Phases);
                break;
            case TrailedVFX:
                ShowTrail(name);
                break;
            default:
                ShowPlain(name);
                break;
        }
    }

    void ShowHits(string name)
    {
        foreach (bool isCritical in (bool[])[false, true])
        {
            effects.EmitHitEffect(name, new(0.15f, 1.3f, 0), Vector3.Left, isCritical);
            Take(isCritical ? $"{name}, critical" : name, after: 0.12f, across: 3.5f, aside: 0.5f);
            // Gives the first hit a second to fade before the critical one is shown.
            studio.Pass(1);
        }
    }

    void ShowPhases(string name, string[] phases)
    {
        anchor.Position = new(1.2f, 0.8f, 0);
        anchor.Forward = Vector3.Left;
        foreach (string phase in phases)
        {
            effects.PlayPhasedEffect(name, anchor, phase);
            // The phases follow one another on the same anchor, each two seconds after it was
            // started.
            Take($"{name} {phase}", after: 2, across: name.Contains("Fire") ? 9 : 6, aside: 1.8f);
        }
    }

    void ShowTrail(string name)
    {
        bool isWorn = name.Contains("Suit");
        float speed = isWorn ? 8 : 25, across = isWorn ? 5 : 14;
        // The start lies one second of travel before the place where the picture is taken. Worn,
        // that is 5 x 0.4 - 8 = -6, and 8 m later the anchor is at x = 2, in the right half of a
        // picture 5 m wide. Muzzle.X cancels out.
        anchor.Position = Muzzle + new Vector3(across * 0.4f - speed - Muzzle.X, 0.8f, 0);
        effects.PlayTrailedEffect(name, anchor);
        for (float time = 0; time < 1; time += Time.TickSeconds)
        {
            anchor.Position += Vector3.Right * speed * Time.TickSeconds;
            // One tick for each small move lets the trail form along the way; a single jump would
            // give it no path.
            studio.Pass(Time.TickSeconds);
        }
        Take(name, after: 0, across);
    }

    void ShowPlain(string name)
    {
        bool isLarge = name.Contains("Big") || name.Contains("Canon");
        if (name.StartsWith("Muzzle", StringComparison.Ordinal))
        {
            effects.EmitParentedEffect(name, anchor);
            Take(name, after: 0.04f, across: isLarge ? 8 : 3.2f, aside: isLarge ? 2 : 0.8f);
        }
        else if (name.StartsWith("Explosion", StringComparison.Ordinal))
        {
            effects.EmitExplosionEffect(name, Vector3.Zero, Vector3.Up);
            // The steps add up, because time runs on between pictures: a medium explosion is seen
            // at 0.06, 0.26, 0.56 and 1.16 s.
            foreach (float step in name.Contains("Medium") ? [0.06f, 0.2f, 0.3f, 0.6f] : (float[])[0.3f])
                Take(name, step, across: 19);
        }
        else
        {
            effects.PlayEffect(name, anchor, name.Contains("Level") ? Vector3.Up * (isLarge ? 2.3f : 0.9f) : Vector3.Zero, Vector3.Left);
            Take(name, after: 0.45f, across: isLarge ? 15 : 5.5f);
        }
    }

    /// <param name="across">How wide the picture is, in metres.</param>
    void Take(string name, float after, float across, float aside = 0)
    {
        // Studio.Pass runs at least one tick even for 0, so it has to be skipped to take the
        // picture at once.
        if (after > 0)
            studio.Pass(after);
        // The picture's centre rises with its width: 1.2 m up to a width of 6 m, and 3.8 m for 19
        // m.
        var middle = new Vector3(aside, MathF.Max(1.2f, across * 0.2f), 0);
        // Keeps what follows the first slash; without a slash IndexOf gives -1 and the whole name
        // stays. The camera backs off in proportion to the width: at 40 degrees and a 330 x 240
        // tile it sees about 1.04 times that width, so a new tile shape changes the framing.
        studio.Shoot(name[(name.IndexOf('/') + 1)..], middle + new Vector3(-0.2f, 0.18f, -1) * across, middle, fieldOfView: 40);
    }
}
