namespace Engine;

/// <summary>An engine part that mirrors an object's place somewhere else, as a collider does in the simulation.</summary>
interface ITransformObserver
{
    /// <summary>
    /// The world pose, the parent or the layer changed. Only take a note here, and read the transform later:
    /// further moves go unreported until someone has read it.
    /// </summary>
    void OnTransformChanged();
}
