/*
 * Adds speed to the following camera. Velocity samples, taken from the followed point's movement,
 * feed two things: a rollback that lengthens WantedDistance, which the base class's physics step
 * uses to move targetDistance, and an automatic turn towards the heading. PostUpdate runs each
 * frame in a fixed order: look input, look-at point, hold behind the target, automatic turn, then
 * placing the view. Subclasses supply the samples by calling MeasureVelocity and must keep
 * lastTargetPos up to date between calls.
 */
namespace Game.Character;

/// <summary>A camera for speed: it pulls back as its target speeds up and, left alone, turns to look where that is going.</summary>
public abstract class ChaseCameraMode : FollowCameraMode
{
    const float KmhPerMetrePerSecond = 3.6f;

    /// <summary>The view goes on turning with the target until that slows to this share of "WhenRotateSpeed".</summary>
    const float ReleaseShare = 0.1f;

    readonly PositionFilter velocityFilter = new(FilterSamples, 1);
    Vector3 targetVelocity;
    float rollbackDistance;
    bool autoCameraVelocityTurn;

    /// <summary>Degrees a second.</summary>
    float autoRotSpeed;

    protected override float WantedDistance => base.WantedDistance + rollbackDistance;
    protected Vector3 FilteredVelocity => velocityFilter.GetValue();

    public override void PostUpdate()
    {
        if (Target is not { } target)
            return;

        Look(new(Controls.GetAxis(ThirdPersonInput.HorizontalRName), Controls.GetAxis(ThirdPersonInput.VerticalRName)));
        if (rotationInput)
            autoRotSpeed = config.GetFloat("AutoTurnMinSpeed");
        UpdateLookAtPoint();
        HoldBehind(target);
        if (config.GetBool("AutoReset"))
            TurnByItself();

        View.Forward = Direction;
        // Clamped, so it adds at most one more "Distance": with 6, a "SpeedRollback" of 0.02 and
        // 25 m/s it is 3.
        rollbackDistance = config.GetFloat("Distance") * Maths.Clamp01(config.GetFloat("SpeedRollback") * FilteredVelocity.Length());
        StandBack();
    }

    protected override void StartFollowing(Vector3 position)
    {
        base.StartFollowing(position);
        velocityFilter.Reset(Vector3.Zero);
        // The base call has just set lastTargetPos to this position, so the sample is zero: a jump
        // does not count as speed, and the filter has a value at once.
        MeasureVelocity(position);
    }

    protected void MeasureVelocity(Vector3 position)
    {
        targetVelocity = (position - lastTargetPos) / Time.Step;
        velocityFilter.AddSample(targetVelocity);
    }

    void TurnByItself()
    {
        if (!IsLeftAloneFor(config.GetFloat("AutoResetTimeout")))
        {
            autoCameraVelocityTurn = false;
            return;
        }

        float slowest = config.GetFloat("AutoTurnMinSpeed");
        // Two thresholds stop flicker: at a "WhenRotateSpeed" of 20, turning starts above 20 km/h
        // and lasts until 2.
        float threshold = config.GetFloat("WhenRotateSpeed") * (autoCameraVelocityTurn ? ReleaseShare : 1);
        autoCameraVelocityTurn = targetVelocity.Length() * KmhPerMetrePerSecond > threshold;
        if (!autoCameraVelocityTurn || autoRotSpeed < slowest)
            autoRotSpeed = slowest;

        // Something that drops straight down has no heading to turn to.
        bool hasHeading = autoCameraVelocityTurn && targetVelocity.Flat.Length() > targetVelocity.Length() * ReleaseShare;
        var goal = Utils.Math.ToCartesian(hasHeading ? HeadingOf(targetVelocity) : rotX, ElevationOf(RestingPitch));
        float degreesLeft = Vector3.Angle(Direction, goal);
        // The acceleration is a factor per frame, not per second: from 10 with a factor of 1.5,
        // the next speed is at most 15, and less if fewer degrees are left.
        float fastest = MathF.Min(autoRotSpeed * config.GetFloat("AutoTurnAcceleration"), config.GetFloat("AutoTurnMaxSpeed"));
        autoRotSpeed = Maths.Clamp(degreesLeft, autoRotSpeed, fastest);

        var turn = Quaternion.RotateTowards(Quaternion.Identity, Quaternion.FromTo(Direction, goal), autoRotSpeed * Time.Delta);
        // No turn was made, so the next one speeds up from the slowest again.
        if (Quaternion.Angle(Quaternion.Identity, turn) == 0)
            autoRotSpeed = slowest;
        Direction = turn * Direction;
    }
}
