namespace Engine;

/// <summary>Anything that cameras draw in the world.</summary>
public abstract class Renderer : Component
{
    static readonly List<Renderer> Running = [];

    public Material Material = Material.Default;

    /// <summary>Multiplies the material's colour for this renderer alone.</summary>
    public Colour Tint = Colour.White;

    public bool CastsShadow = true;

    /// <summary>It never moves or changes while its scene lasts, so it can cast a shadow at any distance. Others only do near the camera.</summary>
    public bool IsScenery;

    /// <summary>
    /// Something slim that a following camera passes through, such as a post or a tree: it is not drawn while it stands close to
    /// the camera or between the camera and what it follows. It still casts its shadow.
    /// </summary>
    public bool GivesWayToCamera;

    /// <summary>Not drawn when all of it is further than this from the camera, in metres.</summary>
    public float DrawDistance = float.PositiveInfinity;

    /// <summary>Among blended things, it counts as this many metres nearer: a flame before its smoke, a bar before its frame.</summary>
    public float SortBias;

    int slot;

    /// <summary>The box around it in the world.</summary>
    public abstract Bounds Bounds { get; }

    internal static IReadOnlyList<Renderer> All => Running;

    protected override void OnActivate()
    {
        slot = Running.Count;
        Running.Add(this);
    }

    protected override void OnDeactivate()
    {
        Running[slot] = Running[^1];
        Running[slot].slot = slot;
        Running.RemoveAt(Running.Count - 1);
    }
}
