using Game.GlobalComponent;
using Game.GlobalComponent.Dialogs;

namespace Content.Quests;

/// <summary>Writes the dialog texts that the quest lists carry.</summary>
static class Dialogs
{
    /// <summary>Null for no lines. The name must be the dialog's own, since one that shares a queued dialog's name is dropped.</summary>
    public static string? Write(string name, Line[] lines, bool chinese) => lines is [] ? null : TorvySerializier.JSONSerializeAs(new Dialog
    {
        DialogName = name,
        Replics = [.. lines.Select(line => new DialogReplica { Actor = chinese ? line.Actor.Zh : line.Actor.En, Replica = chinese ? line.Zh : line.En })],
    });
}
