using Game.GlobalComponent;

namespace Game.Effects;

/// <summary>Draws a beam or a bolt of lightning, with new jags at every redraw.</summary>
public sealed class LineController : Component
{
    /// <summary>In metres, when the caller gives none.</summary>
    public float Length = 10;

    /// <summary>The length of one jag. Negative for a straight line.</summary>
    public float SegmentLength = -1;
    public bool Looping;

    /// <summary>In seconds; 0 for one redraw.</summary>
    public float PlayDuration;

    /// <summary>Redraws a second.</summary>
    public float UpdateRate = 20;

    /// <summary>Whether the end and the inner points stray sideways.</summary>
    public bool UseEndPointFault, UseSegmentFault;

    /// <summary>How far they stray along each of the two axes, in metres.</summary>
    public float EndPointMinFault, EndPointMaxFault, SegmentMinFault, SegmentMaxFault;

    SlowUpdateProc slowUpdateProc = null!;
    float timeToStop = -1;
    Vector3 lastFromPosition, lastDirection;
    float lastLength;

    public LineRenderer Renderer => field ??= Require<LineRenderer>();
    public bool IsLocal => !Renderer.IsInWorldSpace;
    public bool IsPlaying { get; private set; }

    float UpdatePeriod => UpdateRate > 0 ? 1 / UpdateRate : 1;

    public void Emit() => Emit(Transform.Position, Transform.Forward, Length);

    /// <summary>A flash, which a later redraw removes.</summary>
    public void Emit(Vector3 fromPosition, Vector3 direction, float incLength)
    {
        Aim(fromPosition, direction, incLength);
        timeToStop = Time.Now + UpdatePeriod;
        CreateLine();
    }

    public void Play() => Play(Transform.Position, Transform.Forward, Length);

    public void Play(Vector3 fromPosition, Vector3 direction, float incLength)
    {
        Aim(fromPosition, direction, incLength);
        timeToStop = Time.Now + (PlayDuration > 0 ? PlayDuration : UpdatePeriod);
        IsPlaying = true;

        // At once, since a brief line may be over before its first redraw.
        CreateLine();
    }

    public void Stop()
    {
        (IsPlaying, timeToStop) = (false, -1);
        Clear();
    }

    public void Clear() => Renderer.Points.Clear();

    protected override void OnCreate() => slowUpdateProc = new(SlowUpdate, UpdatePeriod);

    protected override void OnPhysicsStep() => slowUpdateProc.ProceedOnFixedUpdate();

    static float Fault(float min, float max) => Dice.Shared.Range(min, max) * (Dice.Shared.Chance(0.5f) ? 1 : -1);

    void Aim(Vector3 fromPosition, Vector3 direction, float length)
    {
        lastFromPosition = IsLocal ? Transform.InverseTransformPoint(fromPosition) : fromPosition;
        lastDirection = IsLocal ? Transform.InverseTransformDirection(direction) : direction;
        lastLength = length > 0 ? length : Length;
    }

    void SlowUpdate()
    {
        if (timeToStop > 0 && Time.Now > timeToStop)
        {
            if (Looping)
                Clear();
            else
                Stop();
        }
        if (IsPlaying)
            CreateLine();
    }

    void CreateLine()
    {
        var end = lastFromPosition + lastDirection * lastLength;
        if (UseEndPointFault)
            end += Sideways(EndPointMinFault, EndPointMaxFault);

        var direction = (end - lastFromPosition).Normalized;
        int segments = SegmentLength > 0 ? Maths.FloorToInt(lastLength / SegmentLength) : 1;
        Renderer.SetPoints(lastFromPosition);
        for (int i = 1; i < segments; i++)
        {
            var point = lastFromPosition + direction * (i * SegmentLength);
            Renderer.Points.Add(UseSegmentFault ? point + Sideways(SegmentMinFault, SegmentMaxFault) : point);
        }
        Renderer.Points.Add(end);
    }

    Vector3 Sideways(float min, float max)
    {
        var offset = new Vector3(Fault(min, max), Fault(min, max), 0);
        return IsLocal ? offset : Transform.TransformDirection(offset);
    }
}
