/*
 * Builds the settings dialog from sections of lines, each line holding a name and the controls of
 * one setting. The controls pass changes on to the game's own setting components and managers,
 * which keep the values; this class stores none. Figures follow their source by a reading
 * function, while several toggles are brought up to date whenever they are shown. Auto aim and the
 * quest mark are added only in the game.
 */
using Game.Character;
using Game.GlobalComponent;
using Game.GlobalComponent.Qwest;
using Game.Traffic;
using Game.Training;
using Game.UI;
using SoundType = Game.UI.SoundManager.SoundType;

namespace Content.Screens;

/// <summary>The settings, the same in the menu and in the game.</summary>
static class SettingsScreen
{
    /// <summary>
    /// Name and figure have fixed widths and the control between them grows, so the sliders line up
    /// and do not shift as a figure gains digits.
    /// </summary>
    const float Width = 1120, NameWidth = 280, FigureWidth = 104;

    /// <param name="isInGame">In the game the view distance changes at once; the menu only saves it.</param>
    public static PanelAnimator Build(Widget parent, bool isInGame, Action onClose)
    {
        var panel = parent.Panel("SettingsPanel");
        var dialog = panel.ClosableDialog("settings.title", Width, onClose);

        var graphics = Section(dialog, "settings.graphics");
        AddQuality(Line(graphics, "settings.quality"));
        AddViewDistance(Line(graphics, "settings.distance"), isInGame);
        AddDensity(Line(graphics, "settings.density"));

        // On an object that is active from the start, because it applies the saved volumes then.
        var volumes = parent.Add(new LocalSoundManager());
        var sound = Section(dialog, "settings.sound");
        AddVolume(Line(sound, "settings.effects"), SoundType.Sound, Icons.Sound, Icons.SoundOff, volumes.SetSoundVolume);
        AddVolume(Line(sound, "settings.music"), SoundType.Music, Icons.Music, Icons.MusicOff, volumes.SetMusicVolume);

        var game = Section(dialog, "settings.game");
        AddLanguage(Line(game, "settings.language"));
        AddTraining(Line(game, "settings.training"));
        if (isInGame)
        {
            AddAutoAim(Line(game, "settings.autoAim"));
            AddQuestMark(Line(game, "settings.questMark"), parent);
        }
        return panel;
    }

    /// <summary>
    /// The key serves both as the object's name and as the text that Localized translates.
    /// </summary>
    static StackLayout Section(Widget dialog, string titleKey)
    {
        var section = dialog.Column(12).Named(titleKey);
        section.Label(titleKey, Theme.CaptionSize, FontWeight.Bold).Coloured(Theme.Accent).Localized().Tracking = 0.08f;
        return section;
    }

    /// <summary>A setting's name, and room for its controls.</summary>
    static StackLayout Line(Widget section, string nameKey)
    {
        var line = section.Row().Named(nameKey).Sized(0, Theme.ControlHeight);
        line.Label(nameKey).Sized(NameWidth, 0).Localized();
        return line;
    }

    /// <summary>
    /// The label starts empty and is filled from read through the format, so 250 with "{0} m" shows
    /// as "250 m".
    /// </summary>
    static void AddFigure(Widget line, Func<int> read, string format) =>
        line.Label("", weight: FontWeight.Bold).Aligned(Anchor.Right).Sized(FigureWidth, 0).Following(read, format);

    /// <summary>
    /// Makes one button for each value of QualityLvls, in the order of the enum. A new value gets
    /// its button here without further work, but needs a text under "settings." and its name.
    /// </summary>
    static void AddQuality(Widget line)
    {
        const float Inset = 6;
        var well = line.Shape("Steps", Theme.Well, Theme.ControlRadius).Growing();
        (well.BorderColour, well.BorderWidth) = (Theme.Hairline, 1);
        // The buttons sit Inset away from the well's edge, and their radius is smaller by the same
        // amount, so the curves run parallel.
        well.AsRow(Inset, Inset);
        foreach (var step in Enum.GetValues<QualityLvls>())
        {
            var face = well.Child($"{step}", new Plate { Colour = Colour.Clear, Radius = Theme.ControlRadius - Inset }).Growing();
            (face.BorderColour, face.BorderWidth) = (Theme.Accent.WithAlpha(0), 2);
            var on = face.Shape("On", Theme.Accent, face.Radius);
            on.Label($"settings.{step}", 26, FontWeight.Bold).Centred().Coloured(Theme.OnAccent);
            var off = face.Label($"settings.{step}", 26, FontWeight.Bold).Centred().Coloured(Theme.MutedText);
            // Every button carries two faces with the same text, one lit and one muted, and
            // QualityButton is given both to show its state.
            var choice = new QualityButton { QualityLvl = step, OnStateObject = on.Object, OffStateObject = off.Object, ApplyNow = true };
            face.Localized().AsButton(face.Add(choice).SetQualityLvl);
        }
    }

    static void AddViewDistance(Widget line, bool isInGame)
    {
        var distance = line.Add(new QualitySlider { ApplyNow = isInGame });
        line.Slider(QualityManager.MinFarClipPlane, QualityManager.MaxFarClipPlane, distance.ChangeValue).Named("DistanceSlider").Growing();
        // Reads the distance back from QualityManager and not from the slider, so the figure shows
        // the value that is really held.
        AddFigure(line, static () => QualityManager.FarClipPlane, "{0} m");
    }

    /// <summary>Cars and walkers alike, as many of each as the figure says.</summary>
    static void AddDensity(Widget line)
    {
        var density = line.Add(new TrafficSlider());
        line.Slider(QualityManager.MinCountPedestrians, QualityManager.MaxCountPedestrians, density.ChangeDensity).Named("DensitySlider").Growing();
        AddFigure(line, static () => QualityManager.CountPedestrians, "{0}");
    }

    /// <summary>
    /// Ties an icon toggle and a slider to one kind of sound. The slider's changes go to setVolume,
    /// and the toggle is given the slider to work with, which is why the slider must exist before
    /// the toggle's click is wired.
    /// </summary>
    static void AddVolume(Widget line, SoundType type, Sprite onIcon, Sprite offIcon, Action<float> setVolume)
    {
        var toggle = line.IconToggle(onIcon, offIcon).Named($"{type}Toggle");
        var slider = line.Slider(onChange: setVolume).Named($"{type}Slider").Growing();
        slider.Add(new SoundSliderController { SoundType = type });
        toggle.Clicked += toggle.Add(new SoundButtonToggle { Type = type, ValueSlider = slider }).ToggleAction;
        // Follows the slider itself, as a share of one: 0.35 reads "35%".
        AddFigure(line, () => Maths.RoundToInt(slider.Value * 100), "{0}%");
    }

    static void AddAutoAim(Widget line)
    {
        var toggle = line.Toggle(onClick: static _ => TargetManager.Instance.ChangeAutoAim()).Named("AutoAimToggle");
        // Waits until the toggle is shown to look up the TargetManager, so none has to exist while
        // the screen is being built.
        toggle.Add(new WhenShown(() => TargetManager.Instance.AutoAimToggle = toggle));
    }

    /// <summary>Switching it on again shows every step anew. Only a click counts, not the showing of the setting.</summary>
    static void AddTraining(Widget line)
    {
        var toggle = line.Toggle(onClick: TrainingToggle.ToggleAction).Named("TrainingToggle");
        toggle.Add(new WhenShown(() => toggle.SetSilently(TrainingToggle.IsOn)));
    }

    static void AddQuestMark(Widget line, Widget parent)
    {
        // Sits on the parent and not on the line, as the volumes do, so it does not depend on the
        // panel being open.
        var choice = parent.Add(new QwestArrowToggle());
        var toggle = line.Toggle(onClick: choice.Toggle).Named("QuestMarkToggle");
        // Takes the saved state each time the line is shown, silently, so that the refresh is not
        // taken for a click and does not flip the setting.
        toggle.Add(new WhenShown(() => toggle.SetSilently(QwestProfile.QwestArrow)));
    }

    static void AddLanguage(Widget line)
    {
        var toggle = line.Add(new ButtonClick());
        // The index of the chosen segment is ignored, as onChangeLangClick takes no argument.
        var choice = line.Segments(["English", "中文"], _ => toggle.onChangeLangClick()).Growing();
        // Chinese selects the second segment, and any other language the first. Setting it
        // silently keeps the showing from changing the language.
        choice.Add(new WhenShown(() => choice.SetSilently(LocalizationManager.GetInstance.language == LocalizationManager.chinese ? 1 : 0)));
    }
}
