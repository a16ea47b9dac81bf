namespace Game.GlobalComponent;

// For the lists of the interface, whose rows are pooled.
public sealed partial class PoolManager
{
    /// <summary>Takes a row and makes it the last child of the list.</summary>
    public T GetFromPoolInto<T>(Template<T> template, Transform list) where T : Component
    {
        var row = GetFromPool(template);
        row.Transform.SetParent(list, keepWorldPose: false);
        row.Transform.LocalScale = Vector3.One;
        return row;
    }

    public void ReturnChildrenOf(Transform list)
    {
        foreach (var row in list.Children.ToArray())
            ReturnToPool(row.Object);
    }
}
