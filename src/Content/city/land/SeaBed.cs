namespace Content.City;

/// <summary>Shows the sea bed only to a diver: from above it would be drawn across half the picture and never seen.</summary>
sealed class SeaBed : Component
{
    static readonly Mesh Floor = MeshBuilder.Make(mesh =>
        mesh.Paint(Surfaces.Dirt).Floor(Outline.Rectangle(Rect.Around(Vector2.Zero, new(2 * Sea.Extent))), 0));

    MeshRenderer look = null!;

    protected override void OnCreate() => look = Object.Add(new MeshRenderer { Mesh = Floor, CastsShadow = false });

    protected override void OnAfterFrame() => look.Enabled = Camera.Main?.Transform.Position.Y < CityPlan.SeaLevel + 0.5f;
}
