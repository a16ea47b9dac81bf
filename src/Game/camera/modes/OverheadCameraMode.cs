namespace Game.Character;

/// <summary>
/// What the two cameras that look down on the ground share: the pitch follows the zoom, the heading holds still for a
/// moment after each activation, and the zoom eases in.
/// </summary>
public abstract class OverheadCameraMode : CameraMode
{
    const float Epsilon = 1e-5f, SmallestSize = 0.01f;

    /// <summary>Zoom still to come, eased in over the next frames.</summary>
    protected float targetZoom;

    /// <summary>Seconds for which the heading is held at "DefaultAngleX".</summary>
    protected float activateTimeout;

    public override void Init()
    {
        base.Init();
        View.LookAt(cameraTarget);
    }

    /// <summary>In, or out when negative.</summary>
    public void Zoom(float amount)
    {
        if (!config.GetBool("EnableZoom"))
            return;

        float step = config.GetFloat("ZoomSpeed") * amount;
        if (MathF.Abs(step) > Epsilon)
        {
            float factor = GetZoomFactor();
            if (IsOrthoCamera())
            {
                float size = MathF.Max(ViewCamera.OrthographicSize - step * factor, SmallestSize);
                ViewCamera.OrthographicSize = Maths.Clamp(size, config.GetFloat("OrthoMin"), config.GetFloat("OrthoMax"));
            }
            else
            {
                var moved = View.Position + View.Forward * step * MathF.Max(factor, SmallestSize);
                if (Vector3.Dot(cameraTarget - moved, View.Forward) > 0)
                    View.Position = moved;
            }
        }
        targetDistance = Maths.Clamp(Vector3.Distance(View.Position, cameraTarget), config.GetFloat("DistanceMin"), config.GetFloat("DistanceMax"));
    }

    /// <summary>Steeper when zoomed in, from "AngleZoomMin" at the closest to "AngleY" at the farthest.</summary>
    protected void UpdateYAngle()
    {
        Direction = View.Forward;
        float share = IsOrthoCamera()
            ? Maths.InverseLerp(config.GetFloat("OrthoMin"), config.GetFloat("OrthoMax"), ViewCamera.OrthographicSize)
            : Maths.InverseLerp(config.GetFloat("DistanceMin"), config.GetFloat("DistanceMax"), targetDistance);
        float goal = -((1 - share) * config.GetFloat("AngleZoomMin") + share * config.GetFloat("AngleY")) * Maths.Deg2Rad;
        rotY = Maths.Lerp(rotY, goal, Time.Delta * 50);
    }

    protected void UpdateXAngle(bool force)
    {
        if (force || !config.GetBool("EnableRotation") || activateTimeout > 0)
            rotX = -config.GetFloat("DefaultAngleX") * Maths.Deg2Rad;
    }

    protected bool RotateAround(Vector2 turn)
    {
        if (!config.GetBool("EnableRotation") || turn.LengthSquared() <= Epsilon)
            return false;

        rotX += config.GetFloat("RotationSpeed") * turn.X * 0.01f;
        return true;
    }

    /// <summary>Spends some of <see cref="targetZoom"/>. True if it zoomed.</summary>
    protected bool UpdateZoom()
    {
        Direction = View.Forward;
        if (MathF.Abs(targetZoom) <= Epsilon)
            return false;

        float step = targetZoom * 20 * Time.Delta;
        step = MathF.Sign(step) * MathF.Min(MathF.Abs(step), MathF.Abs(targetZoom));
        Zoom(step);
        targetZoom -= step;
        return true;
    }

    protected void UpdateDir()
    {
        View.Forward = Direction;
        StandBack();
    }

    /// <summary>Only the near clip's adaptation of the collision service matters to a camera high above.</summary>
    protected void CollisionStep()
    {
        if (CameraCollision.Current is { } service)
            service.ProcessCollision(cameraTarget, cameraTarget, View.Forward, targetDistance, out _, out _);
    }

    protected void CountDownActivation()
    {
        if (!disableInput)
            activateTimeout -= Time.Delta;
    }
}
