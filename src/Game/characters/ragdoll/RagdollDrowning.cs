using Game.GlobalComponent;

namespace Game.Character;

/// <summary>Keeps a ragdoll afloat for as long as the player can see it.</summary>
public sealed class RagdollDrowning : Component
{
    /// <summary>In newtons for each metre under the surface.</summary>
    public const float FloatingForсe = 1100;

    /// <summary>The fastest drift along each axis, in m/s.</summary>
    public const float ClampVelocity = 0.5f;

    RigidBody? hips;
    float waterHight;

    /// <summary>Floats a pooled ragdoll at that height until it is returned.</summary>
    public static void KeepAfloat(SceneObject ragdoll, Transform hips, float hight)
    {
        var floating = ragdoll.GetOrAdd<RagdollDrowning>();
        floating.Init(hips, hight);
        PoolManager.Instance.AddBeforeReturnEvent(ragdoll, _ => floating.Remove());
    }

    public void Init(Transform hips, float hight)
    {
        waterHight = hight;
        this.hips = hips.Object.Require<RigidBody>();
        this.hips.Velocity = Vector3.Zero;
    }

    protected override void OnDeactivate() => hips = null;

    protected override void OnPhysicsStep()
    {
        if (hips is null)
            return;

        if (PlayerManager.Current?.OnPlayerSignline(hips.Transform) == false && PoolManager.Instance.ReturnToPool(Object))
            return;

        var (position, velocity) = (hips.Position, hips.Velocity);
        hips.AddForce(Vector3.Up * (FloatingForсe * (waterHight - position.Y)));
        hips.Velocity = Vector3.Clamp(velocity, new(-ClampVelocity), new(ClampVelocity)) with { Y = velocity.Y };
        hips.AngularVelocity = hips.AngularVelocity.Flat;
        hips.Position = position with { Y = Maths.Lerp(position.Y, waterHight, Time.Delta) };
    }
}
