using Game.Character.CameraEffects;
using Game.GlobalComponent;

namespace Game.Character;

/// <summary>
/// Drives the camera rig. One mode is active at a time; the modes are on this object's siblings. After each frame the mode
/// places the camera, a blend smooths the last switch of mode, and the effects play on top.
/// </summary>
public sealed partial class CameraManager : Manager<CameraManager>
{
    /// <summary>A blend's smooth time at its start, and the time over which that falls to 0, in seconds.</summary>
    public float NormalTransitionSpeed = 0.5f, NormalTransitionTimeMax = 1;
    public float FastTransitionSpeed = 0.2f, FastTransitionTimeMax = 0.5f;

    /// <summary>The mode that <see cref="ResetCameraMode"/> returns to.</summary>
    public CameraMode? ActivateModeOnStart;

    readonly Dictionary<Modes.Type, CameraMode> cameraModes = [];
    CameraMode? currMode;
    CameraTransform oldModeTransform;
    OnTransitionFinished? finishedCallbak;
    bool transition;

    public delegate void OnTransitionFinished();

    public Camera ViewCamera
    {
        get => field ??= Get<Camera>() ?? Camera.Main ?? throw new InvalidOperationException($"{this} has no camera to move");
        set;
    }

    public Transform? CameraTarget { get => field.OrNull(); set; }

    /// <summary>The last switch of mode asked for a fast blend.</summary>
    public bool FastTranslation { get; private set; }

    public float TransitionSpeed => FastTranslation ? FastTransitionSpeed : NormalTransitionSpeed;
    public float TransitionTimeMax => FastTranslation ? FastTransitionTimeMax : NormalTransitionTimeMax;

    /// <summary>With null, nothing runs any more: no mode, no input and no effects.</summary>
    public CameraMode? SetMode(CameraMode? cameraMode, bool fastTranslation)
    {
        if (cameraMode == currMode)
            return currMode;

        FastTranslation = fastTranslation;
        if (currMode.OrNull() is { } leaving)
        {
            leaving.OnModeDeactivate();
            leaving.Object.SetActive(false);
            (oldModeTransform, transition) = (new(ViewCamera), true);
        }

        currMode = cameraMode;
        if (cameraMode is null)
            return null;

        cameraMode.SetCameraTarget(CameraTarget);
        cameraMode.Init();
        cameraMode.Object.SetActive(true);
        cameraMode.OnModeActivate();
        cameraMode.Reset();
        return cameraMode;
    }

    public CameraMode SetMode(Modes.Type modeType, bool fastTranslation) => SetMode(GetCameraModeByType(modeType), fastTranslation)!;

    public void ResetCameraMode() => SetMode(ActivateModeOnStart, false);

    public CameraMode? GetCurrentCameraMode() => currMode;

    public CameraMode GetCameraModeByType(Modes.Type modeType) => cameraModes.GetValueOrDefault(modeType)
        ?? throw new InvalidOperationException($"Camera Manager not contains moode for '{modeType}' mode type.");

    /// <summary>Shows when that mode is next activated.</summary>
    public void SetDefaultConfiguration(Modes.Type cameraMode, string configuration) =>
        cameraModes[cameraMode].DefaultConfiguration = configuration;

    public void SetCameraTarget(Transform? target)
    {
        CameraTarget = ViewCamera.Subject = target;
        currMode?.SetCameraTarget(target);
    }

    public void SetCameraStatus(bool status) => ViewCamera.Object.SetActive(status);

    public void RegisterTransitionCallback(OnTransitionFinished callback) => finishedCallbak += callback;

    public void UnregisterTransitionCallback(OnTransitionFinished callback) => finishedCallbak -= callback;

    public bool IsInCameraFrustrum(Vector3 point) => ViewCamera.WorldToViewport(point) is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 };

    protected override void OnCreate()
    {
        if (CameraTarget is null)
        {
            Log.Warning("Empty CameraTarget! Creating dummy one...");
            CameraTarget = new SceneObject("DummyTarget").Transform;
        }
        ViewCamera.Subject = CameraTarget;

        foreach (var sibling in Transform.Parent is { } root ? root.Children : [Transform])
        {
            if (sibling.Object.Get<CameraMode>() is not { } mode)
                continue;

            cameraModes.Add(mode.Type, mode);
            mode.Object.SetActive(false);
        }
        ResetCameraMode();
    }

    protected override void OnPhysicsStep() => currMode?.FixedStepUpdate();

    protected override void OnFrame()
    {
        if (currMode is null)
            return;

        InputManager.Instance.GameUpdate();
        currMode.GameUpdate();
    }

    protected override void OnAfterFrame()
    {
        if (currMode is null)
            return;

        bool isPlaying = Time.Delta > 0;
        if (isPlaying)
            currMode.PostUpdate();
        if (transition)
            Blend();
        EffectManager.Current?.PostUpdate();
        if (isPlaying)
            currMode?.KeepOutOfWalls();
        UnderwaterEffect.Current?.KeepOffSurface(ViewCamera.Transform);
    }

    void Blend()
    {
        transition = oldModeTransform.Interpolate(ViewCamera, TransitionSpeed, TransitionTimeMax);
        if (!transition)
            finishedCallbak?.Invoke();
    }
}
