namespace Content.Quests;

/// <summary>Thins a beacon's beam as the camera comes into it: seen from inside, an additive column would wash out the whole picture.</summary>
sealed class BeamFade : Component
{
    /// <summary>Times the beam's radius: clear inside the first, whole beyond the second.</summary>
    const float ClearWithin = 1.2f, WholeBeyond = 4;

    public required MeshRenderer Beam;
    public required float Alpha;

    protected override void OnAfterFrame()
    {
        if (Camera.Main is not { } camera)
            return;

        var across = camera.Transform.Position - Transform.Position;
        float radius = Transform.Scale.X, distance = new Vector2(across.X, across.Z).Length();
        float share = Maths.InverseLerp(radius * ClearWithin, radius * WholeBeyond, distance);
        Beam.Tint = Beam.Tint.WithAlpha(Alpha * Maths.SmoothStep(0, 1, share));
    }
}
