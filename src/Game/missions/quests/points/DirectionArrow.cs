using Game.Character;

namespace Game.GlobalComponent.Qwest;

/// <summary>An arrow that bobs above the player and points at the marked quest's target.</summary>
public sealed class DirectionArrow : Component
{
    /// <summary>Metres along the arrow's own forward that it bobs.</summary>
    const float AmpValue = 0.3f;

    /// <summary>The share of the way to a fallen player's hips that it goes in a second.</summary>
    const float RagdollFollowRate = 5;

    /// <summary>Where it floats, from the player's feet.</summary>
    public Vector3 Shift = new(0, 2.6f, 0);

    /// <summary>Radians of the bob added per step.</summary>
    public float AnimSpeed = 0.4f;

    float animValue;
    Vector3 currShift;

    public void RefreshShift(Vector3 offset) => currShift = Shift + offset;

    protected override void OnFirstFrame() => RefreshShift(Vector3.Zero);

    protected override void OnPhysicsStep()
    {
        if (GameEventManager.Current?.MarkedQwest?.GetQwestTarget() is not { } target || PlayerManager.Current is not { } players)
        {
            Object.SetActive(false);
            return;
        }

        var bob = Transform.Forward * (MathF.Cos(animValue) * AmpValue);
        var doors = PlayerInteractionsManager.Current;
        if (doors is { inVehicle: true, LastDrivableVehicle: { } vehicle })
            Transform.Position = vehicle.Transform.TransformPoint(vehicle.Specifics?.ArrowPosOffset ?? Vector3.Up * 2) + bob;
        else if (players.Player.GetRagdollHips() is { } hips)
            Transform.Position = Maths.Lerp(Transform.Position, hips.Position + Shift + bob, Time.Step * RagdollFollowRate);
        else
            Transform.Position = players.Player.Transform.Position + currShift + bob;

        Transform.LookAt(target.Position);
        animValue += AnimSpeed;
        if (animValue > MathF.PI)
            animValue = -MathF.PI;
    }
}
