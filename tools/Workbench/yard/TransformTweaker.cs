namespace Workbench;

/// <summary>
/// Copies one hierarchy's placement onto another, child by child where their names agree: one body takes another's pose.
/// </summary>
public sealed class TransformTweaker : Component
{
    public Transform? TargetTransform, ChangeableTransform;

    /// <summary>Into the children, as far as <see cref="howDeep"/> allows.</summary>
    public bool recursive = true;
    public bool copyLocalValue = true;

    /// <summary>How many transforms, over the whole walk, may have their children visited, less one.</summary>
    public int howDeep = 100;

    public bool copyPosition, copyRotation = true, copyScale;

    int counterDepth;

    public void Tweak()
    {
        if (TargetTransform.OrNull() is not { } target || ChangeableTransform.OrNull() is not { } changeable)
        {
            Log.Error("Not set target transform or changable transform");
            return;
        }
        if (!copyPosition && !copyRotation && !copyScale)
        {
            Log.Error("At least one option should be selected in 'what to copy'");
            return;
        }

        counterDepth = 0;
        TweakingTransform(target, changeable);
    }

    public void TweakingTransform(Transform target, Transform changeable)
    {
        CopyValues(target, changeable);
        if (!recursive || counterDepth > howDeep)
            return;

        counterDepth++;
        foreach (var child in changeable.Children)
        {
            if (target.Find(child.Name) is { } twin)
                TweakingTransform(twin, child);
        }
    }

    public void CopyValues(Transform target, Transform changeable)
    {
        if (copyPosition && copyLocalValue)
            changeable.LocalPosition = target.LocalPosition;
        else if (copyPosition)
            changeable.Position = target.Position;
        if (copyRotation && copyLocalValue)
            changeable.LocalRotation = target.LocalRotation;
        else if (copyRotation)
            changeable.Rotation = target.Rotation;
        if (copyScale)
            changeable.LocalScale = target.LocalScale;
    }
}
