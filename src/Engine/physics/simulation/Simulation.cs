using Jitter2;

namespace Engine;

/// <summary>
/// The physics step. Jitter2 solves contacts and joints and moves the bodies. It is given no shapes:
/// the contacts are found here, where layers, triggers, seams and kerbs are known.
/// </summary>
static class Simulation
{
    public const int Substeps = 2;

    static readonly List<Collider> Disturbed = [];
    static ContactPairs contactPairs = new();
    static ContactFinder finder = new(contactPairs);

    static Simulation() => Scenes.Changing += StartAfreshIfEmpty;

    public static World World { get; private set; } = NewWorld();

    /// <summary>Solid colliders with no body.</summary>
    public static ColliderTree Scenery { get; } = new();

    /// <summary>Solid colliders on bodies.</summary>
    public static ColliderTree Movers { get; } = new();
    public static ColliderTree Triggers { get; } = new();
    public static TriggerPairs TriggerPairs { get; } = new();
    public static List<Collider> StaleColliders { get; } = [];
    public static List<Joint> StaleJoints { get; } = [];

    /// <summary>The bodies that take part in the next step.</summary>
    public static List<RigidBody> Awake { get; } = [];

    public static void Step()
    {
        CatchUp();
        Prepare(Time.Step);
        World.Step(Time.Step, multiThread: false);
        Conclude();
        contactPairs.Report();
        TriggerPairs.Report();
    }

    /// <summary>Takes in every move and change since the last look.</summary>
    public static void CatchUp()
    {
        for (int i = 0; i < StaleColliders.Count; i++)
            StaleColliders[i].Refresh();
        StaleColliders.Clear();
    }

    /// <summary>Replaces the list's contents with the colliders whose boxes the probe meets.</summary>
    public static void Find(in Probe probe, LayerMask mask, bool triggers, List<Collider> found)
    {
        CatchUp();
        found.Clear();
        Scenery.Find(probe, mask, found);
        Movers.Find(probe, mask, found);
        if (triggers)
            Triggers.Find(probe, mask, found);
    }

    /// <summary>Something solid came, went or changed here: the bodies around it have to find their footing again.</summary>
    public static void Disturb(in Bounds region)
    {
        // Far enough to reach a chassis from the ground under its wheels.
        const float Margin = 0.6f;
        Disturbed.Clear();
        Movers.Find(new Probe(region.Grown(Margin)), LayerMask.Everything, Disturbed);
        foreach (var collider in Disturbed)
            collider.Carrier!.LoseFooting();
    }

    static void Prepare(float seconds)
    {
        Ragdoll.PrepareAll(seconds);
        for (int i = 0; i < Awake.Count; i++)
            Awake[i].BeginStep(seconds);

        foreach (var joint in StaleJoints)
            joint.Rebuild();
        StaleJoints.Clear();

        for (int i = 0, count = Awake.Count; i < count; i++)
        {
            if (!Awake[i].WasSearched)
                continue;

            foreach (var collider in Awake[i].Solids)
                finder.Search(collider);
        }
    }

    static void Conclude()
    {
        for (int i = 0; i < Awake.Count; i++)
            Awake[i].EndStep();
        contactPairs.Conclude();
        CatchUp();

        foreach (var body in Awake)
            body.FeelGround();
        Awake.RemoveAll(static body => body.TryRetire());
        TriggerPairs.Detect();
    }

    static void BeforeSubstep(TimeStep step)
    {
        foreach (var native in World.RigidBodies.Active)
            (native.Tag as RigidBody)?.Accelerate(step.SubstepDt);
    }

    static World NewWorld()
    {
        var world = new World
        {
            Gravity = default,
            SubstepCount = Substeps,
            SolverIterations = (5, 2),

            // The solver decides on sleep a step ahead, and would then drop a push given in between. Bodies decide for themselves.
            AllowDeactivation = false,
        };
        world.PreSubStep += BeforeSubstep;
        world.PostSubStep += static _ => contactPairs.ConfirmForeseen();
        return world;
    }

    /// <summary>The solver's order of work depends on its past, so a scene only plays the same twice in a new one.</summary>
    static void StartAfreshIfEmpty()
    {
        foreach (var native in World.RigidBodies)
        {
            if (native.Tag is not null)
                return;
        }

        World.Dispose();
        World = NewWorld();
        finder = new(contactPairs = new());
    }
}
