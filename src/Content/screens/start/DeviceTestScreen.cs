/*
 * Lays out the device test and connects its widgets to a PerformanceDetecting component, which is
 * returned for the caller to run. The progress bar, percentage and memory label are made first
 * because the component takes them as properties. The two buttons come after it because they call
 * its methods.
 */
using Game;
using Game.GlobalComponent;

namespace Content.Screens;

/// <summary>The logo over the progress of the device test.</summary>
static class DeviceTestScreen
{
    /// <summary>
    /// The groups are passed straight to the component; nothing here checks whether there are any.
    /// </summary>
    public static PerformanceDetecting Build(Widget canvas, PerformanceDetecting.TestGroup[] groups)
    {
        canvas.Child("Skyline", new Skyline());
        Logo.Add(canvas, 900).At(Anchor.Centre, 0, 210);

        var column = canvas.Column(14).At(Anchor.Centre, 0, -90).Sized(720, 0);
        var heading = column.Row();
        heading.Label("device.title").Localized().Growing();
        var percentage = heading.Label("0%", weight: FontWeight.Bold).Coloured(Theme.AccentLight);

        // In a slot of its own, so that nothing moves when the full bar is hidden.
        var bar = column.Child("BarSlot").Sized(0, 18).ProgressBar().Filling();
        var memoryLine = column.Row(10);
        memoryLine.Label("device.memory", Theme.CaptionSize).Localized();
        var memory = memoryLine.Label("", Theme.CaptionSize, FontWeight.Bold);

        var choices = canvas.Row(alignment: Anchor.Right).Named("ResultPanel").Along(Anchor.Bottom, Theme.ButtonHeight, Theme.ScreenMargin);
        // Both scene loaders are added to the canvas here as well, one for the menu and one for
        // the game.
        var detecting = canvas.Add(new PerformanceDetecting
        {
            TestGroups = groups,
            ResultPanel = choices.Object,
            MainMenuLoader = canvas.Add(new LoadSceneController { SceneToLoad = Constants.Scenes.Menu }),
            BonusGameLoader = canvas.Add(new LoadSceneController { SceneToLoad = Constants.Scenes.Game }),
            ProgressBar = bar,
            ProgressText = percentage,
            Test = memory,
        });
        choices.SecondaryButton("device.play", detecting.PlayBonusGame);
        choices.SecondaryButton("device.skip", detecting.PlayAnyway).AsBack();
        // One call on the row covers both buttons, so it has to come after they are added.
        choices.Localized();
        return detecting;
    }
}
