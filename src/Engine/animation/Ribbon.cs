namespace Engine;

/// <summary>
/// Lets a row of bones trail from this object like light cloth: it hangs at rest, streams at speed and ripples as it does.
/// The links are its children, in order, each with its y axis pointing back up the ribbon. They never swing in front of it, where the wearer is.
/// </summary>
public sealed class Ribbon : Component
{
    /// <summary>How fast the cloth sinks through still air, in m/s.</summary>
    const float SinkSpeed = 2.4f;

    /// <summary>Radians a second, and radians from one link to the next.</summary>
    const float CalmRippleRate = 2.5f, FastRippleRate = 19, RippleLag = 1.15f;
    const float CalmRipple = 0.07f, FastRipple = 0.5f, FullRippleSpeed = 7;
    const float GustPerSpeed = 0.4f, FastestWind = 60;

    /// <summary>The share of its length that gathered cloth keeps, and the share that it loses or regains in a second.</summary>
    const float GatheredShare = 0.3f, GatherRate = 1;

    public required float LinkLength;

    /// <summary>A breath of air round the wearer, in m/s and in the object's own axes. It grows with speed.</summary>
    public Vector3 Breeze;

    /// <summary>Where the ripple is, in radians. Ribbons side by side should start apart.</summary>
    public float Phase;

    /// <summary>While this holds, the cloth is gathered up short, for a wearer in a tight space.</summary>
    public Func<bool>? IsGathered;

    Vector3[] ends = [];
    Vector3 lastRoot;
    float liveliness;
    float share = 1;

    protected override void OnCreate() => ends = new Vector3[Transform.Children.Length];

    protected override void OnActivate()
    {
        lastRoot = Transform.Position;
        for (int i = 0; i < ends.Length; i++)
            ends[i] = Transform.Children[i].TransformPoint(Vector3.Down * LinkLength);
    }

    protected override void OnAfterFrame()
    {
        if (Time.Delta == 0)
            return;

        float speed = Vector3.Distance(Transform.Position, lastRoot) / Time.Delta;
        liveliness = Maths.MoveTowards(liveliness, Maths.Clamp01(speed / FullRippleSpeed), 3 * Time.Delta);
        Phase = Maths.Repeat(Phase + Maths.Lerp(CalmRippleRate, FastRippleRate, liveliness) * Time.Delta, MathF.Tau);
        lastRoot = Transform.Position;

        share = Maths.MoveTowards(share, IsGathered?.Invoke() == true ? GatheredShare : 1, GatherRate * Time.Delta);
        float length = LinkLength * Transform.Scale.Y * share;
        float gust = 1 + MathF.Min(speed, FastestWind) * GustPerSpeed;
        var drift = (Vector3.Down * SinkSpeed + Transform.TransformDirection(Breeze) * gust) * Time.Delta;
        Vector3 start = lastRoot, shownStart = lastRoot;
        for (int i = 0; i < ends.Length; i++)
        {
            var heading = KeptBehind(ends[i] + drift - start, start);
            start = ends[i] = start + heading * length;
            shownStart = Show(i, shownStart, heading, length);
        }
    }

    Vector3 KeptBehind(Vector3 reach, Vector3 start)
    {
        float trespass = Vector3.Dot(start + reach - lastRoot, Transform.Forward);
        var heading = (reach - Transform.Forward * MathF.Max(trespass, 0)).Normalized;
        return heading == Vector3.Zero ? -Transform.Up : heading;
    }

    /// <summary>The ripple is laid over the trailing line and never fed back into it, so it cannot build up. Returns the link's end.</summary>
    Vector3 Show(int link, Vector3 start, Vector3 heading, float length)
    {
        float swing = Maths.Lerp(CalmRipple, FastRipple, liveliness) * (link + 1) / ends.Length * Maths.Rad2Deg;
        var (sin, cos) = MathF.SinCos(Phase - link * RippleLag);
        var rotation = Quaternion.Look(-heading, Vector3.Cross(Transform.Right, heading)) * Quaternion.Euler(90, 0, 0)
            * Quaternion.Euler(sin * swing * 1.4f, cos * swing * 1.6f, cos * swing * 0.6f);
        Transform.Children[link].SetPose(start, rotation);
        Transform.Children[link].LocalScale = new(1, share, 1);
        return start + rotation * Vector3.Down * length;
    }
}
