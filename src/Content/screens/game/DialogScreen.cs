using Game;
using Game.GlobalComponent.Dialogs;
using Game.Touch;
using Game.UI;

namespace Content.Screens;

/// <summary>The people of the story speak here, over the stilled game: a tap shows the whole line, the next tap the next one.</summary>
static class DialogScreen
{
    /// <summary>The key that finishes a line, or goes on to the next.</summary>
    public const string NextLine = "NextLine";

    const float Width = 1500, Height = 300;

    public static void Build(GameScreen screen)
    {
        var panel = screen.Panels.Panel("DialogPanel");
        panel.Add(new QuestPanel());
        var backdrop = panel.Scrim();
        backdrop.Colour = Theme.Panel.WithAlpha(0.25f);
        var speech = panel.Plate("Speech");

        // The speech is where a player clicks, so it lets the click through to the backdrop that goes on.
        speech.BlocksPointer = false;
        var plate = speech.At(Anchor.Bottom, 0, 60).Sized(Width, Height).AsColumn(14, new(Theme.PanelPadding, 34));
        var actor = plate.Label("", Theme.HeadingSize, FontWeight.Bold).Named("Actor").Coloured(Theme.Accent);
        var line = plate.Label("", Theme.ButtonSize).Named("Line").Wrapped().Growing();
        var hint = plate.Row(alignment: Anchor.Right);
        hint.Label("dialog.continue", Theme.CaptionSize).Coloured(Theme.MutedText).Localized();

        var manager = new SceneObject(nameof(DialogManager)).Add(new DialogManager
        {
            DialogText = line,
            ActorText = actor,
            DialogPanel = panel,
            MenuManager = screen.PanelManager,
        });
        var next = backdrop.AsButton(manager.Continue).Named("ContinueDialog");
        next.Add(new InputButton { InputButtonName = NextLine });
        next.Add(new ShownControl { ControlName = NextLine });
        panel.SecondaryButton("dialog.skip", manager.ExitFromDialog, Icons.Right).Named("SkipDialog")
            .At(Anchor.BottomRight, -(Theme.ScreenMargin + 20), 60 + Height + 20).Sized(220, Theme.ButtonHeight).Localized();
    }
}
