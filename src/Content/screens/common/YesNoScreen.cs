/*
 * Builds the dialog with its three answers and hands every piece to a UniversalYesNoPanel, which
 * is returned for callers to ask through. Title and message start empty. The panel component sits
 * on the holder, outside the Content that it is given, so hiding Content does not switch the
 * component off.
 */
using Game.UI;

namespace Content.Screens;

/// <summary>The question box. Esc answers no.</summary>
static class YesNoScreen
{
    public static UniversalYesNoPanel Build(Widget canvas)
    {
        var holder = canvas.Child("YesNoPanel");
        var content = holder.Panel("Content");
        var dialog = content.Dialog("");
        var message = dialog.Paragraph("");
        var answers = dialog.Row(padding: new(0, 12, 0, 0));
        var box = holder.Add(new UniversalYesNoPanel
        {
            Content = content.Object,
            HeaderContent = dialog.Header.Object,
            HeaderText = dialog.TitleLabel,
            MessageText = message,
            NoButton = answers.SecondaryButton("common.no").Growing().AsBack(),
            YesButton = answers.PrimaryButton("common.yes").Growing(),
            OkButton = answers.PrimaryButton("common.ok").Growing().AsBack(),
        });
        answers.Localized();
        box.NoButton.Clicked += box.NoClick;
        box.YesButton.Clicked += box.YesClick;
        // OK counts as a yes: both buttons run the same handler.
        box.OkButton.Clicked += box.YesClick;
        return box;
    }
}
