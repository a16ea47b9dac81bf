namespace Engine;

/// <summary>Fades, locks or lets the pointer through everything on and beneath its object.</summary>
public sealed class AlphaGroup : Widget
{
    public float Alpha = 1;
    public bool Interactable = true;

    /// <summary>A group that has faded out altogether never blocks.</summary>
    public bool BlocksPointer = true;
}
