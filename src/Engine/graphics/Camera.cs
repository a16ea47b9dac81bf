namespace Engine;

public enum Backdrop
{
    Sky,
    Colour,

    /// <summary>Draws over what earlier cameras drew.</summary>
    None,
}

/// <summary>A view of the world along its object's forward axis.</summary>
public sealed partial class Camera : Component
{
    public const string MainTag = "MainCamera";

    static readonly List<Camera> Running = [];

    /// <summary>From the top of the picture to the bottom, in degrees.</summary>
    public float FieldOfView = 60;
    public float NearClip = 0.3f;
    public float FarClip = 1000;
    public bool IsOrthographic;

    /// <summary>Half the height of an orthographic picture, in metres.</summary>
    public float OrthographicSize = 5;
    public LayerMask Layers = LayerMask.Everything;
    public Backdrop Backdrop;
    public Colour BackgroundColour = Colour.Black;

    /// <summary>
    /// Moves the picture across without turning the camera, as a fraction of its width and height: at (0.1, 0) what lies straight
    /// ahead is drawn a tenth of the width right of the middle.
    /// </summary>
    public Vector2 LensShift;

    /// <summary>What it follows, if anything, so that things that give way to the camera stand aside from the line to it.</summary>
    public Transform? Subject;

    /// <summary>The height above the subject's origin that the camera keeps in sight, in metres.</summary>
    public float SubjectHeight = 1.2f;

    /// <summary>Cameras draw from the lowest order to the highest.</summary>
    public int Order;

    /// <summary>While set, it draws into this and not into the window, for an interface image to show. Its pixels in memory stay as they are.</summary>
    public Texture? Target;

    /// <summary>Applies to the whole window, under the interface.</summary>
    public Crosshatch? Effect;

    /// <summary>The running camera whose object is tagged as the main one.</summary>
    public static Camera? Main => Running.Find(static camera => camera.Object.Tag == MainTag);

    public Vector2 PixelSize => Target is null ? Screen.Size : new(Target.Width, Target.Height);
    public float Aspect => PixelSize.X / PixelSize.Y;

    internal static IReadOnlyList<Camera> All => Running;

    /// <summary>x and y run from 0 at the bottom left to 1; z is metres in front of the camera, negative behind it.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = Transform.InverseTransformDirection(point - Transform.Position);
        var half = HalfSizeAt(MathF.Abs(seen.Z) < 1e-6f ? 1e-6f : seen.Z);
        return new(0.5f + LensShift.X + seen.X / half.X / 2, 0.5f + LensShift.Y + seen.Y / half.Y / 2, seen.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var across = ((new Vector2(point.X, point.Y) - LensShift) * 2 - Vector2.One) * HalfSizeAt(point.Z);
        return Transform.Position + Transform.TransformDirection(new(across, point.Z));
    }

    /// <summary>As <see cref="WorldToViewport"/>, in pixels.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1);

    /// <summary>Starts on the near clip plane.</summary>
    public Ray ViewportRay(Vector2 point)
    {
        var near = ViewportToWorld(new(point, NearClip));
        return new(near, ViewportToWorld(new(point, NearClip + 100)) - near);
    }

    public Ray ScreenRay(Vector2 pixel) => ViewportRay(pixel / PixelSize);

    protected override void OnActivate() => Running.Add(this);

    protected override void OnDeactivate() => Running.Remove(this);

    Vector2 HalfSizeAt(float depth) =>
        new Vector2(Aspect, 1) * (IsOrthographic ? OrthographicSize : depth * MathF.Tan(FieldOfView * Maths.Deg2Rad / 2));
}
