namespace Game.GlobalComponent.Dialogs;

/// <summary>A conversation: lines spoken in turn. Its name is its identity in the queue.</summary>
[Persistent]
public sealed class Dialog
{
    public string? DialogName;

    /// <summary>Marks a library entry for the save tool.</summary>
    public bool SaveDialog;
    public DialogReplica[] Replics = [];
}

/// <summary>One line, and who says it.</summary>
[Persistent]
public sealed class DialogReplica
{
    public string? Actor;
    public string? Replica;
}
