using Game.Character;

namespace Game.GlobalComponent.Qwest;

/// <summary>The glowing ring where a quest is offered. The player takes the quest by walking in.</summary>
public sealed class QwestStart : Component
{
    public Qwest? Qwest;

    /// <summary>Shown while the quest may be taken, and the other one while the player's level is too low.</summary>
    public SceneObject? QuestAvaibleParticle, QuestNotAvaibleParticle;

    public void UpdateCurrentParticle()
    {
        bool isAvailable = Qwest?.IsAvaible == true;
        QuestAvaibleParticle?.SetActive(isAvailable);
        QuestNotAvaibleParticle?.SetActive(!isAvailable);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<CharacterSensor>() is null || Qwest is not { } qwest || GameEventManager.Current is not { } hub)
            return;

        if (hub.TryTakeQuest(qwest))
            PoolManager.Instance.ReturnToPool(Object);
    }
}
