namespace Engine;

/// <summary>An arm or a leg, with its two bones and its end all in one space.</summary>
readonly record struct TwoBoneLimb(BonePose Upper, BonePose Lower, Vector3 End)
{
    /// <summary>A limb stops this many metres short of straight, so that it remembers which way it bends.</summary>
    const float Slack = 1e-4f;

    /// <summary>Opens or closes the joint in the plane that it already bends in, then swings the whole limb onto the target.</summary>
    public TwoBoneLimb Reaching(Vector3 target)
    {
        Vector3 upper = Lower.Position - Upper.Position, lower = End - Lower.Position;
        float a = upper.Length(), b = lower.Length();
        if (a * b == 0)
            return this;

        float distance = Maths.Clamp(Vector3.Distance(Upper.Position, target), MathF.Abs(a - b) + Slack, a + b - Slack);
        float wantedBend = MathF.Acos(Maths.Clamp((distance * distance - a * a - b * b) / (2 * a * b), -1, 1)) * Maths.Rad2Deg;
        var hinge = Vector3.Cross(upper, lower).Normalized;
        if (hinge == Vector3.Zero)
            hinge = (Upper.Rotation * Vector3.Right).ProjectOnPlane(upper);

        var flex = Quaternion.AngleAxis(wantedBend - Vector3.Angle(upper, lower), hinge);
        var flexed = new TwoBoneLimb(Upper, Lower with { Rotation = flex * Lower.Rotation }, Lower.Position + flex * lower);
        return flexed.Swung(Quaternion.FromTo(flexed.End - Upper.Position, target - Upper.Position));
    }

    /// <summary>Rolls the limb about the line to its end, until the elbow or knee points at the hint.</summary>
    public TwoBoneLimb BentTowards(Vector3 hint, float weight = 1)
    {
        var line = End - Upper.Position;
        Vector3 joint = (Lower.Position - Upper.Position).ProjectOnPlane(line), wanted = (hint - Upper.Position).ProjectOnPlane(line);
        return Swung(Quaternion.AngleAxis(Vector3.SignedAngle(joint, wanted, line) * weight, line));
    }

    TwoBoneLimb Swung(Quaternion turn) => new(
        Upper with { Rotation = turn * Upper.Rotation },
        new(Upper.Position + turn * (Lower.Position - Upper.Position), turn * Lower.Rotation),
        Upper.Position + turn * (End - Upper.Position));
}
