using Content;
using Desktop;

namespace Workbench;

/// <summary>A camera to point at things, and the pictures taken with it.</summary>
sealed class Studio(Display display)
{
    public List<(string Caption, Texture Picture)> Shots { get; } = [];

    /// <summary>The scene's main camera; the studio brings one if there is none.</summary>
    public Camera Camera => Camera.Main ?? new SceneObject("Studio camera") { Tag = Camera.MainTag }.Add<Camera>();

    /// <summary>Lays a plain floor at height 0.</summary>
    public SceneObject AddFloor()
    {
        var floor = new SceneObject("Floor");
        floor.Add(new MeshRenderer { Mesh = MeshBuilder.Make(kit => kit.Paint(Palette.Concrete).Floor(Outline.Circle(400, 24), 0)), CastsShadow = false });
        return floor;
    }

    public void Pass(float seconds)
    {
        for (int i = Math.Max(1, Maths.RoundToInt(seconds / Time.TickSeconds)); i > 0; i--)
            Loop.Tick();
    }

    /// <summary>Takes a picture of things as they stand. No time passes.</summary>
    public void Shoot(string caption) => Shots.Add((caption, display.Photograph()));

    public void Shoot(string caption, Vector3 from, Vector3 towards, float fieldOfView = 50)
    {
        Camera.FieldOfView = fieldOfView;
        Camera.Transform.SetPose(from, Quaternion.Look(towards - from));
        Shoot(caption);
    }

    /// <summary>Fills the picture with a box, seen from a heading in degrees: 0 faces the front of something that looks along z.</summary>
    public void Shoot(string caption, Bounds subject, float heading = 35, float elevation = 15)
    {
        const float FieldOfView = 28;
        float distance = subject.Extents.Length() / MathF.Tan(FieldOfView / 2 * Maths.Deg2Rad) / MathF.Min(1, Camera.Aspect);
        Shoot(caption, subject.Centre + Quaternion.Euler(-elevation, heading, 0) * Vector3.Forward * distance, subject.Centre, FieldOfView);
    }
}
