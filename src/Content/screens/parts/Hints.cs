using Game.UI;

namespace Content.Screens;

/// <summary>Advice about the game, for a player who has to wait.</summary>
static class Hints
{
    const int Count = 5;

    static int shown;

    /// <summary>Has a label show the next hint each time it appears.</summary>
    public static Label ShowingHints(this Label label)
    {
        label.Add(new WhenShown(() => label.Text = LocalizationManager.TextOf($"hint.{shown++ % Count + 1}")));
        return label;
    }
}
