namespace Content.Screens;

public static partial class Widgets
{
    /// <summary>How far a text may shrink to fit, as a fraction of its size.</summary>
    const float SmallestFit = 0.7f;

    extension(Widget parent)
    {
        public Label Title(string text) => parent.Label(text, Theme.TitleSize, FontWeight.Black).Named("Title");

        public Label Heading(string text) => parent.Label(text, Theme.HeadingSize, FontWeight.Bold).Named("Heading");

        /// <summary>One line, from the left, which shrinks a little if it must.</summary>
        public Label Label(string text, float size = Theme.BodySize, FontWeight weight = FontWeight.Medium) => parent.Child("Label", new Label
        {
            Text = text,
            Size = size,
            MinSize = size * SmallestFit,
            Weight = weight,
            Colour = Theme.Text,
            Alignment = Anchor.Left,
        });

        public Label Paragraph(string text) => parent.Label(text, weight: FontWeight.Regular).Named("Paragraph").Wrapped();

        public Label Caption(string text) => parent.Label(text, Theme.CaptionSize).Named("Caption").Coloured(Theme.MutedText);

        /// <summary>Readable straight over the world, with no plate behind it.</summary>
        public Label HudLabel(string text, float size = Theme.BodySize)
        {
            var label = parent.Label(text, size, FontWeight.Bold);
            (label.OutlineWidth, label.EdgeColour) = (MathF.Max(size / 14, 2), Theme.HudPlate);
            return label;
        }

        public Image Icon(Sprite? sprite, float size = 40) => parent.Child("Icon", new Image { Sprite = sprite }).At(Anchor.Centre).Sized(size);

        /// <summary>A key cap, as wide as its name needs.</summary>
        public Plate KeyBadge(string key)
        {
            const float side = 34, textSize = 21;
            var cap = parent.Shape("Key", Theme.Text, radius: 8).At(Anchor.Centre).Sized(key.Length > 1 ? 0 : side, side);
            (cap.BorderColour, cap.BorderWidth) = (Theme.Panel.WithAlpha(0.45f), 1.5f);
            cap.AsRow(padding: new(key.Length > 1 ? 9 : 0, 0), alignment: Anchor.Centre);
            cap.Label(key, textSize, FontWeight.Bold).Coloured(Theme.Panel.WithAlpha(1));
            return cap;
        }

        /// <summary>An icon and a figure on a pill, as for money. Returns the figure; the pill is its object's parent.</summary>
        public Label Counter(Sprite icon, string text)
        {
            var pill = parent.HudPlate("Counter", Theme.Round).At(Anchor.Centre).Sized(0, 56).AsRow(10, new(14, 0, 24, 0));
            pill.Icon(icon);
            return pill.Label(text, weight: FontWeight.Bold);
        }
    }

    extension(Label label)
    {
        public Label Aligned(Vector2 alignment)
        {
            label.Alignment = alignment;
            return label;
        }

        public Label Centred() => label.Aligned(Anchor.Centre);

        public Label Wrapped()
        {
            label.Wraps = true;
            return label;
        }
    }

    public static T Coloured<T>(this T graphic, Colour colour) where T : Graphic
    {
        graphic.Colour = colour;
        return graphic;
    }
}
