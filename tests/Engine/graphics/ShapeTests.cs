/*
 * Checks what particle systems, trails and lines emit over time and where their geometry ends up.
 * Emission is read from the live count and the bounds after ticking; the exact extent of a shape
 * comes from Drawn, which builds it for a camera and measures the resulting triangles.
 */
namespace Tests;

public sealed class ShapeTests : WorldTest
{
    [Fact]
    public void AParticleSystemSendsItsBurstOnceAndItsRateUntilItsDurationIsOver()
    {
        var system = new SceneObject("Smoke").Add(new ParticleSystem { Burst = 5, Rate = 10, Duration = 1.05f, Lifetime = 3, PlaysOnActivate = true });
        Pass(2);
        // The burst gives 5, and 10 a second for 1.05 s gives 10 more.
        Assert.Equal((15, false), (system.Count, system.IsPlaying));

        Time.Scale = 0;
        Pass(5);
        Assert.Equal(15, system.Count);

        Time.Scale = 1;
        Pass(2.2f);
        // Running time is now 4.2 s, past the 4.05 s at which a particle born at the very end
        // would expire.
        Assert.Equal(0, system.Count);
    }

    [Fact]
    public void APooledEffectStartsAfreshWhereItIsPut()
    {
        var effect = new SceneObject("Effect");
        var system = effect.Add(new ParticleSystem { Burst = 3, Rate = 200, Speed = 0, PlaysOnActivate = true });
        var trail = effect.Add<TrailRenderer>();
        Tick(3);

        effect.SetActive(false);
        effect.SetActive(true);
        // The move comes after reactivation, so a burst or trail point placed at the moment of
        // activation would stay near 0 and stretch the bounds.
        effect.Transform.Position = new(100, 0, 0);
        Tick(3);

        Assert.InRange(system.Bounds.Min.X, 99, 100);
        Assert.InRange(trail.Bounds.Min.X, 99, 100);
    }

    [Fact]
    public void ATracerBrieferThanATickIsSeenAndEndsWhereItsShotDoes()
    {
        // It lives 0.008 s and covers 2 m, whereas a whole tick of 0.02 s at this speed would
        // carry it 5 m.
        var tracer = new SceneObject("Tracer").Add(new ParticleSystem { Shape = default, Speed = 250, Lifetime = 2f / 250, TrailLifetime = 10 });
        tracer.Emit(1);
        Tick();

        var drawn = Drawn(tracer);
        Assert.Equal(0, drawn.Min.Z, 0.01f);
        Assert.Equal(2, drawn.Max.Z, 0.01f);
    }

    [Theory]
    [InlineData(0, 1, 0, 10)]
    [InlineData(0, 0.5f, 0, 5)]
    [InlineData(0.3f, 0.9f, 3, 9)]
    public void ALineShowsAPartOfItsLengthNotOfItsPoints(float from, float to, float nearEnd, float farEnd)
    {
        var line = new SceneObject("Rope").Add(new LineRenderer { ShownFrom = from, ShownTo = to });
        // The points are unevenly spaced and one is doubled. Half of the 10 m length lies at 5,
        // while the middle point lies at 1.
        line.SetPoints(default, new(0, 0, 1), new(0, 0, 1), new(0, 0, 2), new(0, 0, 10));

        var drawn = Drawn(line);
        Assert.Equal(nearEnd, drawn.Min.Z, 0.01f);
        Assert.Equal(farEnd, drawn.Max.Z, 0.01f);
    }

    static Bounds Drawn(ShapeRenderer shape)
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        // Looking along -X shows shapes that run along Z from the side, so their ends can be read
        // from Z.
        camera.Transform.SetPose(new(10, 0, 0), Quaternion.Look(Vector3.Left));
        Transform.BeginPicture(1);
        var batch = new ShapeBatch();
        shape.Build(batch, new View(camera, 1280, 720));
        return new Mesh(batch.Vertices.ToArray(), batch.Indices.ToArray()).Bounds;
    }
}
