namespace Engine;

public sealed partial class ParticleSystem
{
    static readonly Curve Steady = Curve.Constant(1);

    /// <summary>From 0 at a particle's birth to 1 at its end.</summary>
    public Curve SizeOverLife = Steady;
    public ColourCurve ColourOverLife = ColourCurve.FadeOut;

    /// <summary>They start the right way up, and not at any angle.</summary>
    public bool IsUpright;

    /// <summary>They lie across the object's forward axis, as a ripple on water does, instead of facing the camera.</summary>
    public bool LiesFlat;

    /// <summary>Above 0, each is a streak as long as the way that it goes in this fraction of its life.</summary>
    public float TrailLifetime;

    /// <summary>Each is a tumbling copy of this convex mesh, scaled by its size.</summary>
    public Mesh? Mesh;

    public override Bounds Bounds
    {
        get
        {
            var box = Bounds.Empty;
            foreach (var particle in particles)
            {
                float reach = particle.Size * SizeOverLife.Evaluate(particle.Age / particle.Lifetime);
                var tail = particle.Position - particle.Velocity * MathF.Min(particle.Age, Time.Step + particle.TrailLifetime * particle.Lifetime);
                box = box.Including(Bounds.Around(particle.Position, default).Including(tail).Grown(reach));
            }
            return FollowsObject ? box.Transformed(Space(Transform.World).Matrix) : box;
        }
    }

    internal override bool IsEmpty => particles.Count == 0;

    internal override void Build(ShapeBatch batch, in View view)
    {
        var space = Space(Transform.Drawn);
        var (right, up) = LiesFlat ? (Transform.Right, Transform.Up) : (view.Right, view.Up);
        foreach (var particle in particles)
        {
            float age = Maths.Clamp(particle.Age - Transform.PictureLag, 0, particle.Lifetime), life = age / particle.Lifetime;
            var position = space.Apply(particle.Position - particle.Velocity * (particle.Age - age));
            float size = particle.Size * SizeOverLife.Evaluate(life), angle = particle.Angle + particle.Spin * age;
            var colour = ColourOverLife.Evaluate(life);

            if (Mesh is not null)
            {
                batch.Solid(Mesh, new(position, Quaternion.Euler(angle, particle.Angle * 7, 0), new(size)), colour);
            }
            else if (particle.TrailLifetime > 0)
            {
                var tail = position - space.Rotation * particle.Velocity * MathF.Min(age, particle.TrailLifetime * particle.Lifetime);
                batch.RibbonThrough(new(position, size, colour, 0.3f));
                batch.RibbonThrough(new(tail, size, colour, 1));
                batch.FinishRibbon(view);
            }
            else
            {
                var (sin, cos) = MathF.SinCos(angle * Maths.Deg2Rad);
                batch.Quad(position, (right * cos + up * sin) * size / 2, (up * cos - right * sin) * size / 2, colour, ShapeBatch.WholeTexture);
            }
        }
    }

    Pose Space(in Pose emitter) => FollowsObject ? emitter with { Scale = Vector3.One } : Pose.Identity;
}
