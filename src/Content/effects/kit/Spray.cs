namespace Content.Effects;

/// <summary>One kind of particle in an effect. The figures mean what they do on a <see cref="ParticleSystem"/>.</summary>
sealed record Spray(Material Material, ColourCurve Colours, Curve Growth)
{
    public Colour Tint { get; init; } = Colour.White;
    public int Burst { get; init; }
    public float Rate { get; init; }
    public float Duration { get; init; } = float.PositiveInfinity;
    public Spread Life { get; init; } = 1;
    public Spread Speed { get; init; }
    public Spread Size { get; init; } = 1;
    public Spread Spin { get; init; }
    public float Gravity { get; init; }
    public float Drag { get; init; }
    public float Streak { get; init; }
    public EmitterShape Shape { get; init; }

    /// <summary>Where it starts and which way it goes, in the effect's own space.</summary>
    public Vector3 From { get; init; }
    public Vector3 Towards { get; init; } = Vector3.Up;

    public bool LiesFlat { get; init; }
    public bool IsUpright { get; init; }
    public bool Follows { get; init; }
    public Mesh? Mesh { get; init; }

    /// <summary>Higher ones are drawn over lower ones.</summary>
    public float Order { get; init; }

    /// <summary>The same motion at another size.</summary>
    public Spray Scaled(float factor) => this with
    {
        Speed = (Speed.Least * factor, Speed.Most * factor),
        Size = (Size.Least * factor, Size.Most * factor),
        Gravity = Gravity * factor,
        Shape = Shape with { Radius = Shape.Radius * factor },
        From = From * factor,
        Order = Order * factor,
    };

    public ParticleSystem AddTo(SceneObject parent)
    {
        // Bursts share one system, and a chain of blasts must not fill the screen many times over.
        const int BurstsAtOnce = 5, FewestParticles = 12, StreaksAtOnce = 60;
        const float SeenFrom = 300;

        var nozzle = parent.AddChild("Spray", From);
        nozzle.Transform.LocalRotation = Quaternion.Look(Towards);
        return nozzle.Add(new ParticleSystem
        {
            Material = Material,
            Tint = Tint,
            ColourOverLife = Colours,
            SizeOverLife = Growth,
            Burst = Burst,
            Rate = Rate,
            Duration = Duration,
            MostParticles = Burst * BurstsAtOnce + Maths.CeilToInt(Rate * Life.Most) + (Streak > 0 ? StreaksAtOnce : FewestParticles),
            Lifetime = Life,
            Speed = Speed,
            Size = Size,
            Spin = Spin,
            Gravity = Gravity,
            Drag = Drag,
            TrailLifetime = Streak,
            Shape = Shape,
            LiesFlat = LiesFlat,
            IsUpright = IsUpright,
            FollowsObject = Follows,
            Mesh = Mesh,
            SortBias = Order,
            DrawDistance = SeenFrom,
        });
    }
}
