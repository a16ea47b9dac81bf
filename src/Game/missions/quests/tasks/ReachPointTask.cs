/*
 * Places a quest point when the task starts and moves the quest on once that point is reported
 * reached, handing any point still held back on finishing.
 */
namespace Game.GlobalComponent.Qwest;

/// <summary>Go somewhere on foot.</summary>
public sealed class ReachPointTask : BaseTask
{
    public Vector3 PointPosition;

    /// <summary>The point is scaled to this plus 1.</summary>
    public float AdditionalPointRadius;

    QwestPoint? point;

    public override void TaskStart()
    {
        base.TaskStart();
        point = QuestPoints.Place(this, GameEventManager.Instance.QwestPointPrefab, PointPosition, () => point = null);
        point.Transform.LocalScale = Vector3.One * (AdditionalPointRadius + 1);
    }

    public override void Finished()
    {
        QuestPoints.Return(point);
        base.Finished();
    }

    public override void PointReachedEvent(Vector3 position, BaseTask? task)
    {
        if (task != this)
            return;

        // Dropped before MoveOn, so that a Finished that follows passes null to Return, not this
        // point.
        point = null;
        MoveOn();
    }
}
