using Game.Character.Utils;
using Game.UI;

namespace Game.Training;

/// <summary>
/// Shows the training's steps one at a time, each when its element first appears and the last step is a moment past.
/// Completed steps are saved by name, so none is shown twice, until a new game or the settings bring them all back.
/// </summary>
public sealed class TrainingManager : Manager<TrainingManager>
{
    public const string CompletedTrainingsArrayName = "CompletedTrainingsArray";

    static List<string> completedTrainings = [];

    /// <summary>Game seconds before the first steps are queued, and real seconds between two steps.</summary>
    public float TimeToStartTrainings = 1, TimeBetweenTrainings = 1;

    public TrainingBase[] StartTrainings = [];

    /// <summary>Watched from the start, and queued when their elements appear.</summary>
    public TrainingBase[] OnActiveTrainings = [];

    /// <summary>Shown while a step is.</summary>
    public required SceneObject TrainingPanel;
    public required Label MessageText, ToContinueMessageText;

    /// <summary>Frames laid round the element. The first one shows the element's picture.</summary>
    public Element[] Pointers = [];

    readonly List<TrainingBase> trainingsQueue = [];
    readonly Dictionary<Element, TrainingBase> trackedObjects = [];
    Image? pointerImage;
    float lastTrainingEndTime = float.NegativeInfinity;
    bool trainingSkipped, hadMouseCaptured;
    ShownLanguage shownIn;

    public static event Action<int>? SkipTrainingEvent;

    public static int CompleteTrainingsCount => completedTrainings.Count;

    public TrainingBase? CurrentTraining { get => field.OrNull(); private set; }

    /// <summary>Empties the saved list; a new game does this.</summary>
    public static void ClearCompletedTrainingsInfo()
    {
        BaseProfile.ClearArray(CompletedTrainingsArrayName);
        completedTrainings = [];
    }

    public static bool IsCompleted(string trainingName) => completedTrainings.Contains(trainingName);

    public void ClearLocalCompletedTrainingsInfo() => completedTrainings.Clear();

    public void SetTrainingStatus(bool activate) => trainingSkipped = !activate;

    public void AddTrainingInQueue(TrainingBase training)
    {
        if (!trainingsQueue.Contains(training))
            trainingsQueue.Add(training);
    }

    public void WatchedAtObject(Element element, TrainingBase training)
    {
        if (trackedObjects.ContainsKey(element))
            return;

        trackedObjects[element] = training;
        element.Object.Add<TrainingObjectTracker>();
    }

    public void InitOffSceneTraining(TrainingBase training)
    {
        if (training.ObjectForActive is { } element)
            WatchedAtObject(element, training);
    }

    public void TrackedObjectActivated(TrainingObjectTracker tracker)
    {
        if (trainingSkipped || !trackedObjects.TryGetValue(tracker.Object.Element, out var training))
            return;

        lastTrainingEndTime = Time.RealNow;
        AddTrainingInQueue(training);
    }

    public void TrackedObjectDestroyed(TrainingObjectTracker tracker)
    {
        if (!trackedObjects.Remove(tracker.Object.Element, out var training))
            return;

        trainingsQueue.Remove(training);
    }

    public void StartTraining(TrainingBase training)
    {
        if (trainingSkipped)
            return;

        if (training.ObjectForActive is not { Object.IsActive: true } element || completedTrainings.Contains(training.TrainingName))
        {
            trainingsQueue.Remove(training);
            return;
        }

        CurrentTraining = training;
        TrainingPanel.SetActive(true);
        training.Object.SetActive(true);
        ShowMessages(training);
        Log.Info("教程：" + MessageText.Text);
        Log.Info("教程继续按钮：" + ToContinueMessageText.Text);
        PlacePointers(training, element);

        // So that the panel's button can be clicked while the game runs on.
        hadMouseCaptured = CursorLocking.Current is { LockCursor: true };
        CursorLocking.Unlock();
        training.StartTraining();
        BackButton.ChangeBackButtonsStatus(false);
    }

    public void TrainingEnd()
    {
        if (CurrentTraining is not { } training)
            return;

        completedTrainings.Add(training.TrainingName);
        BaseProfile.StoreLastElementOfArray(training.TrainingName, CompletedTrainingsArrayName);
        trainingsQueue.Remove(training);
        training.Object.SetActive(false);
        CurrentTraining = null;
        TrainingPanel.SetActive(false);
        lastTrainingEndTime = Time.RealNow;
        BackButton.ChangeBackButtonsStatus(true);
        if (hadMouseCaptured)
            CursorLocking.Lock();
    }

    public void CompleteThisTraining() => CurrentTraining?.EndTraining();

    /// <summary>A tap on the panel.</summary>
    public void ClickOnBlockerPanel() => CurrentTraining?.ClickOnPanel();

    public void SkipTraining()
    {
        trainingSkipped = true;
        BaseProfile.SkipTraining = true;
        CurrentTraining?.EndTraining();
        trainingsQueue.Clear();
        SkipTrainingEvent?.Invoke(CompleteTrainingsCount);
    }

    protected override void OnCreate()
    {
        pointerImage = Pointers is [var first, ..] ? first.Object.Get<Image>() : null;
        trainingSkipped = BaseProfile.SkipTraining;

        // Also after a new game in the same run, which emptied the saved list.
        completedTrainings = [.. BaseProfile.ResolveArray<string>(CompletedTrainingsArrayName) ?? []];
        TrainingPanel.SetActive(false);
        foreach (var training in (TrainingBase[])[.. StartTrainings, .. OnActiveTrainings])
            training.Object.SetActive(false);
    }

    protected override void OnFirstFrame() => CallAfter(TimeToStartTrainings, WatchAll);

    // Leaving the game in the middle of a step would otherwise leave Esc dead in the menu for the rest of the run.
    protected override void OnDestroy()
    {
        if (CurrentTraining is not null)
            BackButton.ChangeBackButtonsStatus(true);
    }

    protected override void OnFrame()
    {
        // Nothing else may be shown: a step over the day's gift would talk about controls that do not play under it.
        // Once such a panel closes, the next step waits out the usual pause, as after a step.
        if (ModalPanel.IsAnyShowing)
            lastTrainingEndTime = Time.RealNow;
        else if (!trainingSkipped && trainingsQueue.Count > 0 && CurrentTraining is null && Time.RealNow - lastTrainingEndTime >= TimeBetweenTrainings)
            StartTraining(trainingsQueue[0]);
        if (CurrentTraining is not { ObjectForActive: { } element } shown)
            return;

        // A language chosen in the settings during a step is the step's at once.
        if (shownIn.IsOutdated)
            ShowMessages(shown);

        // A panel opened over the controls, the pause menu say, hides the step with them until they are back.
        FollowElement(element);
        if (TrainingPanel.IsActiveSelf != element.Object.IsActive)
            TrainingPanel.SetActive(element.Object.IsActive);
    }

    void ShowMessages(TrainingBase training)
    {
        shownIn.Written();
        MessageText.Text = LocalizationManager.TextOf(training.ObjectDescription);
        ToContinueMessageText.Text = training.GetContinueMessage();
    }

    void WatchAll()
    {
        foreach (var training in StartTrainings)
        {
            AddTrainingInQueue(training);
            if (training.ObjectForActive is { } element)
                WatchedAtObject(element, training);
        }
        foreach (var training in OnActiveTrainings)
        {
            if (training.ObjectForActive is { } element)
                WatchedAtObject(element, training);
        }
    }

    void PlacePointers(TrainingBase training, Element element)
    {
        var image = element.Object.Get<Image>() ?? element.Object.GetInChildren<Image>();
        if (pointerImage is not null)
        {
            pointerImage.Sprite = image is not null && !training.DontUseObjectSprite ? image.Sprite : null;
            pointerImage.Colour = image?.Colour ?? Colour.White;
        }
        FollowElement(element);
    }

    /// <summary>Keeps the frames round the element, which may move or change size with the window.</summary>
    void FollowElement(Element element)
    {
        var around = element.ScreenRect;
        float scale = 1 + (CurrentTraining?.AdditionalPointerScalling ?? 0);
        foreach (var pointer in Pointers)
        {
            pointer.Transform.Position = new(around.Centre, 0);
            pointer.Extent = around.Size * scale / pointer.Transform.Scale.AsVector2();
        }
    }
}
