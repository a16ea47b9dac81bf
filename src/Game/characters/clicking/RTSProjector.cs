namespace Game.Character.Extras;

/// <summary>
/// The marker that shows on the ground where a click sent the character, or whom it attacks: a ring cast down from
/// <see cref="Distance"/> above the point, which narrows twice after each mark and then rests at its widest.
/// </summary>
public sealed class RTSProjector : Component
{
    public static RTSProjector? Instance { get => field.OrNull(); private set; }

    public float AnimTimeout = 0.6f;

    /// <summary>Metres above the marked point.</summary>
    public float Distance = 4;

    /// <summary>Degrees of the cone that the ring is cast in.</summary>
    public float FovMax = 20, FovMin = 10;

    /// <summary>The ring, a child that lies on the ground; its scale is the radius of the cone's foot.</summary>
    public required MeshRenderer projector;

    float timeout;

    public float FieldOfView
    {
        get;
        private set
        {
            field = value;
            projector.Transform.LocalScale = new Vector3(Distance * MathF.Tan(value * Maths.Deg2Rad / 2));
        }
    }

    public void Project(Vector3 pos, Colour color)
    {
        projector.Tint = color;
        Enable();
        FieldOfView = FovMax;
        timeout = AnimTimeout;
        Transform.Position = pos + Vector3.Up * Distance;
    }

    public void Enable() => projector.Enabled = true;

    public void Disable() => projector.Enabled = false;

    protected override void OnCreate()
    {
        Instance = this;
        projector.Transform.LocalPosition = Vector3.Down * Distance;
        Disable();
    }

    protected override void OnFrame()
    {
        timeout -= Time.Delta;
        if (timeout <= 0)
        {
            FieldOfView = FovMax;
            return;
        }

        float r = timeout / AnimTimeout, p = r <= 0.5f ? r : r - 0.5f;
        FieldOfView = FovMin + (FovMax - FovMin) * 2 * p;
    }
}
