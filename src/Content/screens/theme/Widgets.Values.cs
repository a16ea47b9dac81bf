/*
 * Builds the controls that hold a value: switches, a slider, a row of options and a progress bar.
 * Each draws its plates first, then adds the component that keeps the value and hands it the parts
 * to move or recolour. The toggles go through AsToggle, whose callback draws the state from a
 * number between 0 for off and 1 for on. Faces and knobs come from shared helpers, ButtonFace
 * among them, so a change there alters several controls.
 */
namespace Content.Screens;

public static partial class Widgets
{
    const float KnobSize = 36, TrackHeight = 12, SegmentInset = 6;

    extension(Widget parent)
    {
        /// <summary>A switch.</summary>
        public Toggle Toggle(bool isOn = false, Action<bool>? onClick = null)
        {
            const float width = 92, height = 50;
            var track = parent.ButtonFace(Theme.Well, Theme.Round).Named("Toggle").At(Anchor.Centre).Sized(width, height);
            var knob = track.Knob();
            return track.AsToggle(isOn, onClick, on =>
            {
                track.Colour = Colour.Lerp(Theme.Well, Theme.Accent, on);
                knob.Colour = Colour.Lerp(Theme.MutedText, Colour.White, on);
                // Slides the knob about the centre by half of 92 - 50 = 42, so from -21 to 21.
                // With a knob 36 wide that leaves 7 units at the end, the same as the (50 - 36) /
                // 2 above and below it.
                knob.Element.AnchoredPosition = new((on - 0.5f) * (width - height), 0);
            });
        }

        /// <summary>A round button that shows one of two icons.</summary>
        public Toggle IconToggle(Sprite onIcon, Sprite offIcon, bool isOn = true, Action<bool>? onClick = null)
        {
            var face = parent.ButtonFace(Theme.Raised, Theme.Round).Named("Toggle").At(Anchor.Centre).Sized(Theme.ControlHeight);
            var icon = face.Icon(onIcon, Theme.ControlHeight * 0.54f);
            return face.AsToggle(isOn, onClick, on =>
            {
                // The colour blends over the whole range, but a picture cannot, so it is swapped
                // at the half-way point. At exactly 0.5 the off icon still shows.
                icon.Sprite = on > 0.5f ? onIcon : offIcon;
                icon.Colour = Colour.Lerp(Theme.MutedText, Theme.Accent, on);
            });
        }

        public Slider Slider(float min = 0, float max = 1, Action<float>? onChange = null)
        {
            var whole = parent.Child("Slider").At(Anchor.Centre).Sized(0, Theme.ControlHeight);
            // The track is inset by half a knob, 18 units, at both ends, so the knob stays inside
            // the control at the minimum and maximum. Across, the anchors span no height, and the
            // negative inset of 6 on either side opens it to 12.
            var track = whole.Shape("Track", Theme.Well, Theme.Round).Between(Anchor.Left, Anchor.Right, new(KnobSize / 2, -TrackHeight / 2));
            (track.BorderColour, track.BorderWidth) = (Theme.Hairline, 1);
            var fill = track.Shape("Fill", Theme.AccentDeep, Theme.Round);
            (fill.FadesTo, fill.FadesSideways) = (Theme.AccentLight, true);
            // The knob is a child of the track, not of the whole control, so its position is
            // measured along the inset track.
            var knob = track.Knob();
            var slider = whole.Add(new Slider { Min = min, Max = max, Fill = fill.Element, Handle = knob.Element, Face = fill });
            // Scales the knob's transform and leaves its size alone: 36 units look like 41.4 at
            // full hover.
            slider.ShowHover = amount => knob.Transform.LocalScale = new(Maths.Lerp(1, 1.15f, amount));
            slider.Changed += onChange;
            return slider;
        }

        /// <summary>A row of options of which one is chosen. Each option's object is named by its first text.</summary>
        public Choice Segments(IEnumerable<string> options, Action<int>? onChange = null)
        {
            var well = parent.Shape("Segments", Theme.Well, Theme.ControlRadius).At(Anchor.Centre).Sized(0, Theme.ControlHeight);
            (well.BorderColour, well.BorderWidth) = (Theme.Hairline, 1);
            // The same 6 units serve as the gap between options and as the padding round them.
            var choice = well.AsRow(SegmentInset, SegmentInset).Add(new Choice());
            foreach (string option in options)
                choice.AddOption(Segment(well, option));
            // Attached once the options are in, so that adding them does not call onChange.
            choice.Changed += onChange;
            return choice;
        }

        public ProgressBar ProgressBar(Colour? colour = null, float height = 18)
        {
            var track = parent.Shape("Bar", Theme.Well, Theme.Round).At(Anchor.Centre).Sized(0, height);
            (track.BorderColour, track.BorderWidth) = (Theme.Hairline, 1);
            // The inset follows the height, about 2.6 units for the default 18, so a thicker bar
            // keeps its proportions. The extra "Inside" element carries that inset, and the fill
            // is then measured within it.
            var fill = track.Child("Inside").Filling(height / 7).Shape("Fill", colour ?? Theme.Accent, Theme.Round);
            return track.Add(new ProgressBar { Fill = fill, Value = 0 });
        }

        Plate Knob()
        {
            var knob = parent.Shape("Knob", Colour.White, Theme.Round).At(Anchor.Centre).Sized(KnobSize);
            knob.Shadow = 8;
            return knob;
        }

        // The callback must set everything that depends on the state, as the builders here do not
        // draw a first state themselves.
        Toggle AsToggle(bool isOn, Action<bool>? onClick, Action<float> showState)
        {
            var toggle = parent.Add(new Toggle { IsOn = isOn, ShowState = showState });
            toggle.Clicked += onClick;
            return toggle;
        }
    }

    static Toggle Segment(Widget row, string text)
    {
        // The radius is 16 - 6 + 1 = 11, close to the 10 that would run parallel to the well's
        // corner 6 units further out.
        var face = row.Shape(text, Colour.Clear, Theme.ControlRadius - SegmentInset + 1).Growing();
        var label = face.AsRow(padding: new(12, 0)).Label(text, 26, FontWeight.Bold).Centred().Growing();
        // There is no click handler, because the Choice that receives this toggle reports the
        // change.
        return face.AsToggle(false, null, on =>
        {
            face.Colour = Theme.Accent.WithAlpha(on);
            label.Colour = Colour.Lerp(Theme.MutedText, Theme.OnAccent, on);
        });
    }
}
