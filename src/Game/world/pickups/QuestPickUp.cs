using Game.GlobalComponent.Qwest;
using Game.UI;

namespace Game.PickUps;

/// <summary>Something that a task has asked for.</summary>
public sealed class QuestPickUp : PickUp
{
    /// <summary>Metres above the ground at which to place one.</summary>
    public const float QuestItemSpawnY = 1;

    /// <summary>Where the kinds' shown names are, in the language tables.</summary>
    public const string NamesGroup = "questItem";

    public required QwestPickupType type;
    public BaseTask? RelatedTask;

    public void DeInit() => RelatedTask = null;

    public override void TakePickUp()
    {
        Announce(MessageType.QuestItem, LocalizationManager.NameOf(NamesGroup, type));
        GameEventManager.Instance.Event.PickedQwestItemEvent(Transform.Position, type, RelatedTask);
        base.TakePickUp();
    }
}
