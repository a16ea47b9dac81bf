namespace Game.Character;

// Fading the pose in which the body lies into the clip that gets it up.
public sealed partial class RagdollWakeUper
{
    readonly record struct BodyPart(Transform Transform, Quaternion StoredRotation = default);

    /// <summary>On a transform that the blend must leave alone.</summary>
    public const string UntweakableTag = "Untweakable";

    /// <summary>Seconds in which the clip is lined up with the body, before the fade begins.</summary>
    const float getUpTransTime = 0.05f;

    static readonly AnimatorId GetUpFromBack = nameof(GetUpFromBack), GetUpFromChest = nameof(GetUpFromChest);

    /// <summary>In seconds.</summary>
    public float BlendTime = 0.5f;

    /// <summary>What a person can get up on.</summary>
    public LayerMask RayLayerMask = Layers.Scenery;

    /// <summary>Parents come before their children.</summary>
    readonly List<BodyPart> bodyParts = [];
    Vector3 rdHipPosition, rdDirection;
    float rdEndTime, currentReplaceTime;

    /// <summary>From the toes to the head, over the ground.</summary>
    Vector3 BodyDirection => (PositionOf(HumanBone.Head) - (PositionOf(HumanBone.LeftToe) + PositionOf(HumanBone.RightToe)) / 2).Flat;

    protected override void OnAfterFrame()
    {
        // In a pause the clip writes no pose, and the same one would be blended again and again.
        if (CurrentState != RagdollState.BlendToAnim || Time.Delta == 0)
            return;

        float elapsed = Time.Now - rdEndTime;
        if (elapsed <= getUpTransTime)
            LineUpWithBody();

        float limpness = Maths.Clamp01(1 - (elapsed - getUpTransTime) / BlendTime);
        Hips.Position = Maths.Lerp(Hips.Position, rdHipPosition, limpness);
        foreach (var (part, storedRotation) in bodyParts)
            part.Rotation = Maths.Slerp(part.Rotation, storedRotation, limpness);

        if (limpness == 0)
            EndBlend();
    }

    Vector3 PositionOf(HumanBone bone) => anim.Bone(bone)!.Position;

    void GatherBodyParts()
    {
        bodyParts.Clear();
        Gather(rootTransform);

        void Gather(Transform parent)
        {
            foreach (var child in parent.Children)
            {
                if (child.Object.Tag != UntweakableTag && child.IsWithin(Hips))
                    bodyParts.Add(new(child));
                Gather(child);
            }
        }
    }

    void BeginGettingUp()
    {
        for (int i = 0; i < bodyParts.Count; i++)
            bodyParts[i] = bodyParts[i] with { StoredRotation = bodyParts[i].Transform.Rotation };
        (rdHipPosition, rdDirection) = (Hips.Position, BodyDirection);
        rdEndTime = knockdownTime = Time.Now;
        CurrentState = RagdollState.BlendToAnim;

        bool isOnBack = Hips.Forward.Y > 0;
        currentReplaceTime = isOnBack ? WakeUpFromBackAnimationLength : WakeUpFromChestAnimLength;
        anim.Enabled = true;
        anim.SetBool(isOnBack ? GetUpFromBack : GetUpFromChest, true);
    }

    /// <summary>The root stayed where the person was struck. Moves and turns it until the clip lies as the body does.</summary>
    void LineUpWithBody()
    {
        var root = rootTransform;
        root.Rotation = Quaternion.Euler(0, root.EulerAngles.Y, 0);
        root.Rotate(0, Vector3.SignedAngle(BodyDirection, rdDirection, Vector3.Up), 0);

        var position = root.Position + rdHipPosition - Hips.Position;
        bool hasGround = Physics.Raycast(position + Vector3.Up, Vector3.Down, out var ground, float.PositiveInfinity, RayLayerMask);
        root.Position = ClearOfWalls(hasGround ? ground.Point : position, OriginHitEntity?.Get<CapsuleCollider>());
    }

    /// <summary>
    /// A body that lay pressed into the corner between two buildings would stand up inside one, where both hold it: the nearest spot,
    /// at most a metre off, where the standing body has room.
    /// </summary>
    public static Vector3 ClearOfWalls(Vector3 feet, CapsuleCollider? body)
    {
        const float Step = 0.1f, Farthest = 1, Lift = 0.05f;
        if (body is null)
            return feet;

        var (radius, top) = (body.Radius, body.Centre.Y + body.Height / 2);
        for (float distance = 0; distance <= Farthest; distance += Step)
        {
            for (int heading = 0; heading < 360; heading += 45)
            {
                var spot = feet + Quaternion.Euler(0, heading, 0) * Vector3.Forward * distance;
                if (!Physics.CheckCapsule(spot + Vector3.Up * (radius + Lift), spot + Vector3.Up * (top - radius), radius, Layers.Buildings, triggers: false))
                    return spot;
            }
        }
        return feet;
    }

    void EndBlend()
    {
        anim.SetBool(GetUpFromBack, false);
        anim.SetBool(GetUpFromChest, false);
        CurrentState = RagdollState.Animated;
        Run(ReplaceOnNpcWithDelay(currentReplaceTime));
    }

    IEnumerable<Wait> ReplaceOnNpcWithDelay(float time)
    {
        yield return Wait.Seconds(time);
        DeInitRagdoll(mainObjectDead: false);
    }
}
