/*
 * Builds the part of the HUD that tells of the hero, in two trees. What is seen goes under the
 * HUD, and the components that must outlive its hiding go under a second object at the root of the
 * canvas. Each helper makes its widgets, wires them to the component that drives them, and either
 * adds that component itself or returns it to Build. The bars and the stars pass their values
 * through sliders, which EasedFill and WantedStars read each frame.
 */
using Content.Catalogue;
using Game.Character;
using Game.UI;

namespace Content.Screens;

/// <summary>How the hero is doing: health, stamina, wanted stars and the log down the left, warnings at the top, and the crosshair.</summary>
static class VitalsHud
{
    const float Margin = Theme.ScreenMargin;
    /// <summary>
    /// Each block starts 12 below the last: the bars are 104 high, and the pill of stars is 46 + 14
    /// = 60, which with the gap makes 72.
    /// </summary>
    const float PlateWidth = 440, PlateHeight = 104, StarSize = 46, StarsTop = Margin + PlateHeight + 12, LogTop = StarsTop + 72;

    /// <summary>Denser than the buttons' plates, since figures must be read on it against a busy street.</summary>
    public static readonly Colour Backing = Theme.HudPlate.WithAlpha(0.84f);

    /// <summary>
    /// The same ticks are drawn twice, the wide dark stroke first, so that 0.8 of it shows on
    /// either side of the white one and the cross can be seen against a bright sky.
    /// </summary>
    static readonly Icon Crosshair = new(painter =>
    {
        const string Ticks = "M12 2.5V6.5M12 17.5V21.5M2.5 12H6.5M17.5 12H21.5M12 11.9V12.1";
        painter.Path(Ticks, Brush.Stroke(Colour.Black.WithAlpha(0.55f), 3.6f));
        painter.Path(Ticks, Brush.Stroke(Colour.White, 2));
    });

    public static void Build(GameScreen screen)
    {
        // The whole of it lets a finger through to the look pad.
        var hud = screen.Hud.Child("Vitals", new AlphaGroup { BlocksPointer = false });

        // The managers must go on while a panel hides the HUD.
        var managers = screen.Canvas.Transform.Root.Object.AddChild("Vitals");
        AddBars(hud, managers);
        AddWantedStars(hud, managers.Add(FactionTable.NewManager()));
        managers.Add(NewLog(hud));
        managers.Add(NewDangerNotice(hud));
        managers.Add(NewCrosshair(hud));
        AddTooltip(hud);
    }

    /// <summary>
    /// The rows fill the plate exactly: 38 + 6 + 30 = 74, which is the height of 104 less 15 of
    /// padding above and below. Change one figure and the others must follow.
    /// </summary>
    static void AddBars(Widget hud, SceneObject managers)
    {
        var plate = hud.Shape("Bars", Backing, radius: 22).At(Anchor.TopLeft, Margin, -Margin).Sized(PlateWidth, PlateHeight);
        plate.AsColumn(spacing: 6, padding: new(18, 15));
        var (health, healthFigure) = Bar(plate, "Health", Icons.Heart, Theme.Health, rowHeight: 38, barHeight: 26);
        var (stamina, staminaFigure) = Bar(plate, "Stamina", Icons.Stamina, Theme.Stamina, rowHeight: 30, barHeight: 16);
        managers.Add(new HeroBars { Health = health, Stamina = stamina, HealthFigure = healthFigure, StaminaFigure = staminaFigure });
    }

    /// <summary>
    /// Makes one row of badge, track and figure, and returns the two components that HeroBars
    /// feeds.
    /// </summary>
    static (StatBar Bar, StatText Figure) Bar(Widget plate, string name, Sprite icon, Colour colour, float rowHeight, float barHeight)
    {
        const float IconRoom = 38, FigureWidth = 60, Radius = 6;
        var row = plate.Row(spacing: 12).Named(name).Sized(0, rowHeight);
        row.Child("Badge").Sized(IconRoom, rowHeight).Icon(icon, rowHeight - 2).Coloured(colour);

        // The badge and the figure have fixed widths, and the track takes what is left. Its radius
        // is 2 more than that of the bars, which lie 2 inside it, so the corners run parallel.
        var track = row.Shape("Track", Theme.Well, Radius + 2).Sized(0, barHeight).Growing();
        (track.BorderColour, track.BorderWidth) = (Theme.Hairline, 1);
        var inside = track.Child("Inside").Filling(2);
        // The trail is made before the fill and so lies under it. EasedFill never lets it be
        // shorter than the fill, so only the part just lost shows.
        var trail = inside.Shape("Trail", Colour.Lerp(colour, Colour.White, 0.75f), Radius);
        var fill = inside.Shape("Fill", Colour.Lerp(colour, Colour.White, 0.08f), Radius);
        fill.FadesTo = colour.Shaded(0.88f);
        var blink = track.Shape("Blink", Colour.White.WithAlpha(0), Radius + 2).Add(new Blinker { PeakAlpha = 0.4f });

        var figure = row.Label("", rowHeight * 0.8f, FontWeight.Bold).Aligned(Anchor.Right).Sized(FigureWidth, 0);

        // The slider gets no Fill of its own, since it would jump; EasedFill reads its Fraction
        // and moves the anchors of both bars instead. It starts full.
        var slider = track.Add(new Slider { Value = 1 });
        track.Add(new EasedFill { Source = slider, Fill = fill.Element, Trail = trail.Element });
        return (track.Add(new StatBar { slider = slider, BlinkingAnimator = blink }), figure.Add(new StatText { text = figure }));
    }

    /// <summary>
    /// Takes a manager that is already in the scene, and gives it the two sliders that WantedStars
    /// reads.
    /// </summary>
    static void AddWantedStars(Widget hud, FactionsManager factions)
    {
        var pill = hud.Shape("Wanted", Backing, Theme.Round).At(Anchor.TopLeft, Margin, -StarsTop).Sized(0, StarSize + 14);
        pill.AsRow(spacing: 4, padding: new(16, 0));
        var stars = new Image[FactionsManager.MaxStars];
        // Each star is two pictures: a faint one that stays whole, and on it the one kept in the
        // array, which WantedStars fills by degrees.
        for (int i = 0; i < stars.Length; i++)
            stars[i] = pill.Icon(Icons.Star, StarSize).Coloured(Theme.Hairline).Icon(Icons.Star, StarSize);

        // These two only carry numbers, so they have no Fill, and they stand outside the layout so
        // as to take no room in the row.
        factions.CopRelationSlider = pill.Child("Stars").OutsideLayout().Add(new Slider());
        factions.CopRelationSubSlider = pill.Child("Attention").OutsideLayout().Add(new Slider());
        // The group starts at alpha 0, so the pill is unseen until WantedStars finds the fine
        // value above 0.
        pill.Add(new WantedStars
        {
            Stars = stars,
            Whole = factions.CopRelationSlider,
            Fine = factions.CopRelationSubSlider,
            Group = pill.Add(new AlphaGroup { Alpha = 0, BlocksPointer = false }),
        });
    }

    static InGameLogManager NewLog(Widget hud)
    {
        var panel = hud.Child("Log").At(Anchor.TopLeft, Margin, -LogTop).Sized(LogLine.MaxWidth, 3 * LogLine.Pitch);
        // The manager's lifetime is the one by which LogLine times its fade, so the two must stay
        // equal. A line starts Margin to the left of the panel, and its easing towards x = 0 is
        // what makes it slide in.
        return new InGameLogManager
        {
            TextSample = LogLine.Template,
            InGameLogPanel = panel,
            StartTextPosition = panel.Child("Start").At(Anchor.TopLeft, -Margin, 0),
            StartedShowTime = 0.5f,
            MessageLifeTime = LogLine.LifeSeconds,
        };
    }

    static DangerIndicator NewDangerNotice(Widget hud)
    {
        var panel = hud.Shape("Danger", Theme.Bad.Shaded(0.8f), Theme.Round).At(Anchor.Top, 0, -150).Sized(0, 72);
        (panel.BorderColour, panel.BorderWidth) = (Colour.White.WithAlpha(0.55f), 2);
        panel.AsRow(spacing: 16, padding: new(28, 0, 36, 0));
        panel.Add(new PanelAnimator { StartScale = 1.25f });
        panel.Icon(Icons.Warning);
        var text = panel.Label("", Theme.ButtonSize, FontWeight.Bold);
        return new DangerIndicator { Panel = panel.Element, Text = text, Duration = 0.5f, MinAlpha = 0.55f };
    }

    static TargetManager NewCrosshair(Widget hud) => new()
    {
        CrosshairStart = hud.Child("CrosshairStart").At(Anchor.Centre).Sized(1),
        CrosshairImage = hud.Icon(Crosshair, size: 44).Named("Crosshair"),
        CrosshairColor = Colour.White.WithAlpha(0.95f),
        autoAimPositioningSpeed = 12,
        HumanoidWeaponHoldPosition = new(0, 1.4f, 0),
    };

    static void AddTooltip(Widget hud)
    {
        // The descriptor sits on the holder and not on the plate, which starts hidden, so it stays
        // active while there is nothing to tell.
        var tooltip = hud.Child("Tooltip").At(Anchor.Centre).Sized(380, 130);
        var plate = tooltip.Plate("Container").Hidden();
        plate.Radius = Theme.ControlRadius;
        var text = plate.Label("", Theme.CaptionSize).Wrapped().Filling(new(20, 12));
        tooltip.Add(new UIDescriptor { Container = plate.Element, DescriptionText = text });
    }
}
