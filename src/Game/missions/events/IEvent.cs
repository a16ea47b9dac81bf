using Game.Achievements;
using Game.Character;
using Game.Items;
using Game.Vehicle;

namespace Game.GlobalComponent.Qwest;

/// <summary>The notable moments of play, which quests and achievements listen to. Raise them on <see cref="GameEventManager.Event"/>.</summary>
public interface IEvent
{
    void PlayerDeadEvent(SuicideAchievment.DethType deathType);

    /// <summary>Anything that can be hurt has died, be it a person, a vehicle or the player.</summary>
    void NpcKilledEvent(Vector3 position, Faction npcFaction, HitEntity victim, HitEntity? killer);

    void PickedQwestItemEvent(Vector3 position, QwestPickupType pickupType, BaseTask? relatedTask);

    void PointReachedEvent(Vector3 position, BaseTask? task);

    void PointReachedByVehicleEvent(Vector3 position, BaseTask? task, DrivableVehicle vehicle);

    void GetIntoVehicleEvent(DrivableVehicle vehicle);

    void GetOutVehicleEvent(DrivableVehicle vehicle);

    void GetLevelEvent(int level);

    /// <summary>Something has been bought. <see cref="BuyItemEvent"/> follows.</summary>
    void GetShopEvent();

    /// <summary>In every step that a vehicle spends under water with its driver.</summary>
    void VehicleDrawingEvent(DrivableVehicle vehicle);

    void BuyItemEvent(GameItem item);
}
