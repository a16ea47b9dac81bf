namespace Engine;

/// <summary>
/// Plays one layer for one animator. A transition may start before the last has ended, so the states lie in a short pile, each
/// fading in over those beneath it. Only the top one chooses where to go next.
/// </summary>
sealed class LayerPlayer
{
    const int DeepestPile = 4;

    readonly Animator animator;
    readonly AnimatorLayer layer;
    readonly StateVisit[] pile = new StateVisit[DeepestPile];
    readonly Dictionary<AnimatorState, StateBehaviour[]> behaviours;
    int count;
    bool hasEntered;

    public LayerPlayer(Animator animator, AnimatorLayer layer, Skeleton skeleton)
    {
        (this.animator, this.layer) = (animator, layer);
        Pose = new BonePose[skeleton.Channels];
        behaviours = layer.States.Where(state => state.Behaviours.Count > 0)
            .ToDictionary(state => state, state => state.Behaviours.Select(make => make()).ToArray());
        int mostClips = layer.States.Max(state => state.Clips.Length);
        for (int i = 0; i < pile.Length; i++)
            pile[i] = new(mostClips);
    }

    /// <summary>As last sampled.</summary>
    public BonePose[] Pose { get; }

    public bool IsInTransition => count > 1;
    public StateVisit Newest => pile[count - 1];

    /// <summary>During a transition, its source.</summary>
    public StateVisit Current => pile[Math.Max(count - 2, 0)];

    public StateBehaviour[] Behaviours => behaviours.GetValueOrDefault(Newest.State) ?? [];

    public Vector4 Travel
    {
        get
        {
            var travel = pile[0].Travel;
            for (int i = 1; i < count; i++)
                travel = Vector4.Lerp(travel, pile[i].Travel, pile[i - 1].State.IsCarried ? 1 : pile[i].Fade);
            return travel;
        }
    }

    public void Restart()
    {
        (count, hasEntered) = (1, false);
        Array.Fill(Pose, BonePose.Identity);
        pile[0].Start(animator, layer.States[0], fade: 0);
    }

    /// <summary>Starts the first transition that is due. True if the newest state has just been entered.</summary>
    public bool Choose()
    {
        bool isFirstStep = !hasEntered;
        hasEntered = true;
        if (FindDue() is not { } transition)
            return isFirstStep;

        double? phase = transition.KeepsStep ? Newest.Phase - Math.Floor(Newest.Phase) : null;
        if (count == DeepestPile)
            DropOldest(1);
        pile[count++].Start(animator, transition.Target, transition.FadeSeconds, phase);
        DropCovered();
        return true;
    }

    public void Advance(float seconds, List<string> events)
    {
        for (int i = 0; i < count; i++)
            pile[i].Advance(animator, seconds, events);
        DropCovered();
    }

    /// <summary>Works out the layer's pose, and returns how much of the layers beneath it covers. At 0 there is no pose.</summary>
    public float Sample()
    {
        Span<BonePose> sum = stackalloc BonePose[Pose.Length];
        float cover = 0, uncovered = 1;
        for (int i = count - 1; i >= 0; i--)
        {
            float weight = i == 0 ? uncovered : uncovered * pile[i].Fade;
            cover += pile[i].Gather(weight, sum, Pose);
            uncovered -= weight;
        }
        for (int i = 0; i < sum.Length && cover > 0; i++)
            Pose[i] = sum[i].Mean(cover);
        return cover;
    }

    /// <summary>Lays its pose over that of the layers beneath.</summary>
    public void Cover(Span<BonePose> pose, Skeleton skeleton)
    {
        float cover = Sample();
        if (cover == 0)
            return;

        foreach (int bone in layer.Bones)
            pose[bone] = pose[bone].Towards(Pose[bone], cover);
        foreach (var (bone, share) in layer.Steadied)
        {
            var steady = skeleton.InModel(pose, skeleton.Parents[bone]).Rotation.Inverted * skeleton.InModel(Pose, bone).Rotation;
            pose[bone].Rotation = Maths.Slerp(pose[bone].Rotation, steady, share * cover);
        }
    }

    StateTransition? FindDue()
    {
        var state = Newest.State;
        if (state.IsInterruptible)
        {
            foreach (var transition in layer.AnyStateTransitions)
            {
                if ((transition.Target != state || transition.IsTriggered) && transition.TryTake(animator, Newest.Phase))
                    return transition;
            }
        }
        foreach (var transition in state.Transitions)
        {
            if (transition.TryTake(animator, Newest.Phase))
                return transition;
        }
        return null;
    }

    void DropCovered()
    {
        int covered = count - 1;
        while (covered > 0 && pile[covered].Fade < 1)
            covered--;
        DropOldest(covered);
    }

    void DropOldest(int dropped)
    {
        count -= dropped;
        for (int i = 0; i < count; i++)
            (pile[i], pile[i + dropped]) = (pile[i + dropped], pile[i]);
    }
}
