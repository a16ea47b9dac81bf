using Game.Shop;

namespace Content.Screens;

/// <summary>Keeps the preview room's view centred on the gap between the shop's lists and its item panel, whatever the window's shape.</summary>
sealed class RoomFraming : Component
{
    public required Element Left, Right;

    protected override void OnAfterFrame()
    {
        if (PreviewManager.Current is not { PreviewCamera: var camera })
            return;

        var (left, right, size) = (Left.ScreenRect, Right.ScreenRect, camera.PixelSize);
        var middle = new Vector2((left.Max.X + right.Min.X) / 2, left.Centre.Y);
        camera.LensShift = middle / size - new Vector2(0.5f);
    }
}
