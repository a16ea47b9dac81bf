namespace Engine;

public sealed partial class Animator
{
    /// <summary>Lets the clips carry the object. Where a component overrides <c>OnRootMotion</c>, moving it is left to that.</summary>
    public bool ApplyRootMotion;

    Vector4 travel;

    /// <summary>How far the clips went in this step, in the world, as the object now faces. A larger model takes longer strides.</summary>
    public Vector3 DeltaPosition => Transform.Rotation * (travel.AsVector3() * ModelScale);

    /// <summary><see cref="DeltaPosition"/> in m/s.</summary>
    public Vector3 Velocity => DeltaPosition / (UsesUnscaledTime ? Time.RealDelta : Time.Step);

    /// <summary>The object's present rotation, turned by what the clips turned in this step.</summary>
    public Quaternion RootRotation => Transform.Rotation * Quaternion.Euler(0, travel.W, 0);

    Vector3 ModelScale => (bones is [{ Parent: { } rig }, ..] ? rig : Transform).Scale;

    bool HasRootMotionHook
    {
        get
        {
            foreach (var component in Object.Components)
            {
                if (!component.IsDestroyed && component.Overrides(Hook.RootMotion))
                    return true;
            }
            return false;
        }
    }

    void MoveRoot()
    {
        travel = players[0].Travel;
        if (HasRootMotionHook)
            SendRootMotion(Object);
        else if (ApplyRootMotion)
            Carry();
    }

    /// <summary>A simulated body is given the speed instead of the distance, so that walls still stop it and it still falls.</summary>
    void Carry()
    {
        if (Get<RigidBody>() is { IsRunning: true, IsKinematic: false } body)
            body.Velocity = body.UseGravity ? Velocity with { Y = body.Velocity.Y } : Velocity;
        else
            Transform.Position += DeltaPosition;
        if (travel.W != 0)
            Transform.Rotation = RootRotation;
    }
}
