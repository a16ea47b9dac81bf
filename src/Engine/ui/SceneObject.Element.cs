namespace Engine;

public sealed partial class SceneObject
{
    /// <summary>Its rectangle in the interface, added at the first asking.</summary>
    public Element Element => ElementIfAny ?? Add(ElementIfAny = new Element());

    internal Element? ElementIfAny { get; private set; }
}
