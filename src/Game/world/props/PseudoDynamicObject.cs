namespace Game.GlobalComponent;

/// <summary>A prop that is scenery until something hits it hard. It stands up again when the stash switches its sector off.</summary>
public sealed class PseudoDynamicObject : Component
{
    const float RigidbodyClampSpeedPeriod = 5;

    /// <summary>In kilograms, once it is loose.</summary>
    public int BodyMass = 100;

    /// <summary>The least blow that knocks it loose, in newton seconds.</summary>
    public float StayImpulse = 1000;

    /// <summary>In m/s, for its first seconds of flight.</summary>
    public float MaxVelocity = 75;

    /// <summary>Stopped while it is loose.</summary>
    public Animator? Animation;
    public bool IsDebug;

    Vector3 initialPosition;
    Quaternion initialRotation;
    int initialLayer;
    RigidBody? ownRigidbody;

    public bool IsLoose => ownRigidbody is not null;

    /// <param name="force">An impulse.</param>
    /// <param name="direction">An angular impulse.</param>
    public void ReplaceOnDynamic(Vector3 force = default, Vector3 direction = default)
    {
        if (!Object.IsActive)
            return;

        if (ownRigidbody is null)
        {
            Animation?.Enabled = false;
            Object.Layer = Layers.SmallDynamic;
            Transform.SetParent(null);
            ownRigidbody = Object.Add(new RigidBody { Mass = BodyMass });
            Run(ClampSpeed(ownRigidbody));
        }
        ownRigidbody.AddImpulse(force);
        ownRigidbody.AddTorque(direction, ForceMode.Impulse);
    }

    protected override void OnCreate() =>
        (initialPosition, initialRotation, initialLayer) = (Transform.Position, Transform.Rotation, Object.Layer);

    protected override void OnContactEnter(in Contact contact)
    {
        if (IsLoose || contact.Other.Body is not { } striker)
            return;

        if (IsDebug)
            Log.Info($"PDO collision impule = {contact.Impulse}");
        if (contact.Impulse < StayImpulse)
            return;

        // The step has just stopped it as a wall would.
        striker.CarryOn();
        ReplaceOnDynamic();
    }

    protected override void OnDeactivate()
    {
        if (Object.IsActive || ownRigidbody is null)
            return;

        ownRigidbody.Remove();
        ownRigidbody = null;
        Object.Layer = initialLayer;
        Transform.SetPose(initialPosition, initialRotation);
        Animation?.Enabled = true;
    }

    IEnumerable<Wait> ClampSpeed(RigidBody body)
    {
        for (float left = RigidbodyClampSpeedPeriod; left > 0; left -= Time.Delta)
        {
            if (body.Velocity.Length() > MaxVelocity)
                body.Velocity = body.Velocity.ClampLength(MaxVelocity);
            yield return Wait.EndOfFrame;
        }
    }
}
