/*
 * Builds the level dialog in two parts: a grid that LevelSelectManager fills from the Card
 * template, and a row with one shortcut for each level. A chosen card runs its controller's
 * SelectLevel, and the manager's Selected event leads to Levels.Choose. What a card shows depends
 * on its controller's level and on whether its button is interactable, so it is read as the card
 * appears and not as it is built.
 */
using Game;
using Game.UI;

namespace Content.Screens;

/// <summary>The menu's choice of level: cards that open by winning, and under them the shortcuts that open by video.</summary>
static class LevelScreen
{
    /// <summary>
    /// Three cards take 3 × 424 = 1272 of the 1400, and the other 128 go to gaps and padding.
    /// </summary>
    const float Width = 1400, CardWidth = 424, CardHeight = 200, ShortcutSize = 84;
    const int Stars = 3;

    static readonly Template<LevelButtonController> Card = new("Level", BuildCard);

    public static PanelAnimator Build(Widget parent, MenuPanelManager panels, PanelAnimator loading, Action onClose)
    {
        var panel = parent.Panel("LevelsPanel");
        var dialog = panel.ClosableDialog("levels.title", Width, onClose);
        dialog.Label("levels.text").Coloured(Theme.MutedText).Localized();
        var list = dialog.Grid(CardWidth, CardHeight, columns: 3).Add(new LevelSelectManager
        {
            MenuPanelManager = panels,
            LoadingPanel = loading,
            LevelButton = Card,
            LevelsCount = Levels.Count,
        });
        list.Selected += Levels.Choose;

        dialog.Divider();
        var shortcuts = dialog.Row(16);
        var caption = shortcuts.Column(2).Growing();
        caption.Label("levels.shortcuts", weight: FontWeight.Bold);
        caption.Caption("levels.shortcuts.text");
        caption.Localized();
        // Levels count from 1 here, and the last one is included.
        for (int level = 1; level <= Levels.Count; level++)
            AddShortcut(shortcuts, level);
        return panel;
    }

    static void BuildCard(SceneObject root)
    {
        var card = root.Add(new Plate { Colour = Theme.Raised, Radius = Theme.ControlRadius, BorderColour = Theme.Hairline, BorderWidth = 2 });
        var number = card.Label("", 76, FontWeight.Black).Coloured(Theme.Accent).At(Anchor.TopLeft, 30, -14);
        var name = card.Label("", Theme.ButtonSize, FontWeight.Bold).Along(Anchor.Bottom, 44, 30);
        var padlock = card.Icon(Icons.Lock, 48).At(Anchor.TopRight, -30, -34);
        var stars = card.Row(6, alignment: Anchor.Right).At(Anchor.TopRight, -30, -34).Sized(200, 48);
        var level = root.Add(new LevelButtonController
        {
            Stars = [.. Enumerable.Range(0, Stars).Select(_ => AddStar(stars))],
            LevelText = number,
            Button = card.AsButton(),
        });
        level.Button.Clicked += level.SelectLevel;
        // The controller's level is not set in this method, so the name waits for activation.
        // Padlock and stars share one corner, and exactly one of them is made visible: the stars
        // when the button is interactable, otherwise the padlock.
        root.Add(new WhenShown(() =>
        {
            name.Text = Levels.NameOf(level.Level);
            padlock.SetVisible(!level.Button.Interactable);
            stars.SetVisible(level.Button.Interactable);
        }));
    }

    /// <summary>
    /// A grey star that stays, with an accent one on top that starts hidden. The chain ends at the
    /// upper star, so that is the object the controller receives to show.
    /// </summary>
    static SceneObject AddStar(Widget row) =>
        row.Icon(Icons.Star, 48).Coloured(Theme.Hairline).Icon(Icons.Star, 48).Coloured(Theme.Accent).Hidden().Object;

    static void AddShortcut(Widget row, int level)
    {
        var button = row.CardButton().Named($"Shortcut{level}").Sized(ShortcutSize);
        var number = button.Label("", Theme.HeadingSize, FontWeight.Bold).Named("Num").Centred();
        var padlock = button.Shape("Lock", Theme.Panel.WithAlpha(1), Theme.Round).CentredAt(Anchor.TopRight, -10, -10).Sized(40);
        padlock.Icon(Icons.Lock, 26).Coloured(Theme.MutedText);
        // The button has no click action of its own here; this component gets the level, the label
        // for the number and the padlock.
        button.Add(new LevelSelectBtn { levelName = level, buttonNum = number, lockImg = padlock.Object });
    }
}
