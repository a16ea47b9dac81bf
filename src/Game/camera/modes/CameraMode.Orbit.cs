namespace Game.Character;

// What the modes share for turning the view and for standing back from the look-at point.
// Angles are in radians and look up when positive; a configuration's pitches are in degrees and look down.
public abstract partial class CameraMode
{
    /// <summary>The heading: 0 looks along z, and it grows towards x.</summary>
    protected float rotX;

    /// <summary>The elevation.</summary>
    protected float rotY;

    protected Vector3 Direction
    {
        get => Utils.Math.ToCartesian(rotX, rotY);
        set => Utils.Math.ToSpherical(value, out rotX, out rotY);
    }

    protected float Pitch { get => -rotY * Maths.Rad2Deg; set => rotY = ElevationOf(value); }

    protected static float ElevationOf(float pitch) => -pitch * Maths.Deg2Rad;

    protected static float HeadingOf(Vector3 direction) => MathF.Atan2(direction.X, direction.Z);

    /// <summary>
    /// Turns on from where the camera looks now, which a blend or an effect may have changed. The look axes already give a turn in
    /// radians at a speed of 1, a mouse's as a share of the screen, so every mode turns as far for the same drag.
    /// </summary>
    protected void Turn(Vector2 input, float radiansPerUnit = 1)
    {
        Direction = View.Forward;
        rotX += config.GetFloat("RotationSpeedX") * input.X * radiansPerUnit;
        rotY += config.GetFloat("RotationSpeedY") * input.Y * radiansPerUnit;
    }

    /// <summary>
    /// The first-person and free views count their speeds in hundredths of a radian, and so are fed their look axes in
    /// hundredths (<see cref="LookInHundredths"/>): the same drag turns them as far as the view behind the hero.
    /// </summary>
    protected void TurnByHundredths(Vector2 input) => Turn(input, radiansPerUnit: 0.01f);

    public const float LookInHundredths = 100;

    protected float WithinPitchLimits(float pitch) =>
        Maths.Clamp(pitch, config.GetFloat("RotationYMin"), config.GetFloat("RotationYMax"));

    protected void UpdateFOV() => ViewCamera.FieldOfView = config.GetFloat("FOV");

    /// <summary>"TargetOffset" in the world: to the camera's right, up, and level ahead of it.</summary>
    protected Vector3 GetOffsetPos()
    {
        var offset = config.GetVector3("TargetOffset");
        return Utils.Math.VectorXZ(View.Right) * offset.X + Vector3.Up * offset.Y + Utils.Math.VectorXZ(View.Forward) * offset.Z;
    }

    /// <summary>One step in or out. The rates are per step, not per second.</summary>
    protected void ApproachDistance(float freeDistance) => targetDistance = Utils.Interpolation.Lerp(
        targetDistance, freeDistance, targetDistance <= freeDistance ? collision.GetReturnSpeed() : collision.GetClipSpeed());

    protected void StandBack() => View.Position = cameraTarget - View.Forward * targetDistance;

    /// <summary>The followed point moves only when the target leaves an ellipse around it, and only by as much.</summary>
    /// <param name="zone">The ellipse's half widths across the view and along it, in metres.</param>
    protected Vector3 DeadZoneGoal(Vector3 followed, Vector3 target, Vector2 zone, ref Vector3 springVelocity)
    {
        var away = target - followed;
        var (across, along) = MathF.SinCos(HeadingOf(View.InverseTransformDirection(away)));
        float overshoot = away.Length() - new Vector2(across * zone.X, along * zone.Y).Length();
        if (overshoot <= 0)
            springVelocity = Vector3.Zero;
        return followed + away.Normalized * MathF.Max(overshoot, 0);
    }
}
