using Game.Character;

namespace Game.GlobalComponent.Cutscenes;

/// <summary>Holds the camera at a spot, in a mode of its own that turns it towards the player.</summary>
public sealed class CustscenCameraControl : Cutscene
{
    public required Template<CameraMode> CameraMode;
    public required Transform CameraPosition;

    CameraMode? cameraMode;
    Transform? cameraTransform;

    /// <summary>Cleared when the next frame's camera step takes over without a return to the usual mode.</summary>
    bool isChangeMode;

    public Transform? Target { get; private set; }

    public override void StartScene()
    {
        IsPlaying = true;

        // Switched on anew, so that it places the camera after the camera's manager has blended it.
        Enabled = false;
        Enabled = true;
        Target = PlayerManager.Instance.Player.Transform;
        var cameras = CameraManager.Instance;

        // Moved first, so that the mode turns it towards the player from its new place.
        cameraTransform = cameras.ViewCamera.Transform;
        cameraTransform.Position = CameraPosition.Position;
        cameraMode = PoolManager.Instance.GetFromPool(CameraMode);
        cameraMode.SetCameraTarget(Target);
        cameras.SetMode(cameraMode, fastTranslation: true);
        isChangeMode = mainManager?.NextFrameHolds<CustscenCameraControl>() != true;
    }

    public override void EndScene(bool isCheck)
    {
        base.EndScene(isCheck);
        PoolManager.Instance.ReturnToPool(cameraMode);
        cameraMode = null;
        if (!isChangeMode && mainManager is { Inited: true })
            return;

        CameraManager.Instance.ResetCameraMode();
    }

    /// <summary>After the camera manager has placed the camera.</summary>
    protected override void OnAfterFrame()
    {
        if (IsPlaying && cameraTransform is not null)
            cameraTransform.Position = CameraPosition.Position;
    }
}
