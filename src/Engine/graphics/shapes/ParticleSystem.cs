using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Sends out sparks, smoke or debris along its object's forward axis, and moves them on every tick.</summary>
public sealed partial class ParticleSystem : ShapeRenderer
{
    public bool PlaysOnActivate;

    /// <summary>Particles a second while it plays.</summary>
    public float Rate;

    /// <summary>Particles at the moment that it starts to play.</summary>
    public Spread Burst;

    /// <summary>It stops playing by itself after this many seconds.</summary>
    public float Duration = float.PositiveInfinity;

    public int MostParticles = 200;
    public EmitterShape Shape = EmitterShape.Cone(15);

    /// <summary>Particles move with the object, as a muzzle flash does, instead of being left behind in the world.</summary>
    public bool FollowsObject;

    /// <summary>In seconds.</summary>
    public Spread Lifetime = 1;

    /// <summary>In m/s.</summary>
    public Spread Speed = 1;

    /// <summary>In metres across.</summary>
    public Spread Size = 0.3f;

    /// <summary>In degrees a second.</summary>
    public Spread Spin;

    /// <summary>Downwards, in m/s². Smoke rises with a negative one.</summary>
    public float Gravity;

    /// <summary>The rate at which they lose speed, per second.</summary>
    public float Drag;

    readonly List<Particle> particles = [];
    float playedSeconds, owed;
    Vector3 lastPosition;

    public ParticleSystem() => Material = Soft;

    public bool IsPlaying { get; private set; }
    public int Count => particles.Count;

    public void Play()
    {
        if (IsPlaying)
            return;

        (IsPlaying, playedSeconds, owed) = (true, 0, 0);
    }

    /// <summary>Those already sent out live on.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => particles.Clear();

    /// <summary>Sends this many out now, whether or not it is playing.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count; i++)
            EmitFrom(Transform.Position);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        if (PlaysOnActivate)
            Play();
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        Stop();
        Clear();
    }

    protected override void OnAfterFrame()
    {
        if (Time.Delta == 0)
            return;

        if (IsPlaying)
            EmitWhatIsDue();
        if (particles.Count > 0)
            Advance();
    }

    /// <summary>Playing begins here and not in <see cref="Play"/>, since a pooled effect may be put in its place after that.</summary>
    void EmitWhatIsDue()
    {
        if (playedSeconds == 0)
        {
            lastPosition = Transform.Position;
            Emit(Maths.RoundToInt(Burst.Roll()));
        }

        owed += Rate * Time.Delta;
        int due = (int)owed;
        owed -= due;

        // Spread along the way that it came, or a fast rocket would leave a row of clumps.
        for (int i = 1; i <= due; i++)
            EmitFrom(Vector3.Lerp(lastPosition, Transform.Position, (float)i / due));
        lastPosition = Transform.Position;
        playedSeconds += Time.Delta;
        IsPlaying = playedSeconds < Duration;
    }

    void EmitFrom(Vector3 origin)
    {
        if (particles.Count >= MostParticles)
            return;

        var (offset, direction) = Shape.Roll();
        particles.Add(new()
        {
            Position = FollowsObject ? offset : origin + Transform.TransformDirection(offset),
            Velocity = (FollowsObject ? direction : Transform.TransformDirection(direction)) * Speed.Roll(),
            Lifetime = MathF.Max(Lifetime.Roll(), 1e-4f),
            Size = Size.Roll(),
            Angle = IsUpright ? 0 : Dice.Shared.Range(0f, 360f),
            Spin = Spin.Roll(),
            TrailLifetime = TrailLifetime,
        });
    }

    /// <summary>Each is kept for the tick in which it ends, so that even the briefest is seen.</summary>
    void Advance()
    {
        var fall = (FollowsObject ? Transform.InverseTransformDirection(Vector3.Down) : Vector3.Down) * Gravity * Time.Delta;
        float slowing = MathF.Exp(-Drag * Time.Delta);
        var all = CollectionsMarshal.AsSpan(particles);
        int kept = 0;
        foreach (var old in all)
        {
            if (old.Age >= old.Lifetime)
                continue;

            var velocity = (old.Velocity + fall) * slowing;
            all[kept++] = old with { Velocity = velocity, Position = old.Position + velocity * Time.Delta, Age = old.Age + Time.Delta };
        }
        CollectionsMarshal.SetCount(particles, kept);
    }

    record struct Particle(Vector3 Position, Vector3 Velocity, float Age, float Lifetime, float Size, float Angle, float Spin, float TrailLifetime);
}
