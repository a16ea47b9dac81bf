namespace Game.Shop;

/// <summary>Turns the stands of the preview room slowly, and fast for a while after a swipe across the picture.</summary>
public sealed class PreviewRotator : Component
{
    /// <summary>Degrees per frame for a swipe of the whole width of the picture in one frame.</summary>
    const float SwipeSpeed = -300;

    /// <summary>The share of the slow-down done in a frame.</summary>
    const float SlowDownStep = 0.01f;

    public required Transform[] RotatableTransforms;

    /// <summary>Degrees per frame.</summary>
    public float normalRotationSpeed = 0.1f;

    /// <summary>This frame's swipe, in widths of the picture; whoever reads the pointer sets it.</summary>
    public float Horizontal;

    float startRotationSpeed, rotationSpeed = 1, x;
    Quaternion[] defaultRotations = [];

    public float RotationSpeed => rotationSpeed;

    protected override void OnCreate() => defaultRotations = Array.ConvertAll(RotatableTransforms, static part => part.LocalRotation);

    public void ResetRotators()
    {
        rotationSpeed = normalRotationSpeed;
        for (int i = 0; i < RotatableTransforms.Length && i < defaultRotations.Length; i++)
            RotatableTransforms[i].LocalRotation = defaultRotations[i];
    }

    protected override void OnFrame()
    {
        if (Horizontal != 0)
        {
            rotationSpeed = startRotationSpeed = Horizontal * SwipeSpeed;
            x = 0;
            Horizontal = 0;
        }
        else if (rotationSpeed != normalRotationSpeed)
        {
            x = MathF.Min(x + SlowDownStep, 1);
            rotationSpeed = Maths.Lerp(startRotationSpeed, normalRotationSpeed, x);
        }
        foreach (var part in RotatableTransforms)
            part.LocalRotation *= Quaternion.Euler(0, rotationSpeed, 0);
    }
}
