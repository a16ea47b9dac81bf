namespace Game.Items;

/// <summary>A garment. Its one mesh is drawn by the renderer of its main slot, and those of its other slots are hidden.</summary>
public sealed class GameItemClothes : GameItemSkin
{
    /// <summary>Made when it is first worn.</summary>
    public Lazy<Mesh>? SkinMesh;
    public Material SkinMaterial = Material.Default;

    /// <summary>Put on and taken off with it.</summary>
    public GameItemAccessory[] RelatedAccesories = [];

    /// <summary>As one of a body's default clothes, it stands for a slot that shows nothing.</summary>
    public bool HideByDefault;

    public GameItemClothes() => Type = ItemsTypes.Clothes;
}
