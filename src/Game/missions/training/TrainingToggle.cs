namespace Game.Training;

/// <summary>The setting that switches the training on. Switching it on makes every step new again.</summary>
public static class TrainingToggle
{
    public static bool IsOn => !BaseProfile.SkipTraining;

    public static void ToggleAction(bool isChecked)
    {
        BaseProfile.SkipTraining = !isChecked;
        if (isChecked)
            TrainingManager.ClearCompletedTrainingsInfo();
        if (TrainingManager.Current is { } manager)
        {
            manager.SetTrainingStatus(isChecked);
            if (isChecked)
                manager.ClearLocalCompletedTrainingsInfo();
        }
    }
}
