using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>Finds colliders by place. Each is filed under a box with room to move in, so most moves change nothing here.</summary>
sealed class ColliderTree
{
    const float SecondsOfRoom = 0.2f;

    public sealed class Leaf(Collider collider) : IDynamicTreeProxy
    {
        public readonly Collider Collider = collider;
        public Bounds Needed, Room;
        public bool IsFiled;

        public int NodePtr { get; set; }
        public int SetIndex { get; set; } = -1;
        public JVector Velocity => JVector.Zero;
        public JBoundingBox WorldBoundingBox => new(Room.Min, Room.Max);
    }

    // Pairs are found by asking, so the tree is told to keep none of its own.
    readonly DynamicTree tree = new(static (_, _) => false);

    /// <summary>Every layer that has been seen here, to spare searches that could find nothing.</summary>
    LayerMask layers;

    public void Place(Leaf leaf, in Bounds bounds, Vector3 velocity)
    {
        layers |= LayerMask.Of(leaf.Collider.KnownLayer);
        leaf.Needed = bounds;
        if (leaf.IsFiled && leaf.Room.Contains(bounds.Min) && leaf.Room.Contains(bounds.Max))
            return;

        var ahead = velocity * SecondsOfRoom;
        leaf.Room = bounds.Including(new Bounds(bounds.Min + ahead, bounds.Max + ahead)).Grown(leaf.IsFiled ? 0.3f : 0);
        if (leaf.IsFiled)
            tree.Update(leaf);
        else
            tree.AddProxy(leaf, active: false);
        leaf.IsFiled = true;
    }

    public void Remove(Leaf leaf)
    {
        tree.RemoveProxy(leaf);
        leaf.IsFiled = false;
    }

    /// <summary>Appends the colliders on those layers whose boxes the probe meets.</summary>
    public void Find(in Probe probe, LayerMask mask, List<Collider> found)
    {
        if (tree.Root != DynamicTree.NullNode && (mask & layers) != LayerMask.Nothing)
            Find(tree.Nodes, tree.Root, probe, mask, found);
    }

    static void Find(ReadOnlySpan<DynamicTree.Node> nodes, int at, in Probe probe, LayerMask mask, List<Collider> found)
    {
        while (probe.Meets(nodes[at].ExpandedBox.VectorMin, nodes[at].ExpandedBox.VectorMax))
        {
            if (nodes[at].Proxy is Leaf leaf)
            {
                if (mask.Contains(leaf.Collider.KnownLayer) && probe.Meets(leaf.Needed))
                    found.Add(leaf.Collider);
                return;
            }
            Find(nodes, nodes[at].Left, probe, mask, found);
            at = nodes[at].Right;
        }
    }
}
