namespace Game.Items;

/// <summary>A model that hangs on the attachment point of its main slot.</summary>
public sealed class GameItemAccessory : GameItemSkin
{
    public Template? ModelPrefab;

    public GameItemAccessory() => Type = ItemsTypes.Accessory;

    public override bool SameParametrWithOther(object[] parametrs) => ModelPrefab == parametrs[0];
}
