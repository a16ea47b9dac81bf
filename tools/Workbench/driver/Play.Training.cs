using Game;
using Game.Training;

namespace Workbench;

sealed partial class Play
{
    /// <summary>Unless set, the training keeps out of the way, as it does for a player who has been through it.</summary>
    public bool IsTaught { get; set; }

    void ArrangeTraining(string loadedScene)
    {
        if (!IsTaught && loadedScene == nameof(Constants.Scenes.Game))
            TrainingManager.Current?.SetTrainingStatus(false);
    }
}
