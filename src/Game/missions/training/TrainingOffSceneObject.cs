namespace Game.Training;

/// <summary>Brings in a step that the training's manager does not list, for an element made after the scene.</summary>
public sealed class TrainingOffSceneObject : Component
{
    /// <summary>In seconds of real time: the element has settled by then.</summary>
    const float ReportDelay = 0.5f;

    public required TrainingBase Training;

    protected override void OnFirstFrame() => Run(Register());

    IEnumerable<Wait> Register()
    {
        if (TrainingManager.Current is not { } manager)
            yield break;

        manager.InitOffSceneTraining(Training);
        yield return Wait.RealSeconds(ReportDelay);
        if (Training.ObjectForActive is { Object.IsActive: true } element && element.Object.Get<TrainingObjectTracker>() is { } tracker)
            manager.TrackedObjectActivated(tracker);
    }
}
