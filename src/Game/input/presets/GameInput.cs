namespace Game.Character;

/// <summary>A preset: one way of turning the controls into the typed inputs of the <see cref="InputManager"/> on its object.</summary>
public abstract class GameInput : Component
{
    const int FilterSamples = 10;

    static readonly RayHit[] Hits = new RayHit[32];

    /// <summary>What the preset does not write in a frame stops being valid.</summary>
    public bool ResetInputArray = true;

    protected readonly InputFilter mouseFilter = new(FilterSamples, 0.5f);
    protected readonly InputFilter padFilter = new(FilterSamples, 0.6f);

    public abstract InputPreset PresetType { get; }

    public abstract void UpdateInput(Input[] inputs);

    /// <summary>The nearest thing under a point of the screen that would block the camera, if there is any.</summary>
    public static bool FindWaypointPosition(Vector2 screenPoint, out Vector3 point)
    {
        point = default;
        var ray = CameraManager.Instance.ViewCamera.ScreenRay(screenPoint);
        foreach (var hit in Physics.RaycastAll(ray.Origin, ray.Direction, Hits))
        {
            if (CameraCollision.Instance.GetCollisionClass(hit.Collider) == ViewCollision.CollisionClass.Collision)
            {
                point = hit.Point;
                return true;
            }
        }
        return false;
    }

    protected static void SetInput<T>(Input[] inputs, InputType type, T value) where T : struct
    {
        if (inputs[(int)type] is { Enabled: true } input)
            input.Write(value);
    }

    protected static void SetUnlessZero<T>(Input[] inputs, InputType type, T value) where T : struct, IEquatable<T>
    {
        if (!value.Equals(default))
            SetInput(inputs, type, value);
    }

    /// <summary>On a device: a pan when the touch layer sees one, and otherwise a pinch or a twist.</summary>
    protected static void SetTouchGestures(Input[] inputs, bool pans)
    {
        if (!InputWrapper.Mobile)
            return;

        var pan = pans ? InputWrapper.GetPan("Pan") : Vector2.Zero;
        if (pan != Vector2.Zero)
        {
            SetInput(inputs, InputType.Pan, pan);
            return;
        }
        SetUnlessZero(inputs, InputType.Zoom, InputWrapper.GetZoom("Zoom"));
        SetUnlessZero(inputs, InputType.Rotate, new Vector2(InputWrapper.GetRotation("Rotate"), 0));
    }

    /// <summary>Where a click points: the first finger on a device, otherwise the mouse.</summary>
    protected static Vector2 PointerPosition() =>
        InputWrapper.Mobile && Devices.Fingers.Length > 0 ? Devices.Fingers[0].Position : Devices.Mouse.Position;

    /// <summary>Call it once a frame.</summary>
    protected Vector2 SamplePointer()
    {
        mouseFilter.AddSample(Devices.Mouse.Position);
        return InputManager.Instance.FilterInput ? mouseFilter.GetValue() : Devices.Mouse.Position;
    }

    protected void SetMove(Input[] inputs, Vector2 stick)
    {
        padFilter.AddSample(stick);
        SetInput(inputs, InputType.Move, padFilter.GetValue());
    }
}
