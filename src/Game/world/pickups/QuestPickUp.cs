using Game.GlobalComponent.Qwest;
using Game.UI;

namespace Game.PickUps;

/// <summary>Something that a task has asked for.</summary>
public sealed class QuestPickUp : PickUp
{
    /// <summary>Metres above the ground at which to place one.</summary>
    public const float QuestItemSpawnY = 1;

    public required QwestPickupType type;
    public BaseTask? RelatedTask;

    public void DeInit() => RelatedTask = null;

    public override void TakePickUp()
    {
        Announce(MessageType.QuestItem, $"{type}");
        GameEventManager.Instance.Event.PickedQwestItemEvent(Transform.Position, type, RelatedTask);
        base.TakePickUp();
    }
}
