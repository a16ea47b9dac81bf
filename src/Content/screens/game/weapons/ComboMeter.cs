using Game.Effects;

namespace Content.Screens;

/// <summary>The count of kills at the top of the screen, over a bar that shows the time left for the next.</summary>
static class ComboMeter
{
    const float Width = 340, Height = 96, BarHeight = 10;

    public static ComboManager Build(Widget hud)
    {
        var plate = hud.HudPlate("Combo", radius: 22).At(Anchor.Top, 0, -Theme.ScreenMargin).Sized(Width, Height);
        plate.Add(new AlphaGroup { BlocksPointer = false });
        plate.AsColumn(spacing: 4, padding: new(22, 10, 22, 16));

        var count = plate.Label("", Theme.TitleSize - 6, FontWeight.Black).Centred().Coloured(Theme.AccentLight).Sized(0, 56);
        count.Add(new PopsOnChange { Label = count });

        var track = plate.Shape("Track", Theme.Well, Theme.Round).Sized(0, BarHeight);
        var slider = track.Add(new Slider { Fill = track.Shape("Fill", Theme.AccentDeep, Theme.Round).Element });
        return new ComboManager { ComboPanel = plate.Hidden().Object, ComboMeterText = count, ComboMeterSlider = slider };
    }

    /// <summary>Each new count appears too large, and shrinks back.</summary>
    sealed class PopsOnChange : Component
    {
        const float PopScale = 1.5f, SettleRate = 12;

        public required Label Label;

        string shown = "";

        protected override void OnAfterFrame()
        {
            Transform.LocalScale = new(Label.Text != shown ? PopScale : Maths.Lerp(Transform.LocalScale.X, 1, SettleRate * Time.RealDelta));
            shown = Label.Text;
        }
    }
}
