/*
 * Draws garments by setting the mesh of a slot's renderer, and accessories by spawning models
 * under placeholders. Redraw does both from the worn loadout for the current body and its ragdoll,
 * while other callers can pass a helper and loadout of their own. The loadout is only read here.
 */
using Game.Shop;

namespace Game.Items;

// Showing a loadout on a body: the hero's, its ragdoll's or the preview dummy's.
public static partial class StuffManager
{
    public static void UpdateClothes(StuffHelper helper, Loadout loadout)
    {
        // A slot counts as bare also when it holds an ID that the catalogue does not know.
        var worn = SkinsOf<GameItemClothes>(loadout).ToList();
        // Secondary slots count too, so a default garment is left out if it shares even one slot
        // with something worn.
        var covered = worn.SelectMany(clothes => clothes.OccupiedSlots).ToHashSet();
        foreach (var clothes in worn)
            Draw(helper, clothes, isShown: true);
        foreach (var clothes in helper.DefaultClotheses.Where(clothes => !covered.Overlaps(clothes.OccupiedSlots)))
            Draw(helper, clothes, isShown: !clothes.HideByDefault);
    }

    public static void UpdateAllAccesories(StuffHelper helper, Loadout loadout)
    {
        foreach (var (slot, placeholder) in helper.Placeholders)
        {
            ClearPlaceholder(placeholder);
            // An accessory over several slots has its ID in each; only its main slot spawns the
            // model, or it would appear more than once.
            if (ItemsManager.Instance.GetItem(loadout.IDIn(slot)) is GameItemAccessory accessory && accessory.OccupiedSlots[0] == slot)
                ClotheAnAccessory(accessory, placeholder);
        }
    }

    public static void ClotheAnAccessory(GameItemAccessory accessory, Transform placeholder)
    {
        if (accessory.ModelPrefab is null)
            Log.Error("Accesorry model doesn't exist.");
        accessory.ModelPrefab?.Spawn(placeholder);
    }

    public static void ClearPlaceholder(Transform placeholder)
    {
        // The loop ends only because DestroyNow removes the child at once; a deferred destroy
        // would find the same last child forever.
        while (placeholder.Children is [.., var last])
            last.Object.DestroyNow();
    }

    public static void ClearSkinSlot(SkinSlot slot, StuffHelper helper) => helper.SlotRenderers.GetRenderer(slot)?.Object.SetActive(false);

    static void Redraw()
    {
        // OfType drops a helper that is null, so either body may be missing.
        foreach (var helper in new[] { CurrentHelper, CurrentHelperRagdoll }.OfType<StuffHelper>())
        {
            UpdateAllAccesories(helper, Worn);
            UpdateClothes(helper, Worn);
        }
    }

    static void Draw(StuffHelper helper, GameItemClothes clothes, bool isShown)
    {
        // Hiding comes first, then the main slot's renderer alone is shown again. A garment on
        // Body and Arms is drawn whole by Body, and Arms stays hidden.
        foreach (var slot in clothes.OccupiedSlots)
            ClearSkinSlot(slot, helper);
        if (!isShown || helper.SlotRenderers.GetRenderer(clothes.OccupiedSlots[0]) is not { } renderer)
            return;

        (renderer.Mesh, renderer.Material) = (clothes.SkinMesh?.Value, clothes.SkinMaterial);
        renderer.Object.SetActive(true);
    }
}
