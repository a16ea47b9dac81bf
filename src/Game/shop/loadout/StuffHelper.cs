using Game.Items;

namespace Game.Shop;

/// <summary>The places on one body where clothes are drawn and accessories hang. The <see cref="StuffManager"/> dresses it.</summary>
public class StuffHelper : Component
{
    public SlotRenderer SlotRenderers = new(new Dictionary<SkinSlot, SkinnedMeshRenderer>());
    public Dictionary<SkinSlot, Transform> Placeholders = [];

    /// <summary>What it wears wherever nothing is equipped.</summary>
    public GameItemClothes[] DefaultClotheses = [];

    public Transform? GetPlaceholder(SkinSlot slot) => Placeholders.GetValueOrDefault(slot);
}
