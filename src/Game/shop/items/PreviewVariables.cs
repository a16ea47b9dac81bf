using Game.Shop;

namespace Game.Items;

/// <summary>How the preview room shows an item.</summary>
public sealed record PreviewVariables
{
    /// <summary>What is shown of an item that is not worn.</summary>
    public Template? PreviewModel;
    public PreviewCameraPositions CameraPosition = PreviewCameraPositions.Weaponry;

    /// <summary>Metres by which the camera stays back from its place.</summary>
    public float AdditionalCameraDistance;
    public PreviewDummyPositions DummyPosition = PreviewDummyPositions.Weaponry;
    public PreviewItemPositions ItemPosition;

    /// <summary>Of both the dummy and the model, from their places.</summary>
    public Vector3 PositionOffset;
    public PrevewAnimationController.PreviewAnimType PreviewAnimation;
}
