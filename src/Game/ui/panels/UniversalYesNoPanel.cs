/*
 * Fills the box and stores two callbacks in DisplayOffer, pausing the game if it is not paused
 * yet. YesClick and NoClick run the matching callback through Answer, which ends in HidePanel,
 * where play may resume and both callbacks are dropped. The field timeWasFrozen carries from one
 * call to the other whether this box did the pausing.
 */
namespace Game.UI;

/// <summary>A scene's one question box. The game stands still until it is answered.</summary>
public sealed class UniversalYesNoPanel : Manager<UniversalYesNoPanel>
{
    public required SceneObject Content;
    public required SceneObject HeaderContent;
    public required Label HeaderText;
    public required Label MessageText;
    public required Button YesButton;
    public required Button NoButton;
    public required Button OkButton;

    Action? currentYesAction, currentNoAction;
    bool timeWasFrozen;

    public void DisplayOffer(string message, Action? onYesAction, bool singleButton = false) =>
        DisplayOffer(header: null, message, onYesAction, onNoAction: null, disableYesBitton: false, singleButton);

    /// <summary>Takes the place of a question that is still open, whose actions never run.</summary>
    public void DisplayOffer(
        string? header, string message, Action? onYesAction, Action? onNoAction, bool disableYesBitton = false, bool singleButton = false)
    {
        Content.SetActive(true);
        HeaderContent.SetActive(!string.IsNullOrEmpty(header));
        HeaderText.Text = header;
        MessageText.Text = message;
        (currentYesAction, currentNoAction) = (onYesAction, onNoAction);

        YesButton.Interactable = !disableYesBitton;
        YesButton.SetVisible(!singleButton);
        NoButton.SetVisible(!singleButton);
        OkButton.SetVisible(singleButton);

        // If the game was paused before the box opened, the flag stays false and HidePanel leaves
        // that pause on. An offer that replaces an open one keeps the flag as the first one set
        // it.
        if (!GameplayUtils.OnPause)
        {
            GameplayUtils.PauseGame();
            timeWasFrozen = true;
        }
    }

    public void YesClick() => Answer(currentYesAction);

    public void NoClick() => Answer(currentNoAction);

    public void HidePanel()
    {
        if (timeWasFrozen)
            GameplayUtils.ResumeGame();
        Content.SetActive(false);
        timeWasFrozen = false;
        currentYesAction = currentNoAction = null;
    }

    void Answer(Action? action)
    {
        // The action runs while the box is still up and before HidePanel clears it. A null action
        // only closes the box.
        action?.Invoke();
        HidePanel();
    }
}
