namespace Game.Character;

/// <summary>Leaves the camera where it is, turned to the target.</summary>
public sealed class EmptyCameraMode : CameraMode
{
    public override Modes.Type Type => Modes.Type.None;

    public override void Init()
    {
        base.Init();
        View.LookAt(cameraTarget);
    }
}
