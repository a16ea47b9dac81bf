/*
 * Builds the notice as a dialog in a holder of its own, with one button, whose press goes to
 * Confirm on the returned controller. The controller gets the holder's alpha group, which covers
 * the whole notice.
 */
using Content.Sounds;
using Game.UI;

namespace Content.Screens;

/// <summary>The privacy notice that the menu asks the player to accept once, over everything else.</summary>
static class PrivacyScreen
{
    public static PrivacyViewController Build(Widget canvas)
    {
        var holder = canvas.Child("PrivacyPanel");
        var group = holder.Add(new AlphaGroup());
        var dialog = holder.Dialog("privacy.title", width: 940);
        // The backdrop takes the presses that miss the dialog, so the menu behind it can't be
        // used.
        dialog.Backdrop.BlocksPointer = true;
        dialog.Paragraph("privacy.text");
        var answers = dialog.Row(padding: new(0, 12, 0, 0));
        answers.Spacer();
        var accept = answers.PrimaryButton("privacy.accept", icon: Icons.Tick).Named("AcceptPrivacy");
        dialog.Localized();
        var panel = holder.Add(new PrivacyViewController { Group = group, m_AcceptSound = InterfaceSounds.Accepted });
        accept.Clicked += panel.Confirm;
        return panel;
    }
}
