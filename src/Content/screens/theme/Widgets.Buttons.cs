/*
 * Builds the buttons of the interface out of plates, icons and labels. Each builder makes a face
 * first, either its own plate or the shared ButtonFace, fills it, and ends in AsButton, which adds
 * the Button to that same widget and hooks up the click. AsButton reads the plate's border as it
 * stands at that moment, so a face has to have its final border before it is called. Captioned
 * gives the two kinds with text one layout.
 */
namespace Content.Screens;

public static partial class Widgets
{
    /// <summary>
    /// Shared by PrimaryButton, which makes its own plate, and ButtonFace, so that the two kinds
    /// have equally thick borders.
    /// </summary>
    const float ButtonBorder = 2;

    extension(Widget parent)
    {
        /// <summary>The one thing that a screen most wants pressed.</summary>
        public Button PrimaryButton(string text, Action? onClick = null, Sprite? icon = null)
        {
            var face = parent.Child("Button", new Plate
            {
                Colour = Theme.AccentLight,
                FadesTo = Theme.AccentDeep,
                Radius = Theme.ControlRadius,
                BorderColour = Colour.White.WithAlpha(0.3f),
                BorderWidth = ButtonBorder,
                Shadow = 18,
                ShadowColour = Theme.AccentDeep.WithAlpha(0.25f),
            });
            var button = Captioned(face, text, icon, Theme.OnAccent).AsButton(onClick);
            // Replaces the hover effect that AsButton has just set, so here the border stays white
            // and the glow grows from 0.25 to 0.7 alpha. Set before AsButton, it would be
            // overwritten.
            button.ShowHover = amount => face.ShadowColour = Theme.AccentDeep.WithAlpha(Maths.Lerp(0.25f, 0.7f, amount));
            return button;
        }

        public Button SecondaryButton(string text, Action? onClick = null, Sprite? icon = null) =>
            Captioned(parent.ButtonFace(Theme.Raised, Theme.ControlRadius), text, icon, Theme.Text).AsButton(onClick);

        public Button IconButton(Sprite icon, Action? onClick = null, float size = Theme.ControlHeight)
        {
            var face = parent.ButtonFace(Theme.Raised, Theme.Round).At(Anchor.Centre).Sized(size);
            face.Icon(icon, size * 0.5f);
            return face.AsButton(onClick);
        }

        /// <summary>A round button over the running game, with the key that works it on its rim.</summary>
        public Button HudButton(Sprite icon, string? key = null, float size = 104, Action? onClick = null)
        {
            var face = parent.ButtonFace(Theme.HudControl, Theme.Round).At(Anchor.Centre).Sized(size);
            // Must come before AsButton, which keeps this colour as the one to return to when the
            // pointer leaves.
            face.BorderColour = Theme.Text.WithAlpha(0.35f);
            face.Icon(icon, size * 0.56f);
            if (key is not null)
                face.KeyBadge(key).CentredAt(Anchor.Bottom, 0, -2);
            return face.AsButton(onClick);
        }

        /// <summary>An empty card that can be clicked, for an entry of a list or a shop.</summary>
        public Button CardButton(Action? onClick = null) => parent.ButtonFace(Theme.Card, Theme.ControlRadius).AsButton(onClick);

        /// <summary>Makes a button of this widget itself. The border of a plate takes the accent under the pointer.</summary>
        public Button AsButton(Action? onClick = null)
        {
            var button = parent.Add(new Button());
            button.Clicked += onClick;
            // The resting colour is copied once, here. A border changed later is lost at the next
            // hover, which blends from this copy. A widget without a plate still becomes a button,
            // but shows no hover.
            if (parent.Get<Plate>() is { BorderColour: var resting } face)
                button.ShowHover = amount => face.BorderColour = Colour.Lerp(resting, Theme.Accent, amount);
            return button;
        }

        Plate ButtonFace(Colour colour, float radius) =>
            parent.Child("Button", new Plate { Colour = colour, Radius = radius, BorderColour = Theme.Hairline, BorderWidth = ButtonBorder });
    }

    static Plate Captioned(Plate face, string text, Sprite? icon, Colour ink)
    {
        // Zero width lets the row grow with its contents, 32 units of padding at either side; the
        // height is fixed. The icon is added before the label and so stands to its left.
        face.At(Anchor.Centre).Sized(0, Theme.ButtonHeight).AsRow(16, new(32, 0), Anchor.Centre);
        if (icon is not null)
            face.Icon(icon, 36).Coloured(ink);
        face.Label(text, Theme.ButtonSize, FontWeight.Bold).Coloured(ink).Centred();
        return face;
    }
}
