namespace Game.Character;

/// <summary>Glides to a viewpoint beside an item on display. It has no configuration.</summary>
public sealed class ShopCameraMode : CameraMode
{
    /// <summary>The viewpoint's x among the displayed items, in metres.</summary>
    const float ViewpointX = -2;

    /// <summary>The share of the remaining way that is covered in a frame.</summary>
    public float CameraSpeed = 0.01f;

    Transform? positionFinder;

    public override Modes.Type Type => Modes.Type.Shop;

    public override void Init()
    {
        base.Init();
        PositionFinderInit();
    }

    public override void SetCameraTarget(Transform? target)
    {
        base.SetCameraTarget(target);
        PositionFinderInit();
    }

    public override void SetCameraConfigMode(string modeName) { }

    public override void GameUpdate()
    {
        if (positionFinder.OrNull() is { } goal)
            View.SetPose(Maths.Lerp(View.Position, goal.Position, CameraSpeed), Maths.Slerp(View.Rotation, goal.Rotation, CameraSpeed));
    }

    void PositionFinderInit()
    {
        if (Target is not { } item)
            return;

        positionFinder = positionFinder.OrNull() ?? new SceneObject("Position Finder").Transform;
        positionFinder.SetParent(item.Parent);
        positionFinder.SetLocalPose(item.LocalPosition with { X = ViewpointX }, item.LocalRotation);
        positionFinder.LookAt(item.Position);
    }
}
