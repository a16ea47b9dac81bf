using Game.GlobalComponent;

namespace Game.Character;

public sealed partial class EntityManager
{
    /// <summary>Seconds between two alarms of one disturber, so that automatic fire does not alarm a crowd with every shot.</summary>
    public const float CallOverallReloadTime = 2;

    /// <summary>When each disturber last raised an alarm.</summary>
    readonly Dictionary<HitEntity, float> overallCallers = [];

    /// <summary>The active NPCs within the radius, other than the player's own. Each is an <see cref="IAlarmListener"/>.</summary>
    public HitEntity[] FindAllClosestNPCs(Vector3 position, float radius, bool onPlayerSignlineOnly) =>
    [
        .. enemies
            .Where(entity => entity is IAlarmListener && entity.Faction != Faction.Player && IsActiveWithin(entity, position, radius))
            .Where(npc => !onPlayerSignlineOnly || PlayerManager.Current?.OnPlayerSignline(npc, radius) != false),
    ];

    public static void SingleAlarm(HitEntity? disturber, HitEntity? victim)
    {
        if (disturber.Exists() && victim.OrNull() is IAlarmListener listener)
            listener.OnStatusAlarm(disturber);
    }

    /// <summary>Alarms the cowards, the police and the victim's friends in range. Whoever has two reasons is alarmed twice.</summary>
    public void OverallAlarm(HitEntity? disturber, HitEntity? victim, Vector3 position, float range)
    {
        if (!disturber.Exists())
            return;

        if (!overallCallers.TryGetValue(disturber, out float lastAlarm))
            ForgetAlarmCallerWhenPooled(disturber);
        else if (Time.Now < lastAlarm + CallOverallReloadTime)
            return;

        overallCallers[disturber] = Time.Now;
        foreach (var npc in FindAllClosestNPCs(position, range, onPlayerSignlineOnly: true))
        {
            if (npc == disturber || npc is not IAlarmListener listener)
                continue;

            if (listener.IsCoward || npc.Faction == Faction.Police)
                listener.OnStatusAlarm(disturber);
            if (victim.Exists() && npc != victim && FactionsManager.Instance.GetRelations(npc.Faction, victim.Faction) == Relations.Friendly)
                listener.OnStatusAlarm(disturber);
        }
    }

    void ForgetAlarmCallerWhenPooled(HitEntity disturber) =>
        PoolManager.Current?.AddBeforeReturnEvent(disturber, _ => overallCallers.Remove(disturber));
}
