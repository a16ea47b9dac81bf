namespace Workbench;

/// <summary>Lays copies of a template out in lines across the world, and takes them all away again.</summary>
public sealed class PrefabsSetuper : Component
{
    public required Template Prefab;

    /// <summary>What the lines are put under; this object when left empty.</summary>
    public Transform? Holder;

    public int Lines = 2, Raws = 4;

    /// <summary>In metres: between copies along a line (on z), and between lines (on x).</summary>
    public float HorizontalOffset = 2, VerticalOffset = 2;

    /// <summary>Each line holds its copies.</summary>
    readonly List<SceneObject> spawned = [];

    public IReadOnlyList<SceneObject> Spawned => spawned;

    public void SetupPrefs()
    {
        var parent = Holder ?? Transform;
        for (int i = 0; i < Lines; i++)
        {
            var line = new SceneObject($"Line{i}");
            line.Transform.SetParent(parent, keepWorldPose: false);
            line.Transform.SetPose(Vector3.Zero, Quaternion.Identity);
            spawned.Add(line);
            for (int j = 0; j < Raws; j++)
                Prefab.Spawn(new(i * VerticalOffset, 0, j * HorizontalOffset), Quaternion.Identity, line.Transform);
        }
    }

    public void ClearPrefs()
    {
        foreach (var line in spawned)
            line.Destroy();
        spawned.Clear();
    }
}
