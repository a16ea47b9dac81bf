/*
 * Deactivates each direct child whenever the rig itself is activated; the rig stays active.
 */
namespace Game.Touch;

/// <summary>Holds controls that start hidden.</summary>
public sealed class MobileControlRig : Component
{
    protected override void OnActivate()
    {
        foreach (var child in Transform.Children)
            child.Object.SetActive(false);
    }
}
