/*
 * Builds the panel that closes a level, with stars for a win or a skull for a loss above the same
 * two buttons. A win also puts a WinnerStarsController on the panel, which receives the stars that
 * AddStar makes.
 */
using Game;
using Game.UI;

namespace Content.Screens;

/// <summary>The end of a level, won or lost.</summary>
static class ResultScreen
{
    const int Stars = 3;
    const float StarSize = 140;

    public static PanelAnimator Build(Widget parent, bool isWon)
    {
        var panel = parent.Panel(isWon ? "WinPanel" : "LoosePanel");
        var dialog = panel.Dialog(isWon ? "result.won" : "result.lost", 720);
        var picture = dialog.Row(alignment: Anchor.Centre);
        if (isWon)
            panel.Add(new WinnerStarsController { Stars = [.. Enumerable.Range(0, Stars).Select(_ => AddStar(picture))] });
        else
            picture.Icon(Icons.Skull, StarSize).Coloured(Theme.Bad);
        dialog.PrimaryButton("pause.exit", static () => UIGame.Instance.ExitInMenu(), Icons.Home).AsBack();
        dialog.SecondaryButton("result.again", icon: Icons.Restart).Add(new LevelReset());
        return panel.Localized();
    }

    /// <summary>
    /// Two stars are nested: a dim one that takes the place in the row, and an accented one inside
    /// it. Only the inner one is returned, so the controller can change it while the dim one stays.
    /// </summary>
    static SceneObject AddStar(Widget row) =>
        row.Icon(Icons.Star, StarSize).Coloured(Theme.Hairline).Icon(Icons.Star, StarSize).Coloured(Theme.Accent).Object;
}
