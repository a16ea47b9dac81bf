/*
 * Circles the look-at point at a steady rate and fixed pitch. The heading is read back from the
 * view each frame, so Init first turns the view to the target.
 */
namespace Game.Character;

/// <summary>Circles the fallen player.</summary>
public sealed class DeadCameraMode : CameraMode
{
    public override Modes.Type Type => Modes.Type.Dead;

    protected override bool AvoidsWalls => config.GetBool("Collision");

    public override void Init()
    {
        base.Init();
        View.LookAt(cameraTarget);
    }

    public override void PostUpdate()
    {
        UpdateFOV();
        Direction = View.Forward;
        rotX += config.GetFloat("RotationSpeed") * Time.Delta;
        Pitch = config.GetFloat("Angle");
        if (AvoidsWalls)
        {
            collision.ProcessCollision(cameraTarget, GetTargetHeadPos(), View.Forward, config.GetFloat("Distance"), out _, out float free);
            ApproachDistance(free);
        }

        // Set before the offset and StandBack, which both read the view's axes. Without a target,
        // the last look-at point stays.
        View.Forward = Direction;
        if (Target is { } target)
            cameraTarget = target.Position + GetOffsetPos();
        StandBack();
    }
}
