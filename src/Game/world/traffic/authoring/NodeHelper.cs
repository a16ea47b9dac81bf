namespace Game.Traffic;

/// <summary>Commands for editing a network of nodes.</summary>
public static class NodeHelper
{
    /// <summary>The last link that leads to the node, if any does.</summary>
    public static NodeLink? FindLink(List<NodeLink> linkList, Node exampleNode) => linkList.FindLast(link => link.Link == exampleNode);

    /// <summary>Links them both ways, where they are not linked yet.</summary>
    public static void LinkNodes(Node first, Node second, float spacerLineWidth = 0)
    {
        foreach (var (from, to) in new[] { (first, second), (second, first) })
        {
            if (FindLink(from.NodeLinks, to) is null)
                from.NodeLinks.Add(new() { Link = to, SpacerLineWidth = spacerLineWidth });
        }
    }
}
