namespace Game.Character;

/// <summary>Rays along a cone that widens from the look-at point to the camera.</summary>
public sealed class VolumetricCollision(Config config) : ViewCollision(config)
{
    /// <summary>Metres kept clear, besides "RaycastTolerance".</summary>
    const float Margin = 0.5f;

    /// <summary>Each ray is fanned out by one of these; a segment beyond them has no ray.</summary>
    static readonly Vector3[] Spreads = [Vector3.Left, Vector3.Forward, Vector3.Right, Vector3.Back];

    protected override float Measure(Vector3 cameraTarget, Vector3 dir, float distance)
    {
        float tolerance = config.GetFloat("RaycastTolerance"), segments = config.GetFloat("ConeSegments");
        var radii = config.GetVector2("ConeRadius");
        float nearest = float.PositiveInfinity;
        for (int i = 0; i < segments && i < Spreads.Length; i++)
        {
            var outward = Quaternion.AngleAxis(i / segments * 360, dir) * Vector3.Cross(dir, Vector3.Up);
            var span = outward * (radii.Y - radii.X) - dir * distance;
            nearest = MathF.Min(nearest, CastRay(cameraTarget + outward * radii.X, span + Spreads[i], tolerance + span.Length()));
        }
        return nearest - tolerance - Margin;
    }
}
