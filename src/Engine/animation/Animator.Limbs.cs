namespace Engine;

// What is asked for in OnSolveLimbs holds for that step. The look is solved first, so that hands find their marks from the turned chest.
public sealed partial class Animator
{
    /// <summary>The furthest that a neck turns and nods, in degrees.</summary>
    const float NeckYaw = 70, NeckPitch = 50;

    readonly List<(HumanBone End, Vector3 Target, float Weight, Vector3 Hint, float HintWeight)> reaches = [];
    (Vector3 Point, float Body, float Head, float Limit)? look;

    /// <summary>Turns a person towards a point, on top of what the clips do. The weights are clamped to 1.</summary>
    /// <param name="bodyWeight">The share of the turn that the chest makes.</param>
    /// <param name="headWeight">The share that the head makes, counting the chest's.</param>
    /// <param name="eyesWeight">The share that the eyes make. Eyes without bones of their own look where the head does.</param>
    /// <param name="clampWeight">0 follows the point all the way round, 0.5 as far as the shoulders, 1 not at all.</param>
    public void LookAt(Vector3 point, float weight = 1, float bodyWeight = 0, float headWeight = 1, float eyesWeight = 0,
        float clampWeight = 0.5f)
    {
        weight = Maths.Clamp01(weight);
        look = (point, weight * Maths.Clamp01(bodyWeight), weight * Maths.Clamp01(headWeight), 180 * (1 - Maths.Clamp01(clampWeight)));
    }

    /// <summary>Puts a hand or a foot on a point, with the elbow or knee towards the hint.</summary>
    public void Reach(HumanBone end, Vector3 target, float weight = 1, Vector3 hint = default, float hintWeight = 0) =>
        reaches.Add((end, target, Maths.Clamp01(weight), hint, Maths.Clamp01(hintWeight)));

    void SolveLimbs()
    {
        look = null;
        reaches.Clear();
        SendSolveLimbs(Object);
        if (!IsRunning)
            return;

        if (look is var (point, body, head, limit))
            SolveLook(point, body, head, limit);
        foreach (var (end, target, weight, hint, hintWeight) in reaches)
        {
            if (Bone(end) is { Parent: { Parent: { } upper } lower } tip)
                Limbs.Reach(upper, lower, tip, Vector3.Lerp(tip.Position, target, weight), hint, hintWeight * weight);
        }
    }

    void SolveLook(Vector3 point, float bodyShare, float headShare, float limit)
    {
        if (Bone(HumanBone.Head) is not { } head || !point.IsReal)
            return;

        var way = Transform.InverseTransformDirection(point - head.Position);
        float yaw = MathF.Atan2(way.X, way.Z) * Maths.Rad2Deg;
        float pitch = Maths.Clamp(MathF.Atan2(-way.Y, way.XZ.Length()) * Maths.Rad2Deg, -limit, limit);

        // Past the limit the interest fades, or the head would whip round as the point crosses behind the back.
        if (MathF.Abs(yaw) > limit)
            yaw = Maths.Sign(yaw) * limit * Maths.InverseLerp(180, limit, MathF.Abs(yaw));

        var chestTurn = new Vector2(pitch, yaw) * bodyShare;
        var neckReach = new Vector2(NeckPitch, NeckYaw);
        var headTurn = chestTurn + Vector2.Clamp(new Vector2(pitch, yaw) * MathF.Max(headShare - bodyShare, 0), -neckReach, neckReach);
        TurnOn(HumanBone.Spine, Vector2.Zero, chestTurn / 2);
        TurnOn(HumanBone.Chest, chestTurn / 2, chestTurn);
        TurnOn(HumanBone.Neck, chestTurn, (chestTurn + headTurn) / 2);
        TurnOn(HumanBone.Head, (chestTurn + headTurn) / 2, headTurn);
    }

    /// <summary>Takes a bone from the pitch and yaw that its parent has given it to its own, about the body's axes.</summary>
    void TurnOn(HumanBone bone, Vector2 from, Vector2 to)
    {
        if (from == to || Bone(bone) is not { } joint)
            return;

        var body = Transform.Rotation;
        joint.Rotation = body * Quaternion.Euler(to.X, to.Y, 0) * (body * Quaternion.Euler(from.X, from.Y, 0)).Inverted * joint.Rotation;
    }
}
