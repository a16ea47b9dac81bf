namespace Game.Character;

/// <summary>
/// Looks down on a bounded map, as a strategy game does: dragged across the ground with momentum, moved by the keys and
/// by the pointer at the edges of the screen, and pulled back inside when it overshoots the map.
/// </summary>
public sealed class RTSCameraMode : OverheadCameraMode
{
    const float Epsilon = 1e-5f;

    /// <summary>Seconds for which the heading holds still after an activation, and after a reset.</summary>
    const float ActivateSeconds = 2, ResetSeconds = 0.1f;

    /// <summary>Metres a second by which a look-at point beyond the map's edge springs back, for each soft border of overshoot.</summary>
    const float SpringBack = 40;

    /// <summary>The height of the ground that a drag holds on to.</summary>
    float groundHeight;
    bool panning;
    Vector3 panMousePosition, panCameraTarget, panCameraPos, dragVelocity;
    float dragSlowdown;

    public override Modes.Type Type => Modes.Type.RTS;

    /// <summary>The look-at point moved this frame by other means than a drag.</summary>
    public bool UpdatePanTarget { get; private set; }

    public override void OnModeActivate()
    {
        config.SetCameraMode(DefaultConfiguration);
        targetDistance = config.GetFloat("Distance");
        groundHeight = -config.GetFloat("GroundOffset");
        if (Target is { } target)
            cameraTarget = target.Position;
        UpdateYAngle();
        UpdateXAngle(force: true);
        activateTimeout = ActivateSeconds;
    }

    /// <summary>Just after an activation, the longer hold stands.</summary>
    public override void Reset()
    {
        activateTimeout = MathF.Max(activateTimeout, ResetSeconds);
        targetZoom = 0;
        targetDistance = config.GetFloat("Distance");
        if (Target is { } target)
            cameraTarget = target.Position;
    }

    public override void SetCameraTarget(Transform? target)
    {
        base.SetCameraTarget(target);
        if (target is not null)
            cameraTarget = target.Position;
    }

    public bool RotateCamera(Vector2 turn) => UpdatePanTarget |= RotateAround(turn);

    /// <param name="border">Allow the soft border beyond the map's edges.</param>
    public void ClampWithinMapBounds(Vector3 currTarget, ref Vector3 point, bool border)
    {
        if (config.GetBool("DisableHorizontal"))
            point.X = currTarget.X;
        if (config.GetBool("DisableVertical"))
            point.Z = currTarget.Z;

        var (centre, size) = (config.GetVector2("MapCenter"), config.GetVector2("MapSize") / 2);
        float soft = border ? config.GetFloat("SoftBorder") : 0;
        point.X = Maths.Clamp(point.X, centre.X - size.X - soft, centre.X + size.X + soft);
        point.Z = Maths.Clamp(point.Z, centre.Y - size.Y - soft, centre.Y + size.Y + soft);
    }

    public bool IsInMapBounds(Vector3 point)
    {
        var (centre, size) = (config.GetVector2("MapCenter"), config.GetVector2("MapSize") / 2);
        return MathF.Abs(point.X - centre.X) <= size.X && MathF.Abs(point.Z - centre.Y) <= size.Y;
    }

    /// <summary>Keeps the ground point under the pointer where it was grabbed.</summary>
    public void DragCamera(Vector2 mousePosition)
    {
        if (!panning)
        {
            (panCameraTarget, panCameraPos) = (cameraTarget, View.Position);
            if (GameInput.FindWaypointPosition(mousePosition, out var grabbed))
                groundHeight = grabbed.Y;
            panMousePosition = OnGround(mousePosition);
            panning = true;
            return;
        }

        View.Position = panCameraPos;
        var moved = panCameraTarget - (OnGround(mousePosition) - panMousePosition);
        ClampWithinMapBounds(cameraTarget, ref moved, border: true);
        dragVelocity = moved - cameraTarget;
        cameraTarget = moved;
        dragSlowdown = 1;
    }

    public void MoveCamera(Vector2 move)
    {
        if (move.LengthSquared() <= Epsilon)
            return;

        float speed = config.GetFloat("MoveSpeed") * 0.1f * GetZoomFactor();
        var goal = cameraTarget + Utils.Math.VectorXZ(View.Forward) * move.Y * speed + Utils.Math.VectorXZ(View.Right) * move.X * speed;
        ClampWithinMapBounds(cameraTarget, ref goal, border: false);
        cameraTarget = goal;
        UpdatePanTarget = true;
    }

    /// <summary>A pointer near an edge of the screen moves the view that way, faster the nearer it is. A top or bottom edge sets the pace.</summary>
    public void MoveCameraByScreenBorder(Vector2 mousePosition)
    {
        float offset = config.GetFloat("ScreenBorderOffset");
        var screen = Screen.Size;
        var direction = Vector2.Zero;
        float weight = 0;
        if (mousePosition.X <= offset)
            (direction.X, weight) = (-1, 1 - mousePosition.X / offset);
        else if (mousePosition.X >= screen.X - offset)
            (direction.X, weight) = (1, 1 - (screen.X - mousePosition.X) / offset);
        if (mousePosition.Y <= offset)
            (direction.Y, weight) = (-1, 1 - mousePosition.Y / offset);
        else if (mousePosition.Y >= screen.Y - offset)
            (direction.Y, weight) = (1, 1 - (screen.Y - mousePosition.Y) / offset);
        if (direction == Vector2.Zero)
            return;

        var step = Vector2.Normalize(direction) * Time.Delta * Maths.Clamp01(weight) * config.GetFloat("ScreenBorderSpeed") * GetZoomFactor();
        var goal = cameraTarget + Utils.Math.VectorXZ(View.Forward) * step.Y + Utils.Math.VectorXZ(View.Right) * step.X;
        var moved = Maths.Lerp(cameraTarget, goal, Time.Delta * 50);
        ClampWithinMapBounds(cameraTarget, ref moved, border: false);
        cameraTarget = moved;
        UpdatePanTarget = true;
    }

    public override void FixedStepUpdate() => CollisionStep();

    public override void PostUpdate()
    {
        if (!disableInput)
        {
            UpdatePanTarget = false;
            if (config.GetBool("FollowTargetY") && Target is { } target)
                cameraTarget.Y = target.Position.Y;
            UpdateFOV();
            if (InputManager.GetInput(InputType.Zoom) is { Valid: true } zoom)
                targetZoom = zoom.As<float>();
            UpdatePanTarget |= UpdateZoom();
            UpdateYAngle();
            UpdateXAngle(force: false);
            if (InputManager.GetInput(InputType.Rotate) is { Valid: true } rotate)
                RotateCamera(rotate.As<Vector2>());
            else
                Travel();
            UpdateDir();
        }
        CountDownActivation();
    }

    void Travel()
    {
        if (config.GetBool("DraggingMove"))
        {
            if (InputManager.GetInput(InputType.Pan) is { Valid: true } pan)
                DragCamera(pan.As<Vector2>());
            else
                (panning, cameraTarget) = (false, Glide());
        }
        if (panning)
            return;

        if (config.GetBool("KeyMove"))
            MoveCamera(InputManager.GetInput(InputType.Move, Vector2.Zero));
        if (config.GetBool("ScreenBorderMove"))
            MoveCameraByScreenBorder(Devices.Mouse.Position);
    }

    /// <summary>Coasts after a drag, then springs back inside the map.</summary>
    Vector3 Glide()
    {
        var point = cameraTarget;
        if (dragVelocity.LengthSquared() > Epsilon)
        {
            dragSlowdown = MathF.Max(0, dragSlowdown - Time.Delta);
            dragVelocity *= dragSlowdown;
            point += dragVelocity * Time.Delta * config.GetFloat("DragMomentum") * 100;
            ClampWithinMapBounds(cameraTarget, ref point, border: true);
        }

        var (centre, size) = (config.GetVector2("MapCenter"), config.GetVector2("MapSize") / 2);
        float soft = MathF.Max(config.GetFloat("SoftBorder"), Epsilon);
        point.X = SpringInside(point.X, centre.X - size.X, centre.X + size.X, soft);
        point.Z = SpringInside(point.Z, centre.Y - size.Y, centre.Y + size.Y, soft);
        return point;
    }

    static float SpringInside(float value, float min, float max, float soft)
    {
        float overshoot = value < min ? value - min : value > max ? value - max : 0;
        float back = overshoot / soft * Time.Delta * SpringBack;
        return value - (MathF.Abs(back) < MathF.Abs(overshoot) ? back : overshoot);
    }

    /// <summary>Where the pointer's ray meets the ground, or a point as far along it as the look-at point is.</summary>
    Vector3 OnGround(Vector2 mousePosition)
    {
        var ray = ViewCamera.ScreenRay(mousePosition);
        if (MathF.Abs(ray.Direction.Y) > Epsilon && (groundHeight - ray.Origin.Y) / ray.Direction.Y is > 0 and var along)
            return ray.Origin + ray.Direction * along;
        return ray.Origin + ray.Direction * targetDistance;
    }
}
