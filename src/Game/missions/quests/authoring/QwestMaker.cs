namespace Game.GlobalComponent.Qwest;

/// <summary>
/// Turns the authoring tree under it into quests: its first child holds a <see cref="QwestNode"/> for each quest,
/// with follow-ups nested under their quest's node, and the task nodes of each quest as its children. Inert in play.
/// </summary>
public sealed class QwestMaker : Component
{
    /// <summary>Every quest, follow-ups after their parent; null when the tree is not where it should be.</summary>
    public List<Qwest>? Rebuild()
    {
        if (Object.GetInParents<GameEventManager>() is null)
        {
            Log.Error("GameEventManager not found");
            return null;
        }
        if (Transform.Children is not [var container, ..])
        {
            Log.Error("QwestContainer not found");
            return null;
        }

        List<Qwest> quests = [];
        foreach (var child in container.Children)
        {
            if (!child.Object.IsActiveSelf || child.Object.Get<QwestNode>() is not { } node)
                continue;

            var qwest = node.ToPo();
            qwest.Name = child.Name;
            quests.Add(qwest);
            AddFollowUps(node, qwest, quests);
        }
        return quests;
    }

    static void AddFollowUps(QwestNode parentNode, Qwest parent, List<Qwest> quests)
    {
        foreach (var child in parentNode.Transform.Children)
        {
            if (!child.Object.IsActiveSelf || child.Object.Get<QwestNode>() is not { } node)
                continue;

            var qwest = node.ToPo();
            quests.Add(qwest);
            qwest.Name = child.Name;
            parent.QwestTree.Add(qwest);
            qwest.ParentQwest = parent;
            AddFollowUps(node, qwest, quests);
        }
    }
}
