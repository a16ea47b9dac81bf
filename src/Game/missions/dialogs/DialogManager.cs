/*
 * Keeps the dialogs in a queue, dialogsStash, whose first entry is the one being played.
 * StartDialog plays at once only when the queue was empty. Play stops the world's time, opens the
 * panel and runs Lines, which does the typing and reads the flags that Continue sets.
 * ExitFromDialog brings back the earlier panel, the back buttons and the time, drops the dialog
 * and plays the next in the queue.
 */
using Game.UI;

namespace Game.GlobalComponent.Dialogs;

/// <summary>
/// Types out dialogs line by line, a character a drawn frame, while the world stands still. Dialogs that arrive meanwhile wait their turn,
/// unless one of the same name is already waiting. Keep it on an object outside the panel that it opens.
/// </summary>
public sealed class DialogManager : Manager<DialogManager>
{
    public List<Dialog> Dialogs = [];
    public required Label DialogText, ActorText;
    public required PanelAnimator DialogPanel;
    public required MenuPanelManager MenuManager;

    /// <summary>A dialog text to add to <see cref="Dialogs"/> with <see cref="ExportDialog"/>.</summary>
    public string ExportedDialog = "";

    readonly List<Dialog> dialogsStash = [];
    Dialog? currentDialog;
    int indexLeprica;
    /// <summary>
    /// How Continue talks to Lines: replicaFinished says that the line is wholly typed,
    /// finishTyping asks for the rest of it at once, and nextLeprica asks for the next line. Lines
    /// clears each request as it serves it.
    /// </summary>
    bool replicaFinished, finishTyping, nextLeprica;
    PanelAnimator? panelBeforeDialog;
    Routine? playing;

    public static new DialogManager Instance => Current ?? throw new InvalidOperationException("DialogController is not initialized");

    public bool IsPlaying => currentDialog is not null;

    public void StartDialog(string jsonFileText)
    {
        if (TorvySerializier.JSONDeserialize<Dialog>(jsonFileText) is { } dialog)
            StartDialog(dialog);
        else
            Log.Error($"Not a dialog: {jsonFileText}");
    }

    public void StartDialog(int dialogIndexInList) => StartDialog(Dialogs[dialogIndexInList]);

    public void StartDialog(Dialog dialog)
    {
        // The playing dialog stays in the stash until ExitFromDialog, so an empty stash means that
        // nothing plays, and the name check below covers the playing dialog too.
        if (dialogsStash.Count == 0)
        {
            dialogsStash.Add(dialog);
            Play(dialog);
        }
        else if (!dialogsStash.Exists(queued => queued.DialogName == dialog.DialogName))
        {
            dialogsStash.Add(dialog);
        }
    }

    public void Continue()
    {
        if (replicaFinished)
            nextLeprica = true;
        else
            finishTyping = true;
    }

    /// <summary>
    /// Ends the current dialog, finished or not. The flags are cleared before the next one starts,
    /// or a request left over would act on its first line.
    /// </summary>
    public void ExitFromDialog()
    {
        if (panelBeforeDialog is { } before)
            MenuManager.OpenPanel(before);
        BackButton.ChangeBackButtonsStatus(true);
        (indexLeprica, replicaFinished, finishTyping, nextLeprica) = (0, false, false, false);
        Time.Scale = 1;

        // Must come before Play puts the next routine in the same field, or the old one could no
        // longer be reached and both would type into one label.
        playing?.Stop();
        if (currentDialog is { } ended)
            dialogsStash.Remove(ended);
        currentDialog = null;
        if (dialogsStash is [var next, ..])
            Play(next);
    }

    public void ExportDialog()
    {
        if (ExportedDialog.Length == 0)
            return;

        if (TorvySerializier.JSONDeserialize<Dialog>(ExportedDialog) is { } dialog)
        {
            if (Dialogs.Exists(known => known.DialogName == dialog.DialogName))
            {
                Log.Info($"Dialog {dialog.DialogName} already exists in list.");
            }
            else
            {
                Dialogs.Add(dialog);
                Log.Info($"{dialog.DialogName} added in list.");
            }
        }
        ExportedDialog = "";
    }

    public void SaveCheckedDialogsAsJson()
    {
        // FindAll returns a new list, so entries can leave Dialogs during the loop.
        foreach (var dialog in Dialogs.FindAll(static dialog => dialog.SaveDialog))
        {
            dialog.SaveDialog = false;
            Dialogs.Remove(dialog);
        }
    }

    void Play(Dialog dialog)
    {
        Time.Scale = 0;
        panelBeforeDialog = MenuManager.GetCurrentPanel();
        MenuManager.OpenPanel(DialogPanel);
        BackButton.ChangeBackButtonsStatus(false);
        // Lines counts the typed characters by the length of this text, so it has to start empty.
        DialogText.Text = "";
        currentDialog = dialog;
        indexLeprica = 0;
        playing = Run(Lines(dialog));
    }

    IEnumerable<Wait> Lines(Dialog dialog)
    {
        while (true)
        {
            var line = dialog.Replics[indexLeprica];
            string replica = line.Replica ?? "";
            if (!replicaFinished)
            {
                ActorText.Text = line.Actor ?? "";
                if (finishTyping)
                {
                    DialogText.Text = replica;
                    (replicaFinished, finishTyping) = (true, false);
                }
                else
                {
                    // With "Hello" to type and "He" shown, Min(2 + 1, 5) gives "Hel". At 5
                    // characters the line counts as finished.
                    DialogText.Text = replica[..Math.Min(DialogText.Text.Length + 1, replica.Length)];
                    replicaFinished = DialogText.Text.Length >= replica.Length;
                }
            }

            // Continue asks for this only once the line is wholly typed, so during typing a first
            // call completes the line and a later one moves on.
            if (nextLeprica)
            {
                (replicaFinished, nextLeprica) = (false, false);
                DialogText.Text = "";
                if (indexLeprica + 1 >= dialog.Replics.Length)
                {
                    // This may already have started the next dialog, so the routine must end here
                    // without touching the shared fields again.
                    ExitFromDialog();
                    yield break;
                }
                indexLeprica++;
            }
            yield return Wait.EndOfFrame;
        }
    }
}
