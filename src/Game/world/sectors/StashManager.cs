namespace Game.GlobalComponent;

/// <summary>Files the things that stand in the world by sector, and keeps them switched off while the player is far away.</summary>
public sealed class StashManager : Manager<StashManager>
{
    /// <summary>Where <see cref="UpdateObjects"/> looks for props.</summary>
    public SceneObject? RootCity;

    /// <summary>Filed at the first frame, and then let go.</summary>
    public SceneObject[] ObjectsToManage = [];

    readonly Dictionary<int, List<SceneObject>> objectsMap = [];
    readonly List<int> activeSectors = [];

    /// <summary>Files it for good under the sector where it stands now, and switches it to match.</summary>
    public void AddObjectInMap(SceneObject o)
    {
        var grid = SectorManager.Instance;
        activeSectors.Clear();
        grid.GetAllActiveSectorsNonAlloc(activeSectors);

        int sector = grid.GetSector(o.Transform.Position);
        if (!objectsMap.TryGetValue(sector, out var objects))
            objectsMap[sector] = objects = [];
        objects.Add(o);
        o.SetActive(activeSectors.Contains(sector));
    }

    /// <summary>For what goes back to a pool, or a later sector change would switch it on wherever it is by then.</summary>
    public void RemoveObjectFromMap(SceneObject o)
    {
        foreach (var objects in objectsMap.Values)
            objects.Remove(o);
    }

    public void SectorsToUnstash(int[] sectors) => ToggleSectorsObjects(sectors, true);

    public void SectorsToStash(int[] sectors) => ToggleSectorsObjects(sectors, false);

    public void ToggleSectorsObjects(int[] sectors, bool toggle)
    {
        foreach (int sector in sectors)
        {
            if (!objectsMap.TryGetValue(sector, out var objects))
                continue;

            // What is switched on may file more.
            for (int i = 0; i < objects.Count; i++)
                objects[i].OrNull()?.SetActive(toggle);
        }
    }

    /// <summary>Adds the city's loose props and every <see cref="IStashable"/> of the scene. Call it once all of them are built.</summary>
    public void UpdateObjects()
    {
        var props = RootCity?.GetAllInChildren<PseudoDynamicObject>(includeInactive: true) ?? [];
        var found = props.Concat(Scenes.FindAll<IStashable>(includeInactive: true).Cast<Component>()).Select(component => component.Object);
        SceneObject[] kept = [.. ObjectsToManage.Where(o => o.Exists()).Distinct()];
        ObjectsToManage = [.. kept.Union(found)];

        int total = ObjectsToManage.Length;
        Log.Info($"Added {total - kept.Length}/{props.Count} Managing objects found. \nManaging objects: {total}");
    }

    protected override void OnFirstFrame()
    {
        foreach (var o in ObjectsToManage.Where(o => o.Exists()))
            AddObjectInMap(o);

        SectorManager.Instance.AddOnActivateListener(SectorsToUnstash);
        SectorManager.Instance.AddOnDeactivateListener(SectorsToStash);
        ObjectsToManage = [];
    }
}
