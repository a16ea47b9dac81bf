using Game.GlobalComponent;

namespace Game.Character;

/// <summary>The rope that is seen: it shoots out of the hand in a coil, pulls straight, and is reeled in.</summary>
public sealed class Rope : Component
{
    const float DragDecreasingTime = 0.1f;

    /// <summary>The point in the hand that it starts from.</summary>
    public required Transform HookPlaceholder;

    /// <summary>The arm that throws it, which reaches along it while it is out, and how far it goes towards that pose.</summary>
    public RealFixedJoint? Arm;
    public float ArmReach = 0.85f;

    readonly RopePointsMaker maker = new(phiSpeed: MathF.Tau / 10, maxR: 0.1f, maxL: 20, dz: 0.1f);
    LineRenderer line = null!;
    State state;
    float startTime, increasingTime, straighteningTime;
    bool failShoot;

    // The far end is the offset from the moving target, or from the world's origin when there is none.
    Transform? movingTarget;
    Vector3 offset;

    enum State
    {
        Disabled,
        Increasing,
        Straightening,
        Taut,
        DragDecreasing,
    }

    public bool RopeEnabled => state != State.Disabled;

    Vector3 Target => (movingTarget?.Position ?? Vector3.Zero) + offset;

    public void ShootTarget(Vector3 target, float incTime, float strTime)
    {
        if (Vector3.Distance(HookPlaceholder.Position, target) > 1)
            Shoot(null, target, incTime, strTime);
    }

    public void ShootMovingTarget(Transform target, Vector3 targetOffset, float incTime, float strTime) =>
        Shoot(target, targetOffset, incTime, strTime);

    /// <summary>A miss, whose end stays ahead of the hand.</summary>
    public void ShootFail(Vector3 direction, float maxDistance, float incTime, float strTime) =>
        Shoot(Transform, direction * maxDistance, incTime, strTime);

    public void Decrease()
    {
        if (RopeEnabled)
            (state, startTime) = (State.DragDecreasing, Time.Now);
    }

    /// <summary>How much of its length is drawn, from the hand: 0 for none, 1 for all of it.</summary>
    public void SetRopeExpandProgress(float n) => line.ShownTo = Maths.Clamp01(n);

    public void Disable()
    {
        state = State.Disabled;
        line.Enabled = false;
        Arm?.Transition = 0;
    }

    protected override void OnCreate()
    {
        line = Require<LineRenderer>();
        Disable();
    }

    protected override void OnDeactivate() => Disable();

    /// <summary>After the arm has reached along it, so that it leaves the hand where the hand is drawn.</summary>
    protected override void OnAfterFrame()
    {
        if (!RopeEnabled)
            return;

        Aim();
        float elapsed = Time.Now - startTime;
        switch (state)
        {
            case State.Increasing:
                Extend(elapsed / increasingTime);
                break;
            case State.Straightening:
                Straighten((elapsed - increasingTime) / straighteningTime);
                break;
            case State.Taut:
                PullTaut();
                break;
            case State.DragDecreasing:
                ReelIn(elapsed / DragDecreasingTime);
                break;
        }
    }

    void Shoot(Transform? target, Vector3 targetOffset, float incTime, float strTime)
    {
        (movingTarget, offset, failShoot) = (target, targetOffset, target == Transform);
        (state, startTime, increasingTime, straighteningTime) = (State.Increasing, Time.Now, incTime, strTime);
        Arm?.Transition = ArmReach;
        Aim();
        Transform.Snap();
        Extend(0);
        line.Enabled = true;
    }

    void Aim()
    {
        Transform.Position = HookPlaceholder.Position;
        Transform.LookAt(Target);
        Arm?.Target.Position = Target;
    }

    /// <summary>Made afresh in every frame, so that the end stays on its mark while the hand moves.</summary>
    void Coil(float straightened)
    {
        maker.CreateCurve(Vector3.Distance(Transform.Position, Target));
        maker.StraighteningPoints(straightened, line.Points);
    }

    void Extend(float progress)
    {
        Coil(straightened: 0);
        SetRopeExpandProgress(progress);
        if (progress >= 1)
            state = State.Straightening;
    }

    void Straighten(float progress)
    {
        Coil(Maths.Clamp01(progress));
        if (progress >= 1)
            state = failShoot ? State.DragDecreasing : State.Taut;
    }

    void PullTaut() => line.SetPoints(Vector3.Zero, Transform.InverseTransformPoint(Target));

    void ReelIn(float progress)
    {
        PullTaut();
        SetRopeExpandProgress(1 - progress);
        if (progress >= 1)
            Disable();
    }
}
