using Game.Character;
using Game.Vehicle;

namespace Game.Enemy;

// Whom to fight. The player is listed as the player in any form, and looked up afresh as a driver or a ragdoll at each choice.
public sealed partial class SmartHumanoidController
{
    /// <summary>It attacks all in sight but its friends, and not only its enemies.</summary>
    public bool IsFCKingManiac;

    /// <summary>Empty vehicles are targets too.</summary>
    public bool VehiclesAsTargets;

    /// <summary>Those who have hurt or alarmed it. They come before anyone whom it merely sees.</summary>
    readonly List<HitEntity> personalTargets = [];
    readonly List<HitEntity> targetInSightSensor = [], secondaryTargetInSightSensor = [];

    public HitEntity? enemyTarget { get => field.OrNull(); private set; }

    public void AddPersonalTarget(HitEntity? target)
    {
        Enlist(personalTargets, target);
        AddTarget(target, toSecondary: false);
    }

    public void AddTarget(HitEntity? target, bool toSecondary) =>
        Enlist(toSecondary ? secondaryTargetInSightSensor : targetInSightSensor, target);

    /// <param name="fromSighnLine">It has only gone out of sight, which does not save a player on foot.</param>
    public void RemoveTarget(HitEntity? target, bool fromSighnLine)
    {
        if (!IsInited || target is null || (fromSighnLine && target is Player))
            return;

        if (!targetInSightSensor.Remove(Listed(target)))
            secondaryTargetInSightSensor.Remove(Listed(target));
    }

    /// <param name="minRange">The square of the distance to it.</param>
    public HitEntity? FindNearesEnemyTarget(out float minRange)
    {
        var chosen = Nearest(personalTargets, sparesNeutrals: false, out minRange)
            ?? Nearest(targetInSightSensor, sparesNeutrals: !IsFCKingManiac, out minRange)
            ?? Nearest(secondaryTargetInSightSensor, sparesNeutrals: !IsFCKingManiac, out minRange);
        if (chosen is DriverStatus { InArmoredVehicle: true })
            chosen = chosen.Object.GetInParents<DrivableVehicle>()?.GetVehicleStatus() ?? chosen;

        if (DebugLog)
        {
            bool isAlone = personalTargets.Count + targetInSightSensor.Count + secondaryTargetInSightSensor.Count == 0;
            Log.Info(chosen is not null ? $"Выбрал целью {chosen.Name}" : isAlone ? "Вокруг ни души" : "Не нашел подходящей цели");
        }
        return chosen;
    }

    static HitEntity Listed(HitEntity target) =>
        target is DriverStatus { IsPlayer: true } || (target.StandsFor is RagdollStatus lying && lying.wakeUper.IsPlayer())
            ? PlayerManager.Instance.Player
            : target;

    static bool IsGone(HitEntity target) => !target.Exists() || target.Dead || (!target.Object.IsActive && target is not Player);

    void Enlist(List<HitEntity> list, HitEntity? target)
    {
        if (!IsInited || !target.Exists() || target.Transform.IsWithin(rootTransform) || RelationsWith(target) == Relations.Friendly)
            return;

        if (!list.Contains(Listed(target)))
            list.Add(Listed(target));
    }

    HitEntity? Nearest(List<HitEntity> targets, bool sparesNeutrals, out float minRange)
    {
        targets.RemoveAll(IsGone);
        HitEntity? nearest = null;
        minRange = float.PositiveInfinity;
        foreach (var listed in targets)
        {
            var relations = RelationsWith(listed);
            if (relations == Relations.Friendly || (relations == Relations.Neutral && sparesNeutrals))
                continue;

            var target = listed is Player ? PlayerManager.Instance.PlayerAsTarget : listed;
            float range = SquaredRangeTo(target);
            if (range < minRange)
                (nearest, minRange) = (target, range);
        }
        return nearest;
    }

    Relations RelationsWith(HitEntity target) => FactionsManager.Instance.GetRelations(currentStatus.Faction, target.Faction);

    float SquaredRangeTo(HitEntity target)
    {
        var here = rootTransform.Position;
        var there = target.MainCollider is { IsRunning: true } body ? body.Bounds.ClosestPoint(here) : target.Transform.Position;
        return Vector3.DistanceSquared(here, there);
    }

    void ForgetTargets()
    {
        personalTargets.Clear();
        targetInSightSensor.Clear();
        secondaryTargetInSightSensor.Clear();
        enemyTarget = null;
    }
}
