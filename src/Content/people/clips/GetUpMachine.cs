namespace Content.People;

/// <summary>The state machine of a ragdoll that gets up. Until one of its two bools is set it leaves the bones where they lie.</summary>
public static class GetUpMachine
{
    /// <summary>The start of each clip plays while the ragdoll's pose still fades out, which takes this long.</summary>
    const float BlendSeconds = 0.55f;

    public static StateMachine Shared { get; } = Build();

    /// <summary>What is left of the clip once the ragdoll's pose has faded out.</summary>
    public static float FromBackSeconds => FallenClips.GetUpFromBack.Length - BlendSeconds;

    /// <inheritdoc cref="FromBackSeconds"/>
    public static float FromChestSeconds => FallenClips.GetUpFromChest.Length - BlendSeconds;

    static StateMachine Build()
    {
        var machine = new StateMachine(HumanSkeleton.Rig);
        machine.Base.Add("Lying");

        // The bools are used up like triggers, so that someone knocked down half way up starts again from the ground.
        foreach (var (name, clip) in new[] { ("GetUpFromBack", FallenClips.GetUpFromBack), ("GetUpFromChest", FallenClips.GetUpFromChest) })
            machine.Base.FromAny(machine.Base.Add(name, clip), 0, When.Fired(name));
        return machine;
    }
}
