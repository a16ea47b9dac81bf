namespace Game.Enemy;

// Standing on the ground, and falling. Metres and seconds.
public sealed partial class SmartHumanoidAnimationController
{
    /// <summary>Rising faster than this, it stays whatever it was.</summary>
    const float MaxCheckGroundVerticalVelocity = 2.5f;
    const float AirSpeed = 6, AirControl = 2;

    /// <summary>The ground ray starts this far above the soles.</summary>
    const float RayLift = 0.1f;

    /// <summary>With a kerb this near it is climbing, and is not pulled back down.</summary>
    const float StepAhead = 0.4f;

    /// <summary>What it stands on, and what blocks its sight.</summary>
    public LayerMask GroundLayerMask = Layers.Scenery | LayerMask.Of(Layers.Default, Layers.BigDynamic);

    /// <summary>A gap under the soles that is not worth closing.</summary>
    public float GroundClamFault = 0.01f;
    public float GroundCheckHigh = 0.5f;
    public float GravityMultiplier = 2;
    public PhysicsMaterial ZeroFrictionMaterial = PhysicsMaterial.Slippery, HighFrictionMaterial = PhysicsMaterial.Grippy;

    /// <summary>Told the speed of each landing.</summary>
    public Action<float>? OnFallImpactCallback;

    PhysicsMaterial ownMaterial = PhysicsMaterial.Default;
    Vector3 groundPoint;
    bool onGround;

    RigidBody rbody => npc!.NPCRigidbody;
    Collider mainCollider => npc!.SpecificNpcLinks.ModelColliders[0];

    void MoveBody(Vector3 move)
    {
        var velocity = rbody.Velocity;
        if (velocity.Y < MaxCheckGroundVerticalVelocity)
            CheckGround(MathF.Abs(velocity.Y));

        bool isStanding = onGround && move == Vector3.Zero;
        mainCollider.Material = isStanding ? HighFrictionMaterial : ZeroFrictionMaterial;
        rbody.UseGravity = !onGround;
        if (onGround)
        {
            rbody.Velocity = (isStanding ? Vector3.Zero : velocity) with { Y = SpeedOntoGround() };
            return;
        }

        rbody.Velocity = Maths.Lerp(velocity, (move * AirSpeed) with { Y = velocity.Y }, AirControl * Time.Delta);
        rbody.AddForce(Physics.Gravity * (GravityMultiplier - 1) * rbody.Mass * Maths.Clamp01(Time.Delta / Time.Step));
    }

    void CheckGround(float fallSpeed)
    {
        bool wasOnGround = onGround;
        var from = rootTransform.Position + Vector3.Up * RayLift;
        onGround = Physics.Raycast(from, Vector3.Down, out var hit, GroundCheckHigh, GroundLayerMask, triggers: false);
        groundPoint = hit.Point;
        if (onGround && !wasOnGround)
            OnFallImpactCallback?.Invoke(fallSpeed);
    }

    float SpeedOntoGround()
    {
        var feet = rootTransform.Position;
        float gap = groundPoint.Y - feet.Y;
        bool isSnapped = MathF.Abs(gap) > GroundClamFault && !Physics.Raycast(feet, rootTransform.Forward, StepAhead, GroundLayerMask);
        return isSnapped ? MathF.Min(gap / Time.Step, MaxCheckGroundVerticalVelocity / 2) : 0;
    }
}
