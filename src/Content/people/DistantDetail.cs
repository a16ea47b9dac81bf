namespace Content.People;

/// <summary>Draws a person from their coarse mesh while the camera is far away.</summary>
public sealed class DistantDetail : Component
{
    /// <summary>In metres. At this distance someone is about 45 pixels tall in a small window.</summary>
    const float CoarseBeyond = 25;

    public required Look Look;
    public required MeshRenderer Skin;

    protected override void OnAfterFrame()
    {
        bool isFar = Camera.Main is { } camera && Vector3.Distance(camera.Transform.Position, Skin.Bounds.Centre) > CoarseBeyond;
        Skin.Mesh = isFar ? Look.CoarseMesh : Look.Mesh;
    }
}
