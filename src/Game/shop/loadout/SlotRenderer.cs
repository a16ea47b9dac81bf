namespace Game.Shop;

/// <summary>A body's renderers, one for each slot of clothes that can be seen.</summary>
public sealed class SlotRenderer(IReadOnlyDictionary<SkinSlot, SkinnedMeshRenderer> renderers)
{
    public SkinnedMeshRenderer? GetRenderer(SkinSlot slot) => renderers.GetValueOrDefault(slot);
}
