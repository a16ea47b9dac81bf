/*
 * Checks how visual effects are made, shared, timed and given back to their pools. Most tests go
 * through the manager that the constructor registers: they start an effect by name, with or
 * without an owner, and then look at the copy it made. An EffectKey of name and owner's transform
 * finds the copy of one owner. The last two tests drive a line and a puff directly.
 */
using Content.Effects;
using Game.Character;
using Game.Effects;
using Game.Particles;

namespace Tests;

public sealed class VisualEffectsTests : FightTest
{
    static readonly Template Vehicle = new("Owner", _ => { });

    readonly VisualEffectsManager effects;

    public VisualEffectsTests() => effects = EffectCatalogue.AddManager();

    static int ParticlesOf(Component effect) => effect.Object.GetAllInChildren<ParticleSystem>().Sum(system => system.Count);

    static bool IsEmitting(Component effect) => effect.Object.GetAllInChildren<ParticleSystem>().Exists(system => system.IsPlaying);

    [Fact]
    public void EveryNameHasATemplateOfItsFamilysKindThatShowsSomething()
    {
        Assert.Equal(46, SelectiveStringTagsContainer.VisualEffect.Distinct().Count());
        foreach (string name in SelectiveStringTagsContainer.VisualEffect.Skip(1))
        {
            var effect = effects.InitEffect(name, parent: null)!;
            // The arms are tried from the top, so a three-part name with Lined_Tracer in the
            // middle means a LinedVFX even if it begins with Shot_Tracer. IsType below accepts no
            // derived type.
            var kind = name.Split('/') switch
            {
                [_, "Lined_Tracer", _] => typeof(LinedVFX),
                ["Shot_Tracer", ..] => typeof(TracerVFX),
                ["Hit_Effect", ..] => typeof(ExtendedVFX),
                ["Phased_Effect", ..] => typeof(PhasedVFX),
                ["Trailed_Effect", ..] => typeof(TrailedVFX),
                _ => typeof(BaseVFX),
            };
            Assert.IsType(kind, effect);
            effect.EmitVFX();
            // An effect may show itself by a line instead of particles, and a line needs two
            // points to be seen.
            Assert.True(ParticlesOf(effect) > 0 || effect.Object.GetInChildren<LineRenderer>()?.Points.Count > 1, name);
        }
    }

    [Fact]
    public void FreeEffectsShareACopyAndOwnedOnesDoNot()
    {
        effects.EmitTracerEffect(EffectNames.BulletMedium, Vector3.Zero, Vector3.Forward, 30);
        effects.EmitTracerEffect(EffectNames.BulletMedium, Vector3.One, Vector3.Up, 30);
        effects.EmitParentedEffect(EffectNames.None, new SceneObject("Muzzle").Transform);
        effects.EmitParentedEffect("No/Such/Effect", new SceneObject("Muzzle").Transform);
        // Both shots share one tracer, and neither None nor the unknown name adds a copy.
        Assert.Single(effects.GetAllInitedEffects());

        // More owners than a pool has copies.
        for (int i = 0; i < 120; i++)
            effects.EmitParentedEffect(EffectNames.MuzzleLight, new SceneObject("Muzzle").Transform);
        // 100 muzzle lights, the most the pool gives, and the one tracer; the last 20 owners do
        // not raise the count.
        Assert.Equal(101, effects.GetAllInitedEffects().Length);
    }

    [Fact]
    public void WithoutTheRegistryAHitShowsNothingAndThrowsNothing()
    {
        effects.Object.DestroyNow();
        Assert.Null(VisualEffectsManager.Instance);

        // With the registry, the blood and every other shared copy would be taken from the pools.
        Hit(Someone(Faction.Civilian, new(0, 1, 3)), damage: 10);
        Assert.Equal(1, Pools.ItemInUseCount);
    }

    [Fact]
    public void ATracerEndsWhereTheShotDoes()
    {
        effects.EmitTracerEffect(EffectNames.BulletMedium, Vector3.Zero, Vector3.Forward, 30);
        var tracer = (TracerVFX)effects.GetAllInitedEffects().Single();
        var streak = tracer.ParticleSystemsPacks[0].ParticleSystems[0];

        // Speed times lifetime is the way a particle flies, so it must come to the 30 of the shot.
        // The trail's lifetime is a share of the particle's: 0.2 of 0.5 s would be 0.1 s.
        Assert.Equal(30, streak.Lifetime.Most * streak.Speed.Most, 0.01f);
        Assert.Equal(tracer.TrailLifeTime, streak.TrailLifetime * streak.Lifetime.Most, 0.001f);
    }

    [Fact]
    public void SmokeSurvivesTheStashButNotItsOwnersReturn()
    {
        var car = Pools.GetFromPool(Vehicle);
        var key = new EffectKey(EffectNames.CarFire, car.Transform);
        effects.PlayPhasedEffect(key.EffectType, car.Transform, EffectPhases.DamageLow);
        var smoke = effects.FindInitedEffect(key)!;
        // The stash switches a car off and on like this, which must not put out its smoke.
        car.SetActive(false);
        car.SetActive(true);
        Assert.True(IsEmitting(smoke));

        Pools.ReturnToPool(car);
        Assert.False(effects.EffectAlreadyInited(key));
        Assert.Equal(0, Pools.ItemInUseCount);

        car = Pools.GetFromPool(Vehicle);
        // The pool hands out the same smoke again. It must stay out until a phase is played, or
        // the car would smoke from its earlier life.
        Assert.Same(smoke, effects.InitEffect(key.EffectType, car.Transform));
        Assert.False(IsEmitting(smoke));
        effects.PlayPhasedEffect(key.EffectType, car.Transform, EffectPhases.DamageLow);
        Assert.True(IsEmitting(smoke));
    }

    [Fact]
    public void ATrailLingersAfterItsRocketAndThenReturns()
    {
        var rocket = Pools.GetFromPool(Vehicle);
        effects.PlayTrailedEffect(EffectNames.TrailMedium, rocket.Transform);
        var trail = (TrailedVFX)effects.GetAllInitedEffects().Single();
        Pass(0.3f);
        // Stopped before its owner goes back, the trail keeps the particles already out until
        // TrailIndependentLifetime has run.
        effects.StopTrailedEffect(EffectNames.TrailMedium, rocket.Transform);
        Pools.ReturnToPool(rocket);
        Pass(0.2f);
        Assert.True(ParticlesOf(trail) > 0);

        Pass(trail.TrailIndependentLifetime);
        Assert.False(trail.Object.IsActive);
    }

    /// <summary>
    /// The line is 10 long. A negative length leaves it whole, with 2 points; 10 / 2.5 gives 4
    /// segments and 5 points; 10 / 3 loses its fraction and gives 3 segments and 4 points. The
    /// faults must not shift the last point.
    /// </summary>
    [Theory]
    [InlineData(-1, 2)]
    [InlineData(2.5f, 5)]
    [InlineData(3, 4)]
    public void ALineHasItsJagsAndEndsByItself(float segmentLength, int points)
    {
        var holder = new SceneObject("Line");
        var drawn = holder.Add<LineRenderer>().Points;
        var line = holder.Add(new LineController { SegmentLength = segmentLength, UseSegmentFault = true, SegmentMaxFault = 1 });
        line.Play();
        Assert.Equal((points, Vector3.Forward * 10), (drawn.Count, drawn[^1]));

        Pass(0.15f);
        Assert.Empty(drawn);
    }

    [Fact]
    public void APuffDiesDownGoesAwayAndComesBackAtFullStrength()
    {
        var puff = new SceneObject("Puff");
        var system = puff.Add(new ParticleSystem { Rate = 40 });
        puff.Add(new FadeOutParticles { DelayBeforeFade = 1 });
        puff.Add(new DelayedDisableObject { Delay = 3 });
        // The fade starts at 1 s and has halved the rate by 1.5 s. At 2.5 s the system has
        // stopped, and at 3.1 s the delay of 3 has switched the object off.
        Pass(1.5f);
        Assert.Equal(20, system.Rate, 2f);
        Pass(1);
        Assert.False(system.IsPlaying);
        Pass(0.6f);
        Assert.False(puff.IsActive);

        puff.SetActive(true);
        Assert.Equal((true, 40), (system.IsPlaying, system.Rate));
    }
}
