/*
 * Builds the achievements dialog and, apart from it, the banner, with texts left empty and
 * pictures unset. Build hands the scrolling grid's transform and the Row template to one of two
 * components, and BuildRow is the template's recipe for a single row. It ends by giving the
 * widgets it made to an AchievementPanelItem on the row's root. AddBadge serves both the rows and
 * the banner.
 */
using Content.Catalogue;
using Game.Achievements;

namespace Content.Screens;

/// <summary>The list of achievements, and the banner that announces a new one.</summary>
static class AchievementScreen
{
    /// <summary>
    /// Two rows fit side by side: 755 × 2 plus the grid's gap of 16 is 1526, which leaves 114 of
    /// the width for padding. A third would need 2297.
    /// </summary>
    const float Width = 1640, Height = 960, RowWidth = 755, RowHeight = 140, BadgeSize = 104;
    const float BannerSeconds = 5;

    static readonly Template<AchievementPanelItem> Row = new("AchievementRow", BuildRow);

    public static PanelAnimator Build(Widget parent, bool isInGame, Action onClose)
    {
        var panel = parent.Panel("AchievmentPanel");
        var dialog = panel.ClosableDialog("achievements.title", Width, onClose).Sized(Width, Height);
        var rows = dialog.ScrollGrid(RowWidth, RowHeight, spacing: 16).Growing().Content.Transform;
        if (isInGame)
            panel.Add(new AchievmentPanel { achievHolder = rows, AchievPanelItem = Row });
        else
            panel.Add(new AchievmentsViewController { achievHolder = rows, AchievPanelItem = Row, HubTemplate = AchievementTable.Template });
        return panel;
    }

    public static SceneObject BuildBanner(Widget canvas)
    {
        var banner = canvas.Shape("AchievementBanner", Theme.Panel, Theme.PanelRadius).At(Anchor.Top, 0, -60).Sized(0, 136).Hidden();
        (banner.BorderColour, banner.BorderWidth, banner.Shadow) = (Theme.Accent, 3, 30);
        banner.AsRow(24, new(18, 0, 44, 0));
        AddBadge(banner).Named(Achievement.BannerPicture);
        banner.Label("", Theme.HeadingSize, FontWeight.Black).Named(Achievement.BannerText).Coloured(Theme.AccentLight);
        banner.Add(new PanelAnimator { Slide = new(0, 120), Seconds = 0.4f });
        banner.Add(new HiddenAfter(BannerSeconds));
        return banner.Object;
    }

    /// <summary>
    /// Returns the picture inside and not the round plate, so the name that BuildBanner gives lands
    /// on the picture. The picture is 104 × 0.68, about 71 across.
    /// </summary>
    static Image AddBadge(Widget row) => row.Shape("Badge", Theme.Well, Theme.Round).Sized(BadgeSize).Icon(null, BadgeSize * 0.68f);

    static void BuildRow(SceneObject root)
    {
        var card = root.Add(new Plate { Colour = Theme.Card, Radius = Theme.ControlRadius, BlocksPointer = false });
        // Made before the line of texts, so that its tint lies behind them. The grey trophy takes
        // the same corner, and the two go to the item as separate objects, so that one can show
        // without the other.
        var done = card.Shape("Done", Theme.Accent.WithAlpha(0.12f), Theme.ControlRadius);
        (done.BorderColour, done.BorderWidth) = (Theme.Accent, 2);
        done.Icon(Icons.Trophy, 38).At(Anchor.TopRight, -18, -16).Coloured(Theme.Accent);
        var notDone = card.Icon(Icons.Trophy, 38).At(Anchor.TopRight, -18, -16).Coloured(Theme.Hairline);

        var line = card.Row(22, new(18, 0, 22, 0));
        var icon = AddBadge(line);
        var texts = line.Column(2).Growing();
        texts.Alignment = Anchor.Left;
        var (name, description) = (texts.Label("", weight: FontWeight.Bold), texts.Caption(""));
        var progress = texts.Row(16).Sized(0, 32);
        root.Add(new AchievementPanelItem
        {
            AchievName = name,
            AchievDescription = description,
            AchievIcon = icon,
            StatusSlider = progress.ProgressBar(height: 14).Growing(),
            StatusText = progress.Label("", Theme.CaptionSize, FontWeight.Bold).Aligned(Anchor.Right).Sized(140, 0),
            DoneContrainer = done.Object,
            NotDoneContainer = notDone.Object,
        });
    }
}
