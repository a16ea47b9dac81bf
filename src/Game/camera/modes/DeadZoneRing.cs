using Game.Character.Utils;

namespace Game.Character;

/// <summary>Shows a following camera's dead zone over its target, for tuning.</summary>
sealed class DeadZoneRing
{
    const float Height = 2, Thickness = 0.1f;
    const int Segments = 50;

    readonly SceneObject ring;
    Vector2 shownZone = new(3, 3);

    /// <summary>It comes and goes with its parent.</summary>
    public DeadZoneRing(Transform parent)
    {
        ring = RingPrimitive.Create(shownZone.X, shownZone.Y, Thickness, Segments, new(1, 0, 0));
        ring.Transform.SetParent(parent);
    }

    public void Show(Vector2 zone, Vector3 centre, Vector3 viewDirection)
    {
        if (zone != shownZone)
            RingPrimitive.Generate(ring, zone.X, zone.Y, Thickness, Segments);
        shownZone = zone;
        ring.Transform.SetPose(centre + Vector3.Up * Height, Quaternion.Look(viewDirection.Flat));
    }
}
