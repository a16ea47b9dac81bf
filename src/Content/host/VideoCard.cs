using Content.Screens;
using Game;

namespace Content.Host;

/// <summary>Stands in for a rewarded video: a hint and a countdown in real time, over a game that stands still.</summary>
sealed class VideoCard : Widget
{
    const float Seconds = 5;

    public required Action Watched;

    float secondsLeft;
    bool hasPausedGame;

    public static VideoCard Build(Widget canvas, Action onWatched)
    {
        var card = canvas.Panel("VideoCard").Add(new VideoCard { Watched = onWatched });
        var dialog = card.Dialog("hint.title", width: 940).Localized();
        dialog.Label("", Theme.HeadingSize).Wrapped().Sized(0, 150).ShowingHints();

        var countdown = dialog.Card().AsRow(Theme.Gap, new(28, 16));
        countdown.Icon(Icons.Gift, 56).Coloured(Theme.Accent);
        countdown.Label("video.wait").Localized().Growing();
        countdown.Title("").Coloured(Theme.Accent).Following(() => Maths.CeilToInt(card.secondsLeft));
        dialog.SecondaryButton("video.close", card.Close).Localized().AsBack();
        return card;
    }

    public void Play()
    {
        secondsLeft = Seconds;
        SetVisible(true);
        if (!GameplayUtils.OnPause)
        {
            GameplayUtils.PauseGame();
            hasPausedGame = true;
        }
    }

    protected override void OnFrame()
    {
        secondsLeft -= Time.RealDelta;
        if (secondsLeft > 0)
            return;

        // Closed first, so that the reward is sent once whatever it goes on to do.
        Close();
        Watched();
    }

    void Close()
    {
        SetVisible(false);
        if (hasPausedGame)
            GameplayUtils.ResumeGame();
        hasPausedGame = false;
    }
}
