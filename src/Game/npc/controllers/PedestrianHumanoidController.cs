/*
 * Keeps a pedestrian on a leg between two road points, and aims the inherited walk at the end of
 * that leg. On arrival it takes the next leg; after standing too long it swaps the two ends.
 */
using Game.Traffic;

namespace Game.Enemy;

/// <summary>Strolls along the sidewalk map, and turns back from whatever will not get out of the way.</summary>
public sealed class PedestrianHumanoidController : SimpleHumanoidController
{
    /// <summary>In seconds.</summary>
    const float StayTimeout = 4;

    (RoadPoint From, RoadPoint To, int Line)? route;
    float stayingTime;

    public override void Init(BaseNPC controlledNPC)
    {
        base.Init(controlledNPC);
        if (TrafficManager.Current?.FindClosestPedestrianPoint(controlledNPC.Transform.Position) is { RoadLinks.Length: > 0 } from)
            InitPedestrianPath(from, TrafficManager.BestDestinationPoint(from), Dice.Shared.Range(1, from.LineCount + 1));
    }

    public override void DeInit()
    {
        // The controller is pooled, so an old route would otherwise lead its next borrower if no
        // linked point is found near them.
        route = null;
        base.DeInit();
    }

    public void InitPedestrianPath(RoadPoint from, RoadPoint to, int line)
    {
        (route, stayingTime) = ((from, to, line), 0);
        TrafficManager.Instance.CalcTargetSidewalkPoint(from, to, line, out _, out var end);
        SetMovePoint(end);
    }

    protected override void ChooseMovePoint()
    {
        if (route is not var (from, to, line))
            return;

        // IsMoving still holds the previous frame's result here, and any frame of walking restarts
        // the count.
        stayingTime = IsMoving ? 0 : stayingTime + Time.Delta;
        if (HasArrived && IsWayFree)
        {
            TrafficManager.GetNextRoute(ref from, ref to, ref line);
            InitPedestrianPath(from, to, line);
        }
        else if (stayingTime > StayTimeout)
        {
            InitPedestrianPath(to, from, line);
        }
    }
}
