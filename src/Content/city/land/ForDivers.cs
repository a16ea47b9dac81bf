namespace Content.City;

/// <summary>
/// Shows what its object draws only to a diver. The sea's surface is opaque, so from above it would all be drawn, across much of
/// the picture, and never seen.
/// </summary>
sealed class ForDivers : Component
{
    /// <summary>Under half a metre above the water the near clip may cut a hole in its surface.</summary>
    const float Clearance = 0.5f;

    public static readonly Mesh SeaBed = MeshBuilder.Make(mesh =>
        mesh.Paint(Surfaces.Dirt).Floor(Outline.Rectangle(Rect.Around(Vector2.Zero, new(2 * Sea.Extent))), 0));

    List<MeshRenderer> looks = null!;

    protected override void OnCreate()
    {
        looks = Object.GetAll<MeshRenderer>();
        OnAfterFrame();
    }

    protected override void OnAfterFrame()
    {
        bool isDiving = Camera.Main?.Transform.Position.Y < CityPlan.SeaLevel + Clearance;
        foreach (var look in looks)
            look.Enabled = isDiving;
    }
}
