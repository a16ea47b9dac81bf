namespace Game.UI;

/// <summary>A screen mark, and what it hangs over.</summary>
public sealed class MarkContainer(UIMarkViewBase view)
{
    /// <summary>It is hidden while the player is nearer than this, in metres.</summary>
    public float MinDistanceView = 3;
    public Vector3 offset;

    public UIMarkViewBase mark => view;
    public Transform? Target { get => field.OrNull(); set; }

    public void SetupMark(MarkDetails details)
    {
        mark.SetIconSprite(details.icon);
        mark.IconColor = details.color;
        mark.Transform.LocalScale = details.scale;
        (MinDistanceView, offset) = (details.hideDistance, new(details.offset, 0));
    }

    public void FreeResources()
    {
        Target = null;
        mark.OrNull()?.Object.Destroy();
    }
}
