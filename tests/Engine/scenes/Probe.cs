/*
 * Appends one "name:hook" line per lifecycle hook to a list that several probes can share, so that
 * a test can compare the order of hooks across objects.
 */
namespace Tests;

/// <summary>Writes down every hook that it hears, and can act in one.</summary>
sealed class Probe(List<string> heard) : Component
{
    public (string Hook, Action<Probe> Act)? Reaction;

    protected override void OnCreate() => Hear("create");

    protected override void OnActivate() => Hear("activate");

    protected override void OnFirstFrame() => Hear("first");

    protected override void OnPhysicsStep() => Hear("step");

    protected override void OnFrame() => Hear("frame");

    protected override void OnDeactivate() => Hear("deactivate");

    protected override void OnDestroy() => Hear("destroy");

    void Hear(string hook)
    {
        // Recorded before the reaction runs, so hooks that the reaction sets off are listed after
        // this one.
        heard.Add($"{Name}:{hook}");
        if (Reaction?.Hook == hook)
            Reaction.Value.Act(this);
    }
}
