namespace Engine;

/// <summary>Jointed bones that fall limp and come to rest. An animator on the same object has them while it is enabled.</summary>
public sealed class Ragdoll : Component
{
    const float LimpAngularDrag = 1.5f, LimpDrag = 0.05f;

    /// <summary>In radians per second.</summary>
    const float MaxSpin = 20, BucklingSpin = 2;

    /// <summary>While its hips stay slower than this, in m/s, the drag grows; in the end it is put to sleep.</summary>
    const float SettlingSpeed = 0.5f;
    const float SettlingStartSeconds = 0.6f, SettledSeconds = 2.5f, SettledDrag = 12;

    /// <summary>Thin limbs get this much inertia for each kilogram, in m², or their joints would be too stiff to solve.</summary>
    const float LeastInertiaPerMass = 0.02f;

    static readonly PhysicsMaterial Cloth = new(Friction: 1.2f);
    static readonly List<Ragdoll> Running = [];

    readonly List<RigidBody> bodies = [];
    float slowSeconds;
    bool isLimp;

    Ragdoll() { }

    /// <summary>In the order of the limbs, so the hips come first.</summary>
    public IReadOnlyList<RigidBody> Bodies => bodies;

    /// <summary>Gives a skeleton that stands in its rest pose its bodies, colliders and joints. List parents before children.</summary>
    public static Ragdoll Build(SceneObject root, params ReadOnlySpan<RagdollLimb> limbs)
    {
        var ragdoll = new Ragdoll();
        foreach (var limb in limbs)
            ragdoll.AddLimb(limb);
        return root.Add(ragdoll);
    }

    /// <summary>Sets the whole body moving, in m/s.</summary>
    public void SetVelocity(Vector3 velocity)
    {
        foreach (var body in bodies)
            (body.Velocity, body.AngularVelocity) = (velocity, default);
    }

    protected override void OnActivate()
    {
        (slowSeconds, isLimp) = (0, false);
        Running.Add(this);
    }

    protected override void OnDeactivate() => Running.Remove(this);

    internal static void PrepareAll(float seconds)
    {
        foreach (var ragdoll in Running)
            ragdoll.Prepare(seconds);
    }

    void Prepare(float seconds)
    {
        bool isPosed = Get<Animator>() is { IsRunning: true, Machine: not null };
        if (!isPosed && !isLimp)
            Buckle();
        isLimp = !isPosed;

        var hips = bodies[0];
        bool isSettling = !isPosed && !hips.IsSleeping && hips.Velocity.Length() < SettlingSpeed;
        slowSeconds = isSettling ? slowSeconds + seconds : 0;
        if (slowSeconds > SettledSeconds)
        {
            slowSeconds = 0;
            hips.Sleep();
        }

        float drag = SettledDrag * Maths.InverseLerp(SettlingStartSeconds, SettledSeconds, slowSeconds);
        foreach (var body in bodies)
            (body.IsPosed, body.Drag, body.AngularDrag) = (isPosed, LimpDrag + drag, LimpAngularDrag + drag);
    }

    /// <summary>Straight knees would hold it up, and it would settle on its feet.</summary>
    void Buckle()
    {
        foreach (var body in bodies)
        {
            if (body.Get<HingeJoint>() is not { Limits: var (min, max) } hinge)
                continue;

            var bend = body.Rotation * hinge.Axis.Normalized * (BucklingSpin * Maths.Sign(min + max));
            body.AddTorque(bend, ForceMode.VelocityChange);
            hinge.Connected.AddTorque(-bend, ForceMode.VelocityChange);
        }
    }

    void AddLimb(RagdollLimb limb)
    {
        var bone = limb.Bone.Object;
        var parent = limb.Bone.Parent?.Object.GetInParents<RigidBody>();
        var body = bone.Add(new RigidBody { Mass = limb.Mass, MaxAngularVelocity = MaxSpin, Group = this });
        float length = limb.Tip.Length();
        body.Inertia = new(limb.Mass * MathF.Max(length * length / 12, LeastInertiaPerMass) * limb.Bone.Scale.Y * limb.Bone.Scale.Y);
        bodies.Add(body);

        Collider collider = limb.Box is { } size
            ? new BoxCollider { Centre = limb.Tip / 2, Size = size }
            : new CapsuleCollider { Centre = limb.Tip / 2, Axis = limb.Tip, Height = length, Radius = limb.Radius };
        bone.Add(collider).Material = Cloth;

        if (parent?.Group != this)
            return;

        bone.Add<Joint>(limb.Hinge is var (axis, min, max)
            ? new HingeJoint { Connected = parent, Axis = axis, Limits = (min, max) }
            : new BallJoint { Connected = parent, Axis = limb.Tip, Swing = limb.Swing, Twist = limb.Twist, ConeAxis = limb.ConeAxis });
    }
}
