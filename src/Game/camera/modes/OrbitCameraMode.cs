/*
 * Moves the view about a look point, cameraTarget. Each frame PostUpdate either advances a glide
 * and leaves input unread, or hands pan, move, zoom, rotate and reset input to the public methods.
 * A drag blocks turning through panValid, and zooming and gliding measure targetDistance again
 * because they change how far the view stands from the point. Activating the mode or setting a
 * target places the look point afresh.
 */
namespace Game.Character;

/// <summary>Circles a point, as a model viewer does: it turns, pans and zooms about it, and glides to a new one.</summary>
public sealed class OrbitCameraMode : CameraMode
{
    /// <summary>How far ahead the point lies when the view meets nothing, in metres.</summary>
    const float EmptyViewDistance = 100;

    const float Epsilon = 1e-5f, SmallestSize = 0.01f;

    Vector2 lastPanPosition;
    bool panValid;
    Vector3 newTarget;

    /// <summary>Seconds left of a glide to <see cref="newTarget"/>; negative when there is none.</summary>
    float interpolateTime = -1;

    public override Modes.Type Type => Modes.Type.Orbit;

    public override void Init()
    {
        base.Init();
        View.LookAt(cameraTarget);
    }

    public override void OnModeActivate()
    {
        if (Target is { } target)
        {
            cameraTarget = newTarget = target.Position;
            interpolateTime = -0.1f;
            // Has to come before RotateCamera, which returns at once while panValid is set;
            // FaceTarget clears it.
            FaceTarget();
            RotateCamera(Vector2.One);
        }
        else
        {
            var (from, ahead) = (View.Position, View.Forward);
            cameraTarget = newTarget = Physics.Raycast(from, ahead, out var hit) ? hit.Point : from + ahead * EmptyViewDistance;
            targetDistance = Vector3.Distance(from, cameraTarget);
            // Adds no turn, but still brings the pitch within its limits.
            RotateCamera(Vector2.Zero);
        }
        lastPanPosition = Vector2.Zero;
    }

    public override void SetCameraTarget(Transform? target)
    {
        base.SetCameraTarget(target);
        if (target is null)
            return;

        cameraTarget = newTarget = target.Position;
        // The goal already equals the look point, so nothing glides; PostUpdate just leaves input
        // unread until this time has run out.
        interpolateTime = 0.1f;
        FaceTarget();
        lastPanPosition = Vector2.Zero;

        // A switch of mode sets the target before the configuration is read.
        if (IsRunning)
            RotateCamera(Vector2.Zero);
    }

    /// <summary>Up and down about the view's right, within the pitch limits if they are set, then about the vertical.</summary>
    public void RotateCamera(Vector2 turn)
    {
        if (config.GetBool("DisableRotation") || panValid)
            return;

        View.RotateAround(cameraTarget, View.Right, -turn.Y * config.GetFloat("RotationSpeedY"));
        // Positive when looking down: a Forward.Y of -0.5 gives 30 degrees. The clamp keeps a
        // rounding excess beyond 1 from turning Asin into NaN.
        float pitch = -MathF.Asin(Maths.Clamp(View.Forward.Y, -1, 1)) * Maths.Rad2Deg;
        var (min, max) = (config.GetFloat("RotationYMin"), config.GetFloat("RotationYMax"));
        // A minimum of -90 or less, or a maximum of 90 or more, counts as not set.
        bool hasMin = min > -90, hasMax = max < 90;
        if ((hasMin && pitch < min) || (hasMax && pitch > max))
        {
            // Keeps the heading and puts the pitch on the limit it broke: with limits of 10 and
            // 80, a pitch of 85 becomes 80.
            View.Forward = Utils.Math.ToCartesian(HeadingOf(View.Forward), ElevationOf(hasMin && pitch < min ? min : max));
            StandBack();
        }

        View.RotateAround(cameraTarget, Vector3.Up, turn.X * config.GetFloat("RotationSpeedX"));
        StandBack();
    }

    /// <summary>In, or out when negative. It never passes the point that it looks at.</summary>
    public void ZoomCamera(float amount)
    {
        if (config.GetBool("DisableZoom"))
            return;

        float step = config.GetFloat("ZoomSpeed") * amount;
        if (MathF.Abs(step) <= Epsilon)
            return;

        float factor = GetZoomFactor();
        if (IsOrthoCamera())
        {
            ViewCamera.OrthographicSize = MathF.Max(ViewCamera.OrthographicSize - step * factor, SmallestSize);
        }
        else
        {
            // The floor on the factor keeps some movement at close range. A step that would reach
            // the point is dropped whole: with the point 3 ahead, moving 4 gives a dot product of
            // -1.
            var moved = View.Position + View.Forward * step * MathF.Max(factor, SmallestSize);
            if (Vector3.Dot(cameraTarget - moved, View.Forward) > 0)
                View.Position = moved;
        }
        targetDistance = Vector3.Distance(View.Position, cameraTarget);
    }

    /// <summary>Drags the view with the pointer, in pixels. The first call of a drag only takes its start.</summary>
    public void PanCamera(Vector2 mousePosition)
    {
        if (config.GetBool("DisablePan"))
            return;

        if (!panValid)
        {
            (lastPanPosition, panValid) = (mousePosition, true);
            return;
        }

        // Measured from the previous call and reversed, so the scene follows the pointer: 50
        // pixels right at "PanSpeed" 2 and zoom factor 1 shift the view 1 left.
        var shift = (mousePosition - lastPanPosition) * config.GetFloat("PanSpeed") * 0.01f * GetZoomFactor();
        lastPanPosition = mousePosition;
        PanCameraDelta(-View.Up * shift.Y - View.Right * shift.X);
    }

    public void PanCameraWithMove(Vector2 move)
    {
        if (move.LengthSquared() <= Epsilon || config.GetBool("DisablePan"))
            return;

        var shift = move * config.GetFloat("PanSpeed") * 0.1f * GetZoomFactor();
        PanCameraDelta(View.Up * shift.Y + View.Right * shift.X);
    }

    public void PanCameraDelta(Vector3 delta)
    {
        if (!config.GetBool("DragLimits"))
        {
            View.Position += delta;
            cameraTarget += delta;
            return;
        }

        // The limits bound the view, not the look point, which moves only as far as the view
        // really did: from X 9 with an upper limit of 10, a delta of 3 moves both by 1.
        var moved = View.Position + delta;
        var (x, y, z) = (config.GetVector2("DragLimitX"), config.GetVector2("DragLimitY"), config.GetVector2("DragLimitZ"));
        var limited = new Vector3(Maths.Clamp(moved.X, x.X, x.Y), Maths.Clamp(moved.Y, y.X, y.Y), Maths.Clamp(moved.Z, z.X, z.Y));
        cameraTarget += limited - View.Position;
        View.Position = limited;
    }

    /// <summary>Glides to whatever lies under that pixel.</summary>
    public void ResetCamera(Vector2 position)
    {
        var ray = ViewCamera.ScreenRay(position);
        newTarget = Physics.Raycast(ray, out var hit) ? hit.Point : ray.Origin + ray.Direction * EmptyViewDistance;
        // Zero still gives one frame of glide, since PostUpdate tests for zero or more; a negative
        // time gives none.
        interpolateTime = config.GetFloat("TargetInterpolation");
    }

    public override void PostUpdate()
    {
        if (interpolateTime >= 0)
        {
            interpolateTime -= Time.Delta;
            // Covers a share of the remaining gap, a fifth at 0.02 seconds a frame, so the glide
            // slows as it nears its goal.
            cameraTarget = Maths.Lerp(cameraTarget, newTarget, 10 * Time.Delta);
            StandBack();
            targetDistance = Vector3.Distance(View.Position, cameraTarget);
            return;
        }

        UpdateFOV();
        if (disableInput)
            return;

        var input = InputManager;
        if (input.GetInput(InputType.Pan) is { Valid: true } pan)
        {
            PanCamera(pan.As<Vector2>());
        }
        else
        {
            if (input.GetInput(InputType.Move) is { Valid: true } move)
                PanCameraWithMove(move.As<Vector2>());
            // Lets RotateCamera work again, and makes the next drag take a fresh start instead of
            // jumping from the old position.
            panValid = false;
        }
        if (input.GetInput(InputType.Zoom) is { Valid: true } zoom)
            ZoomCamera(zoom.As<float>());
        if (input.GetInput(InputType.Rotate) is { Valid: true } rotate)
            RotateCamera(rotate.As<Vector2>());
        if (input.GetInput(InputType.Reset, false))
            ResetCamera(Devices.Mouse.Position);
    }

    void FaceTarget()
    {
        View.LookAt(cameraTarget);
        targetDistance = Vector3.Distance(View.Position, cameraTarget);
        panValid = false;
    }
}
