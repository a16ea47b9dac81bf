namespace Game.Character;

/// <summary>
/// One behaviour of the camera, on an object of its own beside its <see cref="Config"/>. The <see cref="CameraManager"/>
/// calls it; it uses no engine hooks for that.
/// </summary>
public abstract partial class CameraMode : Component
{
    const float CrouchedHeadHeight = 1.2f;

    /// <summary>The configuration mode that is selected on activation.</summary>
    public string DefaultConfiguration = Config.DefaultMode;
    public bool disableInput;

    /// <summary>The point that the camera looks at.</summary>
    protected Vector3 cameraTarget;

    /// <summary>Metres from the camera to <see cref="cameraTarget"/>.</summary>
    protected float targetDistance;

    public abstract Modes.Type Type { get; }

    public Transform? Target { get => field.OrNull(); set; }
    public Config? Configuration => field ??= Get<Config>();
    public Vector3 LookAtPoint => cameraTarget;

    protected static Camera ViewCamera => CameraManager.Instance.ViewCamera;
    protected static Transform View => ViewCamera.Transform;
    protected static InputManager InputManager => InputManager.Instance;
    protected static CameraCollision collision => CameraCollision.Instance;
    protected Config config => Configuration ?? throw new InvalidOperationException($"{this} has no configuration");

    /// <summary>Whether walls stop this mode's camera.</summary>
    protected virtual bool AvoidsWalls => false;

    /// <summary>Runs at every switch to this mode, before its object is active and so perhaps before its configuration is loaded.</summary>
    public virtual void Init()
    {
        Target ??= CameraManager.Instance.CameraTarget;
        if (Target is { } target)
            (cameraTarget, targetDistance) = (target.Position, Vector3.Distance(View.Position, target.Position));
    }

    public virtual void OnModeActivate() { }

    public virtual void OnModeDeactivate() { }

    public virtual void SetCameraTarget(Transform? target) => Target = target;

    /// <summary>Blends the distances, offsets and field of view to those of another configuration mode.</summary>
    public virtual void SetCameraConfigMode(string modeName) => config.SetCameraMode(modeName);

    public virtual void Reset() { }

    public virtual void GameUpdate()
    {
        if (Devices.Keys.WasPressed(Key.O))
            EnableOrthoCamera(!IsOrthoCamera());
        UpdateTargetDummy();
        if (Configuration is null)
            return;

        config.EnableLiveGUI(EnableLiveGUI);
        config.Update();
        if (config.IsBool("Orthographic"))
            EnableOrthoCamera(config.GetBool("Orthographic"));
    }

    public virtual void FixedStepUpdate() { }

    /// <summary>The time to place the camera: after each frame, unless the game is paused.</summary>
    public virtual void PostUpdate() { }

    /// <summary>Has the last word on the camera's position, after the blend and the effects.</summary>
    public void KeepOutOfWalls()
    {
        if (AvoidsWalls)
            collision.KeepOutOfWalls(GetTargetHeadPos(), cameraTarget);
    }

    public static void EnableCollision(bool status) => CameraCollision.Current?.Enable(status);

    public static bool IsOrthoCamera() => ViewCamera.IsOrthographic;

    public void EnableOrthoCamera(bool status)
    {
        if (status == IsOrthoCamera())
            return;

        ViewCamera.IsOrthographic = status;
        if (status)
            ViewCamera.OrthographicSize = Vector3.Distance(View.Position, cameraTarget) / 2;
        else
            View.Position = cameraTarget - View.Forward * (2 * ViewCamera.OrthographicSize);
    }

    /// <summary>Where the collision tests start. It is straight above the target, which may be a tumbling ragdoll, and below any ceiling.</summary>
    public Vector3 GetTargetHeadPos()
    {
        float height = InputManager.GetInput(InputType.Crouch, false) ? CrouchedHeadHeight : collision.GetHeadOffset();
        return collision.BelowCeiling(Target?.Position ?? cameraTarget, height);
    }

    /// <summary>Scales a step of zooming or panning: it grows with the distance, but more slowly.</summary>
    public float GetZoomFactor()
    {
        float distance = IsOrthoCamera() ? ViewCamera.OrthographicSize : Vector3.Distance(View.Position, cameraTarget);
        return distance > 1 ? distance / (MathF.Log(distance) + 1) : distance;
    }
}
