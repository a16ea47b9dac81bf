namespace Game.Training;

/// <summary>Added to a watched element: tells the training when the element appears or is gone for good.</summary>
public sealed class TrainingObjectTracker : Component
{
    protected override void OnActivate() => TrainingManager.Current?.TrackedObjectActivated(this);

    protected override void OnDestroy() => TrainingManager.Current?.TrackedObjectDestroyed(this);
}
