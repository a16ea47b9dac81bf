namespace Game.GlobalComponent;

/// <summary>The scene author's handle on the stash beside it.</summary>
public sealed class StashHelper : Component
{
    public void UpdateObjects() => Require<StashManager>().UpdateObjects();
}
