using Game.Touch;
using Game.UI;

namespace Content.Screens;

/// <summary>What most screens are made with, beyond the theme's widgets.</summary>
public static class ScreenParts
{
    /// <summary>Takes the text of every label in it, so far, as a key of the language tables.</summary>
    public static T Localized<T>(this T widget) where T : Widget
    {
        foreach (var label in widget.Object.GetAllInChildren<Label>(includeInactive: true))
        {
            if (label.Get<LocalizationText>() is null)
                label.Add(new LocalizationText { key = label.Text });
        }
        return widget;
    }

    /// <summary>Esc presses it, whenever nothing covers it.</summary>
    public static Button AsBack(this Button button, PadButton padButton = PadButton.East)
    {
        button.Add(new BackButton { PadButton = padButton });
        return button;
    }

    /// <summary>Keeps it showing a number, and writes the text only when the number has changed.</summary>
    public static Label Following(this Label label, Func<int> read, string format = "{0:N0}")
    {
        label.Add(new NumberText { Read = read, Format = format });
        return label;
    }

    /// <summary>Ends a button's row with a count of what waits behind it, while there is any.</summary>
    public static Button Badged(this Button button, Func<int> count)
    {
        button.Spacer();
        var badge = button.Shape("Badge", Theme.Accent, Theme.Round).Sized(0, 44).AsRow(padding: new(15, 0));
        badge.Label("", 26, FontWeight.Bold).Coloured(Theme.OnAccent).Following(count);
        button.Add(new EveryTick(() => badge.SetVisible(count() > 0)));
        return button;
    }

    extension(Widget parent)
    {
        /// <summary>A whole screen for a <see cref="MenuPanelManager"/> to open. It starts hidden.</summary>
        public PanelAnimator Panel(string name) => parent.Child(name, new PanelAnimator()).Hidden();

        /// <summary>A dialog whose title is a key of the language tables, and which Esc closes.</summary>
        public DialogFrame ClosableDialog(string titleKey, float width, Action onClose)
        {
            var dialog = parent.Dialog(titleKey, width, onClose: onClose).Localized();
            dialog.Header.Object.GetInChildren<Button>()!.AsBack();
            return dialog;
        }

        /// <summary>Closes the panel by a key of its own, such as the one that opened it, while the panel is open.</summary>
        public void CloseKey(string controlName, Action close)
        {
            var button = parent.Child("CloseKey").At(Anchor.BottomLeft).Sized(0).AsButton(close);
            button.Add(new ShownControl { ControlName = controlName });
            button.Add(new InputButton { InputButtonName = controlName });
        }
    }
}
