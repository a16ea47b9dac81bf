namespace Content.PickUps;

/// <summary>Keeps a glow behind its pick-up as the camera sees it. In the middle, it would stain the far half of the model.</summary>
sealed class Halo : Component
{
    /// <summary>In metres.</summary>
    const float Behind = 0.5f;

    public required Transform Model;

    protected override void OnAfterFrame()
    {
        if (Camera.Main is { } camera)
            Transform.Position = Model.Position + (Model.Position - camera.Transform.Position).Normalized * Behind;
    }
}
