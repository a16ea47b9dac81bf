/*
 * Checks two scene-graph helpers: copying a pose between hierarchies by child name, and destroying
 * a transform's children.
 */
using Game;
using Game.GlobalComponent;

namespace Tests;

public sealed class HelperTests : WorldTest
{
    [Fact]
    public void PosesAreCopiedByNameWhateverTheOrder()
    {
        SceneObject body = new("Body"), ragdoll = new("Ragdoll");
        body.AddChild("Hat", Vector3.UnitZ);
        body.AddChild("Arm", Vector3.UnitX).AddChild("Hand", Vector3.UnitY).Transform.LocalScale = new(2);
        body.AddChild("Leg", -Vector3.UnitY);
        // The ragdoll lacks the Hat and lists Leg before Arm, so matching by index would fail. The
        // hand ends at (1, 1, 0), the arm's X offset plus its own Y offset.
        var leg = ragdoll.AddChild("Leg").Transform;
        var hand = ragdoll.AddChild("Arm").AddChild("Hand").Transform;
        GameUtils.CopyTransforms(body.Transform, ragdoll.Transform);

        Assert.Equal((-Vector3.UnitY, new Vector3(1, 1, 0), new Vector3(2)), (leg.Position, hand.Position, hand.Scale));
    }

    [Fact]
    public void DestroyedChildrenAreGoneFromTheirParentAtOnce()
    {
        var list = new SceneObject("List");
        SceneObject[] rows = [list.AddChild("First"), list.AddChild("Second")];
        list.Transform.DestroyChildrens();

        // The count is read before the tick, so detaching may not wait for the end of the frame.
        Assert.Equal(0, list.Transform.Children.Length);
        Tick();
        Assert.DoesNotContain(rows, row => row.Exists());
    }
}
