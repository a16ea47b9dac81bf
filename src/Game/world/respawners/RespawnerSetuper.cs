namespace Game.GlobalComponent;

/// <summary>
/// Shows what each respawner of a place will keep, as a model under it, while the place is laid out. A respawner takes that
/// model away when it is made, before it spawns the real thing.
/// </summary>
public sealed class RespawnerSetuper : Component
{
    /// <summary>The model for a holder that has no respawner.</summary>
    public Template? Prefab;
    public Transform[] Holders = [];

    public void FindRespawnersResolver() =>
        Holders = [.. Scenes.FindAll<ObjectRespawnerBase>(includeInactive: true).Select(static respawner => respawner.Transform)];

    public void SetUpResolver()
    {
        foreach (var holder in Holders)
        {
            if ((holder.Object.Get<ObjectRespawnerBase>()?.ObjectPrefab ?? Prefab) is { } model)
                model.Spawn(holder.Position, holder.Rotation, holder);
        }
    }

    public void ClearResolver()
    {
        foreach (var holder in Holders)
        {
            foreach (var child in holder.Children.ToArray())
                child.Object.Destroy();
        }
    }
}
