/*
 * Builds the training panel and the list of steps that TrainingManager walks through. The panel
 * holds a faint blocker that takes taps, a pulsing frame and a card of text, and the manager is
 * given the frame and the labels to work with. A step ties a name to the control it explains. The
 * opening steps go into one array, those for the car and the metro into another, and flight hangs
 * on its own button.
 */
using Game;
using Game.Training;

namespace Content.Screens;

/// <summary>
/// The training: a word about each control as it first appears, with a frame round it. Each names the keys as well as
/// the control on the screen, which keeps working under the frame.
/// </summary>
static class TrainingScreen
{
    const float CardWidth = 1040;

    public static void Build(GameScreen screen, Button mapButton)
    {
        var controls = screen.Controls;
        var onFoot = controls.OnFoot.Panel;
        var sticks = onFoot.Get<SubCharacterPanel>()!.Sticks;
        // Looks among inactive buttons too, as a control may be hidden while this is built. First
        // throws when no button has the name, so renaming a button elsewhere stops the build here.
        Element ButtonOf(string name, SceneObject? on = null) =>
            (on ?? onFoot.Object).GetAllInChildren<Button>(includeInactive: true).First(button => button.Object.Name == name).Element;

        var panel = screen.Canvas.Child("TrainingPanel");
        var blocker = panel.Child("Blocker", new Plate { Colour = Theme.Scrim.WithAlpha(0.2f) });
        blocker.Add(new ClickableReverse());
        var tap = blocker.Add(new Button { PressedScale = 1 });

        // Clear and not blocking the pointer, so that the control inside the frame can be seen and
        // pressed.
        var frame = panel.Child("Pointer", new Plate { Colour = Colour.Clear, Radius = Theme.Round, BlocksPointer = false });
        (frame.BorderColour, frame.BorderWidth, frame.Element.AnchorMin, frame.Element.AnchorMax) = (Theme.Accent, 6, Vector2.Zero, Vector2.Zero);
        // The alpha swings between 0.3 and 1, about once a second (2π / 6), and runs on real time.
        frame.Add(new EveryTick(() => frame.BorderColour = Theme.Accent.WithAlpha(0.65f + 0.35f * MathF.Sin(Time.RealNow * 6))));

        var card = panel.Plate("Card").At(Anchor.Top, 0, -Theme.ScreenMargin - 110).Sized(CardWidth, 0);
        (card.BlocksPointer, card.Colour) = (false, Theme.Panel);
        card.AsColumn(spacing: 14, padding: 32);
        var message = card.Label("", Theme.BodySize, FontWeight.Bold).Wrapped();
        var next = card.Row(spacing: 24);
        var continueLine = next.Label("", Theme.CaptionSize, FontWeight.Bold).Coloured(Theme.Accent).Growing();

        var steps = new SceneObject("Training");
        // One name serves three times: "Jump" names the object and the training, and makes the
        // text key "training.Jump". A new step therefore needs its line in the language tables.
        TrainingBase Step(string name, Element element, float scaling = 0.25f) =>
            steps.AddChild(name).Add(new TrainingBase
            {
                TrainingName = name,
                ObjectForActive = element,
                ObjectDescription = $"training.{name}",
                AdditionalPointerScalling = scaling,
            });

        // Not made by Step, because this one is a TrainingInput and carries the axis to test,
        // which counts when pushed backwards as well.
        var move = steps.AddChild("Move").Add(new TrainingInput
        {
            TrainingName = "Move",
            ObjectForActive = sticks.MoveJoystick.Base,
            ObjectDescription = "training.Move",
            TestableAxis = [new() { AxisName = "Vertical", CanBeNegative = true }],
        });
        var manager = steps.Add(new TrainingManager
        {
            TrainingPanel = panel.Object,
            MessageText = message,
            ToContinueMessageText = continueLine,
            Pointers = [frame.Element],
            TimeToStartTrainings = 1.5f,
            TimeBetweenTrainings = 0.8f,
            StartTrainings =
            [
                move,
                Step("Look", sticks.RotatePad.Element, scaling: -0.45f),
                Step("Jump", ButtonOf("JumpButton")),
                Step("Rope", ButtonOf("ShootRopeButton")),
                Step("Fight", ButtonOf("FireButton")),
                Step("Map", mapButton.Element, scaling: 0.1f),
                Step("Shop", ButtonOf("ShopButton", screen.Hud.Object), scaling: 0.1f),
            ],
            OnActiveTrainings = [Step("Car", controls.GetInButton.Element), Step("Metro", controls.MetroButton.Element)],
        });

        // Flight is bought later, so its button brings its own step, for when it first shows.
        var fly = controls.FlyButtons[0];
        fly.Add(new TrainingOffSceneObject { Training = Step("Fly", fly.Element) });
        // Wired only now, since the blocker's button is made before the manager that answers its
        // clicks.
        tap.Clicked += manager.ClickOnBlockerPanel;
        next.SecondaryButton("training.skip", manager.SkipTraining).Named("SkipTraining").Sized(0, 64).Localized();
    }
}
