namespace Game.Traffic;

/// <summary>The tool that links two picked nodes.</summary>
public sealed class TrafficNodeClick : Component
{
    public Node? SourceNode { get => field.OrNull(); set; }
    public Node? LinkedNode { get => field.OrNull(); set; }

    /// <summary>The link that will be made next; its spacer may be set beforehand.</summary>
    public NodeLink NewLink { get; private set; } = new();

    public void CreateLink()
    {
        if (SourceNode is not { } source || LinkedNode is not { } linked)
            return;

        NewLink.Link = linked;
        source.NodeLinks.Add(NewLink);
        Log.Info($"New link added in: {source.Name} to: {linked.Name}");
        ClearSources();
    }

    public void ClearSources() => (SourceNode, LinkedNode, NewLink) = (null, null, new());

    /// <summary>Removes the source's last link.</summary>
    public void DeleteLink()
    {
        if (SourceNode is not { } source)
            return;

        if (source.NodeLinks.Count == 0)
        {
            Log.Info($"{source.Name} don't have links.");
            return;
        }
        source.NodeLinks.RemoveAt(source.NodeLinks.Count - 1);
        Log.Info($"Last link in: {source.Name}was been deleted.");
    }
}
