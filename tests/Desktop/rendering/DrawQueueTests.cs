/*
 * Checks that a draw queue keeps coarse and near copies of one mesh apart when it sorts and groups
 * them.
 */
using Desktop.Rendering;

namespace Tests.Rendering;

public sealed class DrawQueueTests
{
    [Fact]
    public void AFarCopyOfAMeshIsNeverDrawnAsAnInstanceOfTheNearOne()
    {
        var mesh = new Mesh([], []);
        var renderer = new MeshRenderer { Mesh = mesh };
        DrawItem[] items = [new() { Renderer = renderer, Mesh = mesh }, new() { Renderer = renderer, Mesh = mesh }, new() { Renderer = renderer, Mesh = mesh }];
        var queue = new DrawQueue();
        queue.Add(0, order: 5);
        queue.Add(1, order: 1, isCoarse: true);
        queue.Add(2, order: 3);

        queue.SortAndGroup(items);

        // The coarse item comes first with order 1. Items 0 and 2 follow side by side as near
        // copies, despite sharing its mesh and renderer.
        Assert.Equal([(1, true), (0, false), (2, false)], Enumerable.Range(0, queue.Count).Select(place => (queue[place], queue.IsCoarse(place))));
    }
}
