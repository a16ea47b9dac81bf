using Game.UI;

namespace Game.Training;

/// <summary>
/// One step of the training: a word about one element of the interface, shown the first time that element appears.
/// The game stands still until the player taps. Each step is on an object of its own, which is active while it is shown.
/// </summary>
public class TrainingBase : Component
{
    /// <summary>Unique, and the key by which its completion is saved.</summary>
    public required string TrainingName;

    /// <summary>What it points at. Its becoming active queues the step.</summary>
    public Element? ObjectForActive;

    /// <summary>Leave the element's picture out of the highlight.</summary>
    public bool DontUseObjectSprite;

    /// <summary>The message, as a key of the language tables.</summary>
    public required string ObjectDescription;

    /// <summary>The highlight is the element's size times one and this.</summary>
    public float AdditionalPointerScalling = 0.25f;

    bool timeWasFreezed;
    int pausesWhenFrozen;

    public virtual string GetContinueMessage() => LocalizationManager.Pick("点击任意位置继续。", "Tap anywhere to continue.");

    public virtual void StartTraining()
    {
        if (GameplayUtils.OnPause)
            return;

        GameplayUtils.PauseGame();
        (timeWasFreezed, pausesWhenFrozen) = (true, GameplayUtils.Pauses);
    }

    /// <summary>
    /// Resumes the game if this step froze it, unless something paused it again meanwhile: the shop opened by a tap through
    /// the frame, say, which resumes the game itself when it closes.
    /// </summary>
    public virtual void EndTraining()
    {
        if (timeWasFreezed && GameplayUtils.Pauses == pausesWhenFrozen)
            GameplayUtils.ResumeGame();
        timeWasFreezed = false;
        TrainingManager.Current?.TrainingEnd();
    }

    public virtual void ClickOnPanel() => EndTraining();
}
