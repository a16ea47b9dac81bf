/*
 * Finds the triangles of a mesh near a probe without testing them all. Of builds a tree once and
 * caches it by mesh; Split sorts the triangles in place and writes the nodes, and Find walks those
 * in a single loop without a stack. Found indices refer to Triangles, whose order is not the
 * mesh's.
 */
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>A mesh's triangles sorted into nested boxes. Built once for a mesh, on any thread.</summary>
sealed class TriangleTree
{
    const int LeafSize = 4;

    /// <summary>
    /// Holds its keys weakly, so a cached tree does not keep its mesh alive. Threads racing for one
    /// mesh may each build a tree, but all get the same one.
    /// </summary>
    static readonly ConditionalWeakTable<Mesh, TriangleTree> Built = [];

    /// <summary>Nodes lie depth first, and <paramref name="Next"/> skips this one's subtree. Only a leaf has a count.</summary>
    readonly record struct Node(Bounds Bounds, int First, int Count, int Next);

    readonly Triangle[] triangles;
    readonly Node[] nodes;

    TriangleTree(Mesh mesh)
    {
        List<Triangle> faces = new(mesh.TriangleCount);
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            // A face without area has no normal and so no front; it is left out.
            if (new Triangle(Corner(i), Corner(i + 1), Corner(i + 2)) is var face && face.Normal != Vector3.Zero)
                faces.Add(face);
        }
        triangles = [.. faces];

        List<Node> made = [];
        Split(made, 0, triangles.Length, new float[triangles.Length]);
        nodes = [.. made];

        Vector3 Corner(int index) => mesh.Vertices[mesh.Indices[index]].Position;
    }

    public ReadOnlySpan<Triangle> Triangles => triangles;

    public static TriangleTree Of(Mesh mesh) => Built.GetValue(mesh, static source => new(source));

    /// <summary>Appends the indices of the triangles whose boxes the probe meets.</summary>
    public void Find(in Probe probe, List<int> found)
    {
        for (int at = 0; at < nodes.Length;)
        {
            ref readonly var node = ref nodes[at];
            if (!probe.Meets(node.Bounds))
            {
                at = node.Next;
                continue;
            }

            for (int i = node.First; i < node.First + node.Count; i++)
            {
                if (probe.Meets(triangles[i].Bounds))
                    found.Add(i);
            }
            // The next node is the first child, or after a leaf whatever follows its subtree.
            at++;
        }
    }

    void Split(List<Node> made, int first, int count, float[] keys)
    {
        Bounds bounds = Bounds.Empty, centres = Bounds.Empty;
        foreach (ref readonly var face in triangles.AsSpan(first, count))
            (bounds, centres) = (bounds.Including(face.Bounds), centres.Including(face.Centre));

        int at = made.Count;
        // Added before its children to keep parents first. As a leaf this is final; otherwise it
        // is overwritten below, once the subtree's end is known. Ten triangles split 5 and 5, then
        // 2 and 3 each: seven nodes, where node 1 skips to 4.
        made.Add(new(bounds, first, count, at + 1));
        if (count <= LeafSize)
            return;

        var spread = centres.Size;
        int axis = spread.X >= spread.Y && spread.X >= spread.Z ? 0 : spread.Y >= spread.Z ? 1 : 2;
        for (int i = first; i < first + count; i++)
            keys[i] = triangles[i].Centre[axis];
        // Moves the triangles along with their keys, within this node's range only, so the ranges
        // of its ancestors still hold.
        Array.Sort(keys, triangles, first, count);

        // Halving by count, not by position, ends even when all centres coincide.
        Split(made, first, count / 2, keys);
        Split(made, first + count / 2, count - count / 2, keys);
        made[at] = new(bounds, first, 0, made.Count);
    }
}
