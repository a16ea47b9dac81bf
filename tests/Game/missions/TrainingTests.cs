/*
 * Checks the tutorial steps shown over the game's controls: their order, pauses, skipping, saving
 * and language. Build creates the panel, its blocker and the manager, then waits until the first
 * step can show; tests go on by clicking the blocker or using the controls. A plain step pauses
 * the game and ends at a click, while an input step lets the game run and counts use. Completed
 * steps are saved, so Restart can rebuild the scene and show what is not repeated. Pause, language
 * and axes are shared state, which the tests put back when they finish with them.
 */
using Game;
using Game.Training;
using Game.UI;
using Tests.Interface;

namespace Tests.Missions;

public sealed class TrainingTests : InterfaceTest
{
    readonly Element jump, fire;
    /// <summary>
    /// Null until Build creates it, so a test must call Build before it clicks here.
    /// </summary>
    Element overlay = null!;

    public TrainingTests()
    {
        jump = Root.Child("Jump").Sized(100, 100);
        fire = Root.Child("Fire").Sized(100, 100);
        fire.AnchoredPosition = new(300, 0);
    }

    TrainingManager Manager => TrainingManager.Instance;
    /// <summary>
    /// Null when no step is being shown, which many tests use to tell waiting from showing.
    /// </summary>
    string? Shown => Manager.CurrentTraining?.TrainingName;

    [Fact]
    public void StepsComeOneAtATimeAndOnlyOnceUntilTheListIsCleared()
    {
        Build(Step("Jump", jump), Step("Fire", fire));
        Assert.Equal(("Jump", true), (Shown, GameplayUtils.OnPause));

        Click(overlay);
        // Half of the one second between steps has passed, so nothing is shown and the game runs.
        // The next 0.6 makes 1.1 and brings the second step.
        Pass(0.5f);
        Assert.Equal((null, false), (Shown, GameplayUtils.OnPause));
        Pass(0.6f);
        Assert.Equal("Fire", Shown);
        Click(overlay);

        Restart();
        // Long enough for both steps to have come up, had their completion not been saved.
        Pass(3);
        Assert.Null(Shown);
        Assert.Equal(2, TrainingManager.CompleteTrainingsCount);

        TrainingManager.ClearCompletedTrainingsInfo();
        Restart();
        Assert.Equal("Jump", Shown);
    }

    [Fact]
    public void AnInputStepCountsUseAcrossBreaksWhileTheGameRuns()
    {
        // The test feeds the axis itself, as there is no widget here to do it.
        var axis = new TrelvinManager.VirtualAxis("Vertical");
        Build(StepOf(new TrainingInput
        {
            TrainingName = "Walk",
            ObjectForActive = jump,
            ObjectDescription = "Walk",
            TestableAxis = [new() { AxisName = "Vertical", HoldTime = 1, CanBeNegative = true }],
        }));
        // The stick is pushed backwards, which counts because CanBeNegative is set. The 0.6 held
        // here and the 0.5 held later pass the required second together, so the break between them
        // must not clear the count.
        axis.Update(-1);
        Pass(0.6f);
        axis.Update(0);
        Pass(1);
        Click(overlay);
        // A click does not complete an input step; it is still shown and the game is not paused.
        Assert.Equal(("Walk", false), (Shown, GameplayUtils.OnPause));

        axis.Update(-1);
        Pass(0.5f);
        Assert.Null(Shown);
        // Frees the name, since a second axis registered as Vertical would be refused.
        axis.Remove();
    }

    [Fact]
    public void SkippingCompletesTheShownStepAndStopsTheRestUntilSwitchedOn()
    {
        // Hidden before the build, so that the watched step has to wait for its control to appear.
        fire.SetVisible(false);
        Build([Step("Jump", jump)], watched: [Step("Fire", fire)]);
        Assert.Equal("Jump", Shown);

        Manager.SkipTraining();
        // The control of the watched step appears now, but with training skipped nothing may be
        // shown.
        fire.SetVisible(true);
        Pass(2);
        Assert.Equal((null, false, true), (Shown, GameplayUtils.OnPause, BaseProfile.SkipTraining));
        Assert.True(TrainingManager.IsCompleted("Jump"));

        TrainingToggle.ToggleAction(true);
        // A watched step starts when its control becomes visible, so the control is hidden and
        // shown once more after training is switched back on.
        fire.SetVisible(false);
        fire.SetVisible(true);
        Pass(1.1f);
        Assert.Equal("Fire", Shown);
    }

    [Fact]
    public void AShownStepHidesWhileItsControlIsCovered()
    {
        Build(Step("Jump", jump));
        var panel = overlay.Transform.Parent!.Object;
        jump.SetVisible(false);
        Tick();
        // The step stays current while its panel is hidden, so it comes back when the control
        // does.
        Assert.Equal(("Jump", false), (Shown, panel.IsActive));

        jump.SetVisible(true);
        Tick();
        Assert.True(panel.IsActive);
    }

    [Fact]
    public void AStepOverAPausedGameLeavesItPaused()
    {
        GameplayUtils.PauseGame();
        Build(Step("Jump", jump));
        Click(overlay);
        // The pause was there before the step, so ending the step must not lift it.
        Assert.Equal((null, true), (Shown, GameplayUtils.OnPause));
        GameplayUtils.ResumeGame();
    }

    [Fact]
    public void LeavingTheSceneDuringAStepGivesEscBack()
    {
        Build(Step("Jump", jump));
        // Esc is switched off while a step is shown. Destroying the manager without completing the
        // step must switch it on again, or it would stay dead in the next scene.
        Assert.False(Game.UI.BackButton.BackButtonsActive);

        Manager.Object.Destroy();
        Tick();
        Assert.True(Game.UI.BackButton.BackButtonsActive);
    }

    [Fact]
    public void APanelOpenedThroughTheFrameKeepsTheGameStill()
    {
        var shop = jump.Add(new Button());
        // The control's own click pauses the game, as opening a panel would.
        shop.Clicked += GameplayUtils.PauseGame;
        Build(Step("Jump", jump));
        Tick();
        // Pressing and releasing at one point is a click that passes through the blocker to the
        // control. It ends the step as well, and the pause made by the control must outlast the
        // step's own.
        Drag(jump.ScreenRect.Centre, jump.ScreenRect.Centre);
        Assert.Equal((null, true), (Shown, GameplayUtils.OnPause));
        GameplayUtils.ResumeGame();
    }

    [Fact]
    public void AStepWaitsForAPanelOverTheControlsToClose()
    {
        var gift = Root.Child("Gift");
        // An open modal panel holds back the step that Build would otherwise have brought up.
        gift.Add(new ModalPanel());
        Build(Step("Jump", jump));
        Assert.Null(Shown);

        gift.SetVisible(false);
        // The wait starts afresh when the panel closes: nothing after 0.5 seconds, and the step
        // after 1.1.
        Pass(0.5f);
        Assert.Null(Shown);
        Pass(0.6f);
        Assert.Equal("Jump", Shown);
    }

    [Fact]
    public void AShownStepReadsInTheLanguageChosenDuringIt()
    {
        Content.GameContent.Install();
        // The description is a text key here, which the installed content turns into a sentence in
        // the current language, Chinese at the start.
        Build(StepOf(new TrainingBase { TrainingName = "Move", ObjectForActive = jump, ObjectDescription = "training.Move" }));
        var texts = Manager.MessageText.Text + Manager.ToContinueMessageText.Text;
        Assert.Contains("走上两秒钟", texts, StringComparison.Ordinal);

        LocalizationManager.ToggleLanguage();
        Tick();
        // The message and the prompt are joined without a space, so both have to change language
        // for the text to match.
        Assert.Equal(
            "Walk with W and S, and step aside with A and D, or push the stick on the left. Walk for two seconds.Tap anywhere to continue.",
            Manager.MessageText.Text + Manager.ToContinueMessageText.Text);

        LocalizationManager.ToggleLanguage();
        Tick();
        Assert.Equal(texts, Manager.MessageText.Text + Manager.ToContinueMessageText.Text);
    }

    [Fact]
    public void AControlThatFirstShowsLaterBringsItsOwnStep()
    {
        Build();
        var fly = Root.Child("Fly").Sized(100, 100);
        // Hidden before its training is attached, so the later SetVisible is its first appearance.
        fly.SetVisible(false);
        fly.Add(new TrainingOffSceneObject { Training = Step("Fly", fly) });
        Pass(2);
        Assert.Null(Shown);

        fly.SetVisible(true);
        Pass(2);
        Assert.Equal("Fly", Shown);
    }

    TrainingBase Step(string name, Element element) =>
        StepOf(new TrainingBase { TrainingName = name, ObjectForActive = element, ObjectDescription = name });

    /// <summary>
    /// Each step lives on an object of its own, apart from the manager and the panel, so Restart
    /// can destroy those two and use the same steps again.
    /// </summary>
    static TrainingBase StepOf(TrainingBase step)
    {
        var holder = new SceneObject(step.TrainingName);
        holder.Add(step);
        return step;
    }

    void Build(params TrainingBase[] steps) => Build(steps, watched: []);

    /// <summary>Waits out the pause that follows an element's appearance, so that the first step shows.</summary>
    void Build(TrainingBase[] steps, TrainingBase[] watched)
    {
        var panel = Root.Child("TrainingPanel");
        overlay = panel.Child("Blocker");
        // Lets presses on the blocker reach the control beneath, while the button added next takes
        // the tap that continues.
        overlay.Add(new ClickableReverse());
        var tap = overlay.Add(new Button());
        var manager = new SceneObject("Training").Add(new TrainingManager
        {
            TrainingPanel = panel.Object,
            MessageText = panel.Child("Message", new Label()),
            ToContinueMessageText = panel.Child("Continue", new Label()),
            Pointers = [panel.Child("Pointer")],
            StartTrainings = steps,
            OnActiveTrainings = watched,
            TimeToStartTrainings = 0,
            TimeBetweenTrainings = 1,
        });
        tap.Clicked += manager.ClickOnBlockerPanel;
        Pass(1.1f);
    }

    /// <summary>As a second visit to the scene does: the saved list is read again.</summary>
    void Restart()
    {
        // The lists are taken before the manager that holds them is destroyed. The tick lets both
        // removals finish before Build makes a new manager, which Manager then finds through
        // Instance.
        var (steps, watched) = (Manager.StartTrainings, Manager.OnActiveTrainings);
        Manager.Object.Destroy();
        overlay.Transform.Parent!.Object.Destroy();
        Tick();
        Build(steps, watched);
    }
}
