namespace Game.PickUps;

/// <summary>One piece of a collection. Once found it stays found, even in a new game.</summary>
public sealed class CollectionPickup : PickUp
{
    /// <summary>Where the collections' shown names are, in the language tables.</summary>
    public const string NamesGroup = "collection";

    public required CollectionPickupType CollectionType;

    public override bool IsUniquePickup() => true;

    public override void TakePickUp()
    {
        PayWithVipBonus(PickUpManager.MoneyPerCollectionPickup);
        base.TakePickUp();
    }
}
