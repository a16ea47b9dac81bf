using Content.Sounds;
using Game.UI;

namespace Content.Screens;

/// <summary>Who and what made the game, rising up the middle of the screen and ending with the music.</summary>
static class CreditsScreen
{
    const float LineHeight = 64, Rise = 760;

    /// <summary>Keys of the language tables, but for the game's name and the gaps.</summary>
    static readonly string[] Lines =
    [
        "Updraft", " ", "credits.language", "credits.window", "credits.drawing", "credits.interface", "credits.physics", " ",
        "credits.made", "credits.thanks",
    ];

    static readonly Template<Label> Line = new("CreditsLine", root =>
    {
        root.Add(new Label { Size = Theme.HeadingSize, Weight = FontWeight.Bold, Alignment = Anchor.Centre })
            .CentredAt(Anchor.Bottom).Sized(1600, LineHeight);
    });

    public static PanelAnimator Build(Widget canvas, Action onClose)
    {
        var panel = canvas.Panel("CreditsPanel");
        var dialog = panel.ClosableDialog("credits.title", width: 1700, onClose);
        var stage = dialog.Child("Lines").Sized(0, Rise + LineHeight);
        stage.Add(new Clip());

        // Made at the first opening, like everything in a hidden panel, and so once the music has a track.
        panel.Object.AddChild("Credits").Add(new CreditsManager
        {
            CreditsLines = [.. Lines],
            TextSample = Line,
            StartTextPosition = new(0, LineHeight / 2),
            EndTextPosition = new(0, Rise),
            CreditsPanel = stage,
            RadioStations = RadioHud.Stations,
        });
        return panel;
    }
}
