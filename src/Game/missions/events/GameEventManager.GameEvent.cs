/*
 * Passes each reported event on to the same method of its listeners: the current tasks of the
 * running quests, the unfinished achievements, or both. The public methods choose the audience,
 * and TellQuests and TellAchievements walk it and leave out those that should not hear. Where both
 * listen, the quests are told first.
 */
using Game.Achievements;
using Game.Character;
using Game.Items;
using Game.Vehicle;

namespace Game.GlobalComponent.Qwest;

public sealed partial class GameEventManager
{
    /// <summary>Decides who hears what. A listener may finish or start a quest on the spot, so each delivery goes by a copy of the list.</summary>
    sealed class GameEvent(GameEventManager hub) : IEvent
    {
        public void PlayerDeadEvent(SuicideAchievment.DethType deathType)
        {
            // The tasks get None whatever the cause of death; the real one goes to the
            // achievements alone.
            TellQuests(static task => task.PlayerDeadEvent(SuicideAchievment.DethType.None));
            TellAchievements(achievement => achievement.PlayerDeadEvent(deathType));
        }

        public void NpcKilledEvent(Vector3 position, Faction npcFaction, HitEntity victim, HitEntity? killer) =>
            TellAll(listener => listener.NpcKilledEvent(position, npcFaction, victim, killer));

        public void PickedQwestItemEvent(Vector3 position, QwestPickupType pickupType, BaseTask? relatedTask) =>
            TellAll(listener => listener.PickedQwestItemEvent(position, pickupType, relatedTask));

        public void PointReachedEvent(Vector3 position, BaseTask? task) => TellAll(listener => listener.PointReachedEvent(position, task));

        public void PointReachedByVehicleEvent(Vector3 position, BaseTask? task, DrivableVehicle vehicle) =>
            TellAll(listener => listener.PointReachedByVehicleEvent(position, task, vehicle));

        public void GetIntoVehicleEvent(DrivableVehicle vehicle) => TellAll(listener => listener.GetIntoVehicleEvent(vehicle));

        public void GetOutVehicleEvent(DrivableVehicle vehicle) => TellAll(listener => listener.GetOutVehicleEvent(vehicle));

        public void GetLevelEvent(int level) => TellAchievements(achievement => achievement.GetLevelEvent(level));

        public void GetShopEvent() => TellAchievements(static achievement => achievement.GetShopEvent());

        public void VehicleDrawingEvent(DrivableVehicle vehicle) => TellAchievements(achievement => achievement.VehicleDrawingEvent(vehicle));

        /// <summary>
        /// Purchases go to the quests alone, while levels, shop visits and vehicle drawings go to
        /// the achievements alone.
        /// </summary>
        public void BuyItemEvent(GameItem item) => TellQuests(task => task.BuyItemEvent(item));

        void TellAll(Action<IEvent> tell)
        {
            TellQuests(tell);
            TellAchievements(tell);
        }

        /// <summary>
        /// Without a timed quest, the ?? makes the comparison hold for each quest; with one, it
        /// holds for that quest only. A quest that has no current task is passed over.
        /// </summary>
        void TellQuests(Action<IEvent> tell)
        {
            // QwestFailed and QwestResolved take quests out of ActiveQwests, which would break a
            // walk over the list itself. A quest taken during the delivery is not in the copy, so
            // it does not hear this event.
            foreach (var quest in hub.ActiveQwests.ToArray())
            {
                // Asked anew for each, so a timed quest that ends here releases those after it.
                if ((hub.CurrentTimeQwest ?? quest) == quest && quest.GetCurrentTask() is { } task)
                    tell(task);
            }
        }

        void TellAchievements(Action<IEvent> tell)
        {
            foreach (var achievement in hub.activeAchievements.ToArray())
            {
                // The reward of an earlier one may have completed it meanwhile.
                if (!achievement.achiveParams.isDone)
                    tell(achievement);
            }
        }
    }
}
