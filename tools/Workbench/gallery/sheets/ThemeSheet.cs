/*
 * Lays out the interface theme on two canvases and shoots each. BuildWidgets makes three columns,
 * filled by Controls, Lists and Hud, with a dialog under the last. BuildIcons makes a grid of
 * captioned icons. Both start from Backdrop, which gives a new canvas with a painted sky. The
 * widgets have to be destroyed before the icons are built, or both canvases would be on screen.
 */
using System.Reflection;
using Content;
using Content.Screens;

namespace Workbench;

/// <summary>Every widget and icon of the theme.</summary>
sealed class ThemeSheet : Sheet
{
    public override (int Width, int Height) TileSize => (1280, 720);

    public override int Columns => 1;

    public override void Shoot(Studio studio)
    {
        var widgets = BuildWidgets();
        studio.Pass(0.5f);
        studio.Shoot("widgets");
        widgets.Object.DestroyNow();

        BuildIcons();
        studio.Shoot("icons");
    }

    static Canvas BuildWidgets()
    {
        var canvas = Backdrop();
        var columns = canvas.Row(40, Theme.ScreenMargin);
        // Controls and Lists get a plate each to stand on. The right column has none, as the HUD's
        // pieces are meant to be seen straight against the backdrop.
        Controls(columns.Plate().Growing().AsColumn(Theme.Gap, Theme.PanelPadding));
        Lists(columns.Plate().Growing().AsColumn(Theme.Gap, Theme.PanelPadding));
        var right = columns.Column(30).Growing(1.1f);
        Hud(right);
        // The stage takes the height that the HUD leaves, and the dialog sits inside it. Closing
        // does nothing, as nobody presses a button in a still picture.
        var dialog = right.Child("Stage").Growing().Dialog("New Game", 560, onClose: () => { });
        dialog.Paragraph("Start a new game? All progress will be lost.");
        var answers = dialog.Row();
        answers.SecondaryButton("No").Growing();
        answers.PrimaryButton("Yes").Growing();
        return canvas;
    }

    static void BuildIcons()
    {
        // Fourteen across, so that every icon has its place on the one sheet.
        var grid = Backdrop().Plate().Filling(20).Grid(124, 140, 8).Filling(14);
        // Reads the fields by reflection, so a new icon appears here without being listed. Each
        // public static field of Icons must hold an Icon, or the cast below throws.
        foreach (var field in typeof(Icons).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var cell = grid.Card();
            cell.Icon((Icon)field.GetValue(null)!, 80).At(Anchor.Top, 0, -14);
            cell.Caption(field.Name).Centred().Along(Anchor.Bottom, 34, 4);
        }
    }

    static Canvas Backdrop()
    {
        var canvas = Canvas.Create("ThemeSheet");
        // The sky is the canvas's first child, so what callers add later lies over it.
        canvas.Shape("Sky", Palette.SkyBlue).FadesTo = Palette.Sand;
        return canvas;
    }

    static void Controls(Widget column)
    {
        column.Title("Title 设置");
        column.PrimaryButton("Continue", icon: Icons.Play);
        column.SecondaryButton("Settings", icon: Icons.Settings);
        // Disabled, to show that look next to the working buttons above.
        column.SecondaryButton("Locked", icon: Icons.Lock).Interactable = false;
        var row = column.Row();
        row.IconButton(Icons.Back);
        // Each kind of toggle appears both on and off, as the two states have their own look.
        row.IconToggle(Icons.Sound, Icons.SoundOff);
        row.IconToggle(Icons.Music, Icons.MusicOff, isOn: false);
        row.Toggle(isOn: true);
        row.Toggle();
        column.Slider().Value = 0.65f;
        column.Segments(["Low", "Mid", "High", "Ultra"]).Index = 2;
        column.ProgressBar().Value = 0.4f;
        // Chinese has no spaces between words, so this shows how a paragraph breaks its lines
        // without them, and how a Latin word sits among the characters.
        column.Paragraph("开始新游戏？所有进度都将丢失，而且无法恢复。按 Esc 返回。");
        column.Caption("A caption says what else to know.");
    }

    static void Lists(Widget column)
    {
        column.Heading("Quests");
        var list = column.ScrollList().Growing();
        for (int i = 1; i <= 12; i++)
        {
            // The whole card is the button, laid out as a row. The icon keeps its 48 units and the
            // column of texts grows into the rest.
            var entry = list.Content.CardButton().AsRow(Theme.Gap, Theme.Gap);
            entry.Icon(Icons.Flag, 48).Coloured(Theme.Accent);
            var texts = entry.Column(0).Growing();
            texts.Label($"Rooftop run {i}", weight: FontWeight.Bold);
            texts.Caption("Reach the docks in time");
        }
    }

    static void Hud(Widget column)
    {
        var counters = column.Row();
        counters.Counter(Icons.Money, "12,450");
        counters.Counter(Icons.Gem, "38");
        counters.HudLabel("Level 7");
        column.ProgressBar(Theme.Health, 26).Value = 0.8f;
        column.ProgressBar(Theme.Stamina).Value = 0.55f;
        var buttons = column.Row();
        buttons.HudButton(Icons.Jump, "Space");
        buttons.HudButton(Icons.Sprint, "Shift");
        buttons.HudButton(Icons.Rope, "E");
        buttons.HudButton(Icons.Fist);
        // The cooldown is a half-transparent shape laid over the button. Its radial fill of 0.35
        // covers 126 of the 360 degrees, as if caught partway through.
        var cooldown = buttons.HudButton(Icons.Kick, "Q").Shape("Cooldown", Theme.Accent.WithAlpha(0.5f), Theme.Round);
        (cooldown.FillMethod, cooldown.FillAmount) = (FillMethod.Radial, 0.35f);
    }
}
