namespace Game.UI;

/// <summary>Feeds the map's pan axes with a drag, in heights of the map, so that the city stays under the pointer.</summary>
public sealed class MapDragPad : Widget, IPointerDrag
{
    /// <summary>The axes of the keys and the stick, which add to the drag.</summary>
    public const string KeysAcross = "MapKeysAcross", KeysUp = "MapKeysUp";

    /// <summary>Heights of the map in a frame.</summary>
    const float KeySpeed = 0.7f * Time.TickSeconds;

    TrelvinManager.VirtualAxis[] axes = [];
    Vector2 dragged;

    public void OnDrag(Pointer pointer) => dragged += pointer.Delta / Element.ScreenRect.Height / Math.Max(Devices.Fingers.Length, 1);

    protected override void OnActivate() =>
        axes = [new(MiniMap.HorizontalScrollAxis), new(MiniMap.VerticalScrollAxis), new(KeysAcross), new(KeysUp)];

    protected override void OnFrame()
    {
        var pan = dragged - new Vector2(Controls.GetAxis(KeysAcross), Controls.GetAxis(KeysUp)) * KeySpeed;
        axes[0].Update(pan.X);
        axes[1].Update(pan.Y);
        dragged = Vector2.Zero;
    }

    protected override void OnDeactivate()
    {
        foreach (var axis in axes)
            axis.Remove();
    }
}
