using Game.GlobalComponent;
using Game.UI;

namespace Game.PickUps;

// The pick-ups that stand in the city, and whose taking is saved.
public sealed partial class PickUpManager
{
    /// <summary>The line that counts a collection's pieces, in the language tables.</summary>
    public const string CollectedLineKey = "pickups.collected";

    /// <summary>Starts at nothing in each scene, and grows as the pieces register.</summary>
    public sealed class CollectionPickupCounter
    {
        public delegate void CounterChanged(int collected, int total);

        public event CounterChanged? OnCounterChange;

        public int TotalCount
        {
            get;
            set
            {
                field = value;
                OnCounterChange?.Invoke(CollectedCount, value);
            }
        }

        public int CollectedCount
        {
            get;
            set
            {
                field = value;
                OnCounterChange?.Invoke(value, TotalCount);
            }
        }
    }

    const string UniquePickupCollectedSubstring = "uniquePcikup", UniqueResetablePickupsArrayName = "UniqueResetablePickups";

    readonly Dictionary<CollectionPickupType, CollectionPickupCounter> collectionPickupsCount =
        Enum.GetValues<CollectionPickupType>().ToDictionary(type => type, _ => new CollectionPickupCounter());

    static int[] CollectedResetableIds => BaseProfile.ResolveArray<int>(UniqueResetablePickupsArrayName) ?? [];

    /// <summary>Puts the weapons back for a new game. The collections stay collected.</summary>
    public static void ResetUniquePickups()
    {
        foreach (int id in CollectedResetableIds)
            BaseProfile.ClearValue(CollectedKey(id));
    }

    public void AddCollectionCounterChangeListener(CollectionPickupType collectionType, CollectionPickupCounter.CounterChanged listener) =>
        collectionPickupsCount[collectionType].OnCounterChange += listener;

    /// <summary>Counts it, and then takes it away if it was collected in an earlier run.</summary>
    public void RegisterUniquePickup(PickUp pickUp)
    {
        bool isCollected = BaseProfile.ResolveValue(CollectedKey(pickUp.ID), false);
        if (pickUp is CollectionPickup piece)
        {
            var counter = collectionPickupsCount[piece.CollectionType];
            counter.TotalCount++;
            if (isCollected)
                counter.CollectedCount++;
        }

        if (isCollected)
            pickUp.ReturnPickup();
        else
            StashManager.Current?.AddObjectInMap(pickUp.Object);
    }

    static string CollectedKey(int id) => $"{id}{UniquePickupCollectedSubstring}";

    void RecordAsCollected(PickUp pickUp)
    {
        BaseProfile.StoreValue(true, CollectedKey(pickUp.ID));
        if (pickUp is not CollectionPickup piece)
        {
            BaseProfile.StoreArray([.. CollectedResetableIds.Union([pickUp.ID])], UniqueResetablePickupsArrayName);
            return;
        }

        var counter = collectionPickupsCount[piece.CollectionType];
        counter.CollectedCount++;
        string collection = LocalizationManager.NameOf(CollectionPickup.NamesGroup, piece.CollectionType);
        InGameLogManager.Current?.RegisterNewMessage(
            MessageType.Collect, LocalizationManager.Format(CollectedLineKey, counter.CollectedCount, counter.TotalCount, collection));
    }
}
