namespace Engine;

/// <summary>One visit to a state: its clocks, and the weight of each of its clips.</summary>
sealed class StateVisit(int mostClips)
{
    /// <summary>A clip that weighs less than this is not worth sampling.</summary>
    const float Negligible = 1e-3f;

    /// <summary>How far before its start a state is taken to come from, so that an event on the first frame is met.</summary>
    const double Lead = 1e-9;

    readonly float[] weights = new float[mostClips];
    float fadeSeconds, age;
    double ownSeconds;
    int heaviest;
    bool hasAdvanced;

    public AnimatorState State { get; private set; } = null!;
    public double Phase { get; private set; }

    /// <summary>The last step's root motion: metres along the model's axes, and in W degrees to the right.</summary>
    public Vector4 Travel { get; private set; }

    /// <summary>How much of the states before it this one covers, from 0 to 1.</summary>
    public float Fade => age >= fadeSeconds ? 1 : Maths.SmoothStep(0, 1, age / fadeSeconds);

    public StateInfo Info => new(State.Name, (float)Phase, State.Motion is null ? null : State.Clips[heaviest]);

    public void Start(Animator animator, AnimatorState state, float fade, double? phase = null)
    {
        (State, fadeSeconds, age, hasAdvanced, Travel) = (state, fade, 0, false, default);
        Weigh(animator, follow: 1);
        Phase = phase ?? (SpeedIn(animator) < 0 ? 1 : 0);
        ownSeconds = 0;
    }

    public void Advance(Animator animator, float seconds, List<string> events)
    {
        age += seconds;
        seconds *= SpeedIn(animator);
        if (State.Motion is null)
        {
            Phase += seconds;
            return;
        }

        Weigh(animator, State.BlendLag > 0 ? 1 - MathF.Exp(-MathF.Abs(seconds) / State.BlendLag) : 1);
        var leader = State.Clips[heaviest];

        // A clip that has run out turns back from its last frame, however long it has stood there.
        if (!leader.Loops)
            Phase = seconds < 0 ? Math.Min(Phase, 1) : Math.Max(Phase, 0);

        double before = PhaseOf(leader) - (hasAdvanced ? 0 : Math.Sign(seconds) * Lead);
        Travel = MoveClocks(seconds);
        hasAdvanced |= seconds != 0;
        if (leader.Events.Length > 0)
            leader.ListEvents(before, PhaseOf(leader), events);
    }

    /// <summary>Adds its pose to a weighted sum, and returns the weight that it added.</summary>
    public float Gather(float weight, Span<BonePose> sum, ReadOnlySpan<BonePose> last)
    {
        float added = 0;
        for (int i = 0; i < State.Clips.Length; i++)
        {
            float share = weights[i] * weight;
            if (share < Negligible)
                continue;

            State.Clips[i].Gather(PhaseOf(State.Clips[i]), share, sum, last);
            added += share;
        }
        return added;
    }

    float SpeedIn(Animator animator) => State.Speed * (State.SpeedParameter is { } parameter ? animator.GetFloat(parameter) : 1);

    double PhaseOf(AnimationClip clip) => clip.KeepsOwnPace ? ownSeconds / clip.Length : Phase;

    void Weigh(Animator animator, float follow)
    {
        Span<float> wanted = stackalloc float[State.Clips.Length];
        State.Motion?.Weigh(animator, 1, wanted);
        heaviest = 0;
        for (int i = 0; i < wanted.Length; i++)
        {
            float weight = weights[i] + (wanted[i] - weights[i]) * follow;
            weights[i] = wanted[i] == 0 && weight < Negligible ? 0 : weight;
            if (weights[i] > weights[heaviest])
                heaviest = i;
        }
    }

    /// <summary>Each clip carries the body as far as its own feet pushed in its stretched time, so no blend slides.</summary>
    Vector4 MoveClocks(float seconds)
    {
        double before = Phase;
        Phase += seconds / CycleSeconds();
        ownSeconds += seconds;

        var travel = Vector4.Zero;
        for (int i = 0; i < State.Clips.Length; i++)
        {
            var clip = State.Clips[i];
            double cycles = clip.Loops ? Phase - before : Math.Clamp(Phase, 0, 1) - Math.Clamp(before, 0, 1);
            float played = clip.KeepsOwnPace ? seconds : (float)cycles * clip.Length;
            travel += new Vector4(clip.Velocity, clip.TurnSpeed) * (played * weights[i]);
        }
        return travel;
    }

    float CycleSeconds()
    {
        float seconds = 0, inStep = 0;
        for (int i = 0; i < State.Clips.Length; i++)
        {
            if (State.Clips[i].KeepsOwnPace)
                continue;

            seconds += State.Clips[i].Length * weights[i];
            inStep += weights[i];
        }
        return inStep > 0 ? seconds / inStep : State.Clips[heaviest].Length;
    }
}
