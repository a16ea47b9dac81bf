using Game.GlobalComponent.Qwest;
using Game.Touch;
using Game.UI;

namespace Content.Screens;

/// <summary>The quest list with its button beside the shop's, and the countdown of a timed quest.</summary>
static class QuestScreen
{
    public const int Lines = 8;

    /// <summary>The key that opens the list, and the same key that shuts it.</summary>
    public const string Control = "Quests", CloseControl = "CloseQuests";

    /// <summary>From the right edge to the button's right side: past the pause and shop buttons.</summary>
    public const float ButtonRight = 216;

    const float Width = 1120, LineHeight = 132, ButtonSize = 80, TimerWidth = 200, TimerRight = 252, TimerBelow = 104;

    static readonly Icon Followed = new(painter => painter.Picture(Icons.Flag, new(2, 2, 20, 20), Theme.Accent));
    static readonly Icon Unfollowed = new(painter => painter.Picture(Icons.Flag, new(2, 2, 20, 20), Theme.MutedText));

    public static void Build(GameScreen screen)
    {
        BuildTimer(screen.Hud);
        var panel = screen.Panels.Panel("QuestPanel");
        panel.Scrim();
        var dialog = panel.ClosableDialog("quests.title", Width, screen.BackToPlay);
        var list = dialog.Column(12).Named("Records");
        List<QwestUIRecord> records = [EmptyLine(list)];
        for (int i = 1; i <= Lines; i++)
            records.Add(QuestLine(list, i));
        panel.Add(new QwestPanelManager { markSprite = Followed, defaultSprite = Unfollowed, Records = records });
        panel.CloseKey(CloseControl, screen.BackToPlay);

        var button = screen.Hud.HudButton(Icons.Quests, size: ButtonSize, onClick: () => Open(screen, panel)).Named("QuestsButton")
            .WithKeysOf(Control).At(Anchor.TopRight, -Theme.ScreenMargin - ButtonRight, -Theme.ScreenMargin);
        button.Add(new ShownControl { ControlName = Control });
        button.Add(new InputButton { InputButtonName = Control });
    }

    /// <summary>Switched to, as the host hears of it by this panel's name.</summary>
    static void Open(GameScreen screen, PanelAnimator panel)
    {
        screen.Game.Pause();
        screen.PanelManager.SwitchPanel(panel);
    }

    static void BuildTimer(Widget hud)
    {
        // Under the money and beside the weapon, since the middle of the top belongs to the radio, the combo and the power-ups.
        var plate = hud.HudPlate("QuestTimer", Theme.Round)
            .At(Anchor.TopRight, -Theme.ScreenMargin - TimerRight, -Theme.ScreenMargin - TimerBelow).Sized(TimerWidth, ButtonSize);
        plate.AsRow(10, new(20, 0), Anchor.Centre);
        plate.Icon(Icons.Clock, 44).Coloured(Theme.Accent);
        var text = plate.Label("", Theme.HeadingSize, FontWeight.Bold).Named("Countdown");

        // On the HUD, since a hidden plate hears no ticks.
        hud.Add(new EveryTick(() => plate.SetVisible(QwestTimerManager.Current?.IsCounting == true)));
        new SceneObject(nameof(QwestTimerManager)).Add(new QwestTimerManager { TimerText = text });
    }

    static QwestUIRecord EmptyLine(Widget list)
    {
        var line = list.Card("NoQuests").Sized(0, LineHeight).AsRow(20, new(28, 0));
        var text = line.Label("quests.none", Theme.BodySize).Coloured(Theme.MutedText).Wrapped().Growing().Localized();
        return line.Add(new QwestUIRecord { Image = line.Icon(Unfollowed, 0), Text = text });
    }

    static QwestUIRecord QuestLine(Widget list, int index)
    {
        var card = list.Child($"Quest{index}").Sized(0, LineHeight).AsRow(16);
        var follow = card.CardButton().Named("Follow").Growing().Sized(0, LineHeight);
        follow.AsRow(20, new(24, 0));
        var image = follow.Icon(Unfollowed, 56);
        var text = follow.Label("", Theme.BodySize).Wrapped().Growing();
        var record = card.Add(new QwestUIRecord { Image = image, Text = text });
        follow.Clicked += record.RecordClick;
        card.SecondaryButton("quests.cancel", record.CancelQwest, Icons.Close).Named("Cancel").Sized(260, Theme.ButtonHeight).Localized();
        return record;
    }
}
